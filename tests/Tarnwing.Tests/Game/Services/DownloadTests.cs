/*
 * Starts a game whose content folder lacks two model files and lets it fetch them from a local
 * server. The constructor sets up the server and launches the game for each test, which then waits
 * for the download prompt and answers it. The server's callback reads the catalogue and model
 * fields at each request, so a test can swap either one while the game runs. The tests cover
 * success, damaged downloads, postponing and an unreadable catalogue.
 */
using System.Security.Cryptography;
using Tarnwing.Scenes;
using static Tarnwing.Piloting.LoopbackServer;

namespace Tarnwing.Tests.Game;

public sealed class DownloadTests : IDisposable
{
    private const string Key = "aircraft-corrie-005_Prefab";
    private const string Body = Key + "-transparent-body";

    /// <summary>
    /// Must stay above the two fields below, since static initialisers run in the order they are
    /// written.
    /// </summary>
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly byte[] ModelFile = File.ReadAllBytes(Path.Combine(Shipped, "models", Key + ".glb"));
    private static readonly byte[] BodyFile = File.ReadAllBytes(Path.Combine(Shipped, "models", Body + ".glb"));

    private readonly LoopbackServer server;
    private readonly Pilot game;

    /// <summary>
    /// Sizes and hashes are computed from the shipped files, so the catalogue stays right when a
    /// model changes. With two dollar signs, double braces insert a value and single ones are plain
    /// JSON.
    /// </summary>
    private Reply catalogue = $$"""
        {
          "{{Key}}.glb": { "size": {{ModelFile.Length}}, "sha256": "{{Sha256Of(ModelFile)}}" },
          "{{Body}}.glb": { "size": {{BodyFile.Length}}, "sha256": "{{Sha256Of(BodyFile)}}" }
        }
        """;

    private Reply model = new(ModelFile);

    public DownloadTests()
    {
        server = new LoopbackServer(path => path switch
        {
            "/files/catalogue.json" => catalogue,
            $"/files/{Body}.glb" => new Reply(BodyFile),
            _ => model,
        });
        var configure = Config.Of(new { contentUrl = server.Url + "/files/" });
        // The test's config is applied first, then the content folder is replaced by the reduced
        // copy.
        game = Pilot.Launch(Saves.AfterTutorial, options => WithoutTheModel(configure(options)));
    }

    private static bool IsSuccessful =>
        SceneManager.AllComponents<DownloadableContentController>().Single().initializationState.Data
            .hasSuccessfullyInitialized;

    /// <summary>
    /// The game goes first, so that it is no longer running when its server closes.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_missing_aircraft_holds_start_up_is_downloaded_once_and_is_there_the_next_time()
    {
        game.RunUntil(() => Sight.Shows(DownloadWiring.PromptName));
        var megabytes = (ModelFile.Length + BodyFile.Length) / 1048576f;
        Assert.Contains($"({megabytes:0.0}MB)", Sight.TextOf(DownloadWiring.PromptName));
        Assert.True(game.Wait(15).IsLoading);

        // The double click must not start a second download, and the restart must find the files
        // in place: the request list below allows one request for each model.
        game.DoubleClick("download_start").FinishLoading().Restart();

        Assert.True(IsSuccessful);
        Assert.Equal(ModelFile, File.ReadAllBytes(Assets.Catalogue.PathOf(Key)!));
        Assert.Equal(BodyFile, File.ReadAllBytes(Assets.Catalogue.PathOf(Body)!));
        Assert.Equal(
            [$"/files/{Key}.glb", $"/files/{Body}.glb"],
            server.Requests.Select(request => request.Path).Where(path => path.EndsWith(".glb")));
    }

    [Theory]
    [InlineData(Ending.CutInHalf)]
    [InlineData(Ending.Endless)]
    [InlineData(Ending.Whole)]
    public void A_download_that_is_short_endless_or_altered_installs_nothing_and_can_be_tried_again(Ending ending)
    {
        // Inverting the last byte keeps the length right, so in the row with a whole answer the
        // hash alone gives the damage away.
        model = new Reply([.. ModelFile[..^1], (byte)~ModelFile[^1]], ending);
        game.RunUntil(() => Sight.Shows(DownloadWiring.PromptName));

        game.Click("download_start").FinishLoading();
        // The body file arrives intact, yet no downloads folder may exist: one bad file keeps the
        // whole set from being installed.
        Assert.Equal((false, false), (IsSuccessful, Directory.Exists(Path.Combine(game.DataFolder, "downloads"))));

        model = new Reply(ModelFile);
        game.Click("download_start").RunUntil(() => !Sight.Shows(DownloadWiring.PromptName));
        Assert.True(Assets.Exists(Key));
    }

    [Fact]
    public void The_game_starts_without_the_aircraft_when_the_player_puts_it_off_or_the_catalogue_is_garbage()
    {
        game.RunUntil(() => Sight.Shows(DownloadWiring.PromptName));
        game.Click("download_later").FinishLoading();

        catalogue = "<html>";
        game.Restart();

        Assert.Equal((false, false), (IsSuccessful, Sight.Shows(DownloadWiring.PromptName)));
    }

    private static string Sha256Of(byte[] content) => System.Convert.ToHexString(SHA256.HashData(content));

    /// <summary>
    /// Copies the shipped content into the run's own data folder, leaving out the two models. Each
    /// file's folder is created even if the file is skipped. File.Copy does not overwrite, so the
    /// target must start out empty.
    /// </summary>
    private static RuntimeOptions WithoutTheModel(RuntimeOptions options)
    {
        var content = Path.Combine(options.DataFolder, "content");
        foreach (var file in Directory.GetFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(content, Path.GetRelativePath(Shipped, file)));
            copy.Directory!.Create();
            if (copy.Name is not (Key + ".glb" or Body + ".glb"))
                File.Copy(file, copy.FullName);
        }

        return options with { ContentFolder = content };
    }
}
