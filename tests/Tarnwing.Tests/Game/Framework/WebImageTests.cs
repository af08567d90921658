/*
 * Checks that a picture fetched over HTTP is shown when it arrives whole, and that otherwise the
 * image stays hidden. A `LoopbackServer` answers with chosen bytes and status,
 * `UIWebLoadedImageComponent` does the loading, and the `Sandbox` steps frames and gathers the
 * log.
 */
namespace Tarnwing.Tests.Game;

public sealed class WebImageTests : IDisposable
{
    private readonly Sandbox run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_picture_cleared_while_it_is_on_its_way_does_not_show_when_it_arrives()
    {
        // A real picture, so that the clearing is what keeps it from showing.
        var body = File.ReadAllBytes(Path.Combine(App.ContentFolder, "sprites", "minigames", "missile.png"));
        using var server = new LoopbackServer(_ => new LoopbackServer.Reply(body));
        var image = new Image();
        var picture = run.Spawn(new UIWebLoadedImageComponent(image));
        SceneManager.ActiveScene.Add(image);

        picture.LoadImage(server.Url + "/missile.png");
        picture.Clear();
        // The count of requests matters: before the request has gone out nothing is waiting
        // either, and the test would end too early.
        run.RunUntil(() => server.Requests.Count > 0 && !Http.IsWaiting);
        run.Step(3);

        Assert.False(image.Active);
    }

    [Theory]
    [InlineData("/missile.png", 200, null)]
    [InlineData("/missile.png", 404, ": Error: HTTP 404 -")]
    [InlineData("/notes.txt", 200, ": Error: Not a picture that can be shown.")]
    public void A_downloaded_picture_shows_and_anything_else_is_logged_with_its_address(
        string path, int status, string? error)
    {
        var body = path.EndsWith(".png")
            ? File.ReadAllBytes(Path.Combine(App.ContentFolder, "sprites", "minigames", "missile.png"))
            : "hello"u8.ToArray();
        using var server = new LoopbackServer(_ => new LoopbackServer.Reply(body, Status: status));
        var image = new Image();
        var picture = run.Spawn(new UIWebLoadedImageComponent(image));
        SceneManager.ActiveScene.Add(image);

        picture.LoadImage(server.Url + path);
        // Either outcome ends the wait, so a wrong one is reported by the assertions below.
        run.RunUntil(() => image.Active || run.Logged.Count > 0);

        Assert.Equal(error is null, image.Active && image.Sprite is not null);
        Assert.Equal(
            error is null ? [] : [(LogLevel.Warning, server.Url + path + error)],
            run.Logged.Select(entry => (entry.Level, entry.Message)));
    }
}
