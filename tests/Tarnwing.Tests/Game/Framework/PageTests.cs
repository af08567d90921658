/*
 * Checks how pages, popups and fades behave when requests repeat, overlap or interrupt one
 * another. A `UIPagesController` holds the current page's name, and the pages added to it show or
 * hide as that name enters or leaves their own lists. The tests build the widgets by hand in a
 * `Sandbox`, act on them directly or by global events, and compare what was heard and what is left
 * visible.
 */
using Tarnwing.Scenes;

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
        // The page lists both BUILD and PARTS, so going from one to the other is silent. "parts"
        // matches neither, as case counts, and the page is left; going back to "PARTS" enters it
        // again, and null leaves it.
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
    public void A_page_that_moves_on_as_it_is_entered_leaves_every_page_as_the_newer_request_says()
    {
        var layer = run.Spawn(new UIPagesController("HOME"));
        var shopPanel = new BaseTransition();
        UIPage[] pages = [new(["HOME"]), new(["SHOP"], shopPanel), new(["GIFT"]), new(["HOME", "GIFT"])];
        foreach (var page in pages)
            layer.AddPage(run.Spawn(page));
        run.Step();
        // This asks for GIFT while the change to SHOP is still being carried out. The rest of the
        // older change must not then show SHOP's pages or hide GIFT's.
        pages[1].onEnterPage += () => layer.GoToPage("GIFT");

        layer.GoToPage("SHOP");

        Assert.Equal(("GIFT", "SHOP"), (layer.currentPage, layer.wasOnPage));
        Assert.Equal([false, false, true, true], pages.Select(page => page.isPageEnabled));
        Assert.False(shopPanel.hasEntered);
    }

    [Fact]
    public void A_popup_answers_with_every_action_it_was_given_until_it_closes()
    {
        var heard = new List<string>();
        var popup = new PopupChoice
        {
            thisPopup = new BaseTransition(),
            txtTitle = new Label(Styles.Body),
            txtMessage = new Label(Styles.Body),
            txtYes = new Label(Styles.Body),
            btYes = new Button().Inactive(),
            txtNo = new Label(Styles.Body),
            btNo = new Button().Inactive(),
        };
        popup.ConfigurePopup("Title", "Message", "Yes", () => heard.Add("first yes"));
        // Configuring again adds to the actions of the first call, so one click on yes is heard
        // twice, in the order given.
        popup.ConfigurePopup("Title", "Message", "Yes", "No", () => heard.Add("second yes"), () => heard.Add("no"));

        popup.btYes.Click();
        popup.btNo.Click();
        // Closing drops the actions, so the two clicks after it add nothing, while the buttons
        // stay active.
        popup.ClosePopup();
        popup.btYes.Click();
        popup.btNo.Click();

        Assert.Equal(["first yes", "second yes", "no"], heard);
        Assert.Equal((true, true, "No"), (popup.btYes.Active, popup.btNo.Active, popup.txtNo.Text));
    }

    [Fact]
    public void An_interrupted_fade_out_cannot_hide_the_widget_later_even_while_the_game_is_paused()
    {
        var widget = new Widget();
        var fade = run.Spawn(new CanvasGroupTransition(widget) { disableGOWhenDone = true, exitDelay = 0.5f });
        SceneManager.ActiveScene.Add(widget);
        // With game time stopped, the fade can reach its end only on a clock that ignores the time
        // scale.
        Clock.TimeScale = 0;

        fade.DoTransition(false);
        run.Step();
        fade.DoTransition(true);
        Assert.Equal((true, 0f, false), (widget.Active, widget.Alpha, widget.Interactable));
        // Two seconds outlast the exit delay of 0.5, so a fade-out still pending would have
        // switched the widget off by now.
        run.Run(2);

        Assert.Equal((true, 1f, true), (widget.Active, widget.Alpha, widget.Interactable));
    }
}
