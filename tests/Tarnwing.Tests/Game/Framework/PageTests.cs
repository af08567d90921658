namespace Tarnwing.Tests.Game;

public sealed class PageTests : IDisposable
{
    private readonly Sandbox run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_page_is_entered_and_left_only_when_its_visibility_changes()
    {
        var heard = new List<string>();
        var page = new UIPage(["BUILD", "PARTS"]);
        var layer = run.Spawn(new UIPagesController("BUILD", listenToGlobalEvents: true));
        page.onEnterPage += () => heard.Add($"enter {layer.currentPage}");
        page.onExitPage += () => heard.Add($"exit {layer.currentPage}");
        layer.AddPage(page);
        run.Step();

        EventManager.Send(new TriggerChangePage("PARTS"));
        EventManager.Send(new TriggerChangePage("parts"));
        page.GoToPreviousPage();
        layer.GoToPage(null);

        Assert.Equal(["enter BUILD", "exit parts", "enter PARTS", "exit "], heard);
    }

    [Fact]
    public void An_interrupted_fade_out_cannot_hide_the_widget_later_even_while_the_game_is_paused()
    {
        var widget = new Widget();
        var fade = run.Spawn(new CanvasGroupTransition(widget) { disableGOWhenDone = true, exitDelay = 0.5f });
        SceneManager.ActiveScene.Add(widget);
        Clock.TimeScale = 0;

        fade.DoTransition(false);
        run.Step();
        fade.DoTransition(true);
        Assert.Equal((true, 0f, false), (widget.Active, widget.Alpha, widget.Interactable));
        run.Run(2);

        Assert.Equal((true, 1f, true), (widget.Active, widget.Alpha, widget.Interactable));
    }
}
