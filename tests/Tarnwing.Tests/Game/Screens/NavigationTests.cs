/*
 * Checks how the player gets about: loading, pages and popups, Escape, quitting, and the sounds
 * and words of the buttons. Some tests open pages by sending the game's own events and others by
 * clicking. Whether the hangar's "tap" can be clicked serves several of them as the sign that the
 * hangar is open with nothing over it.
 */
namespace Tarnwing.Tests.Game;

public sealed class NavigationTests
{
    [Fact]
    public void The_game_starts_twice_in_one_process_and_takes_no_input_while_it_loads()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        // Stops as soon as the main scene exists, which is before loading has finished. An Escape
        // taken then would leave the quit popup open afterwards.
        game.Reopen().RunUntil(() => SceneManager.Find(Constants.SCENE_GAME_MAIN) is not null);

        game.Escape();

        Assert.False(game.CanClick("tap"));
        Assert.Null(game.FinishLoading().OpenPopup);
        Assert.True(game.CanClick("tap"));
    }

    [Fact]
    public void Escape_closes_the_popup_then_retraces_the_pages_then_asks_whether_to_quit()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        var resets = game.Record<OnPagesReset>();
        EventManager.Send(new TriggerChangePage(PageIds.Store));
        EventManager.Send(new TriggerChangePage(PageIds.Settings));
        EventManager.Send(new TriggerChangePopupPage(PopupIds.CloseGame));

        // Each tuple presses Escape first and then reads the popup, and ToList makes all four
        // presses happen here, before the checks.
        var stops = Enumerable.Range(0, 4).Select(_ => (game.Escape().OpenPage, game.OpenPopup)).ToList();

        Assert.Equal(
            [(PageIds.Settings, null), (PageIds.Store, null), (PageIds.Build, null), (PageIds.Build, PopupIds.CloseGame)],
            stops);
        // The pages are reset once, on the step back to the hangar, and the store is the page left
        // last.
        Assert.Equal(PageIds.Store, Assert.Single(resets).lastPage);
    }

    [Theory]
    [InlineData("stay", false)]
    [InlineData("close", false)]
    [InlineData("quit", true)]
    public void Only_the_quit_button_quits(string answer, bool quits)
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        game.Escape();
        Assert.False(game.CanClick("tap"));

        game.Click(answer);

        // Each answer closes the popup, so only the wish to quit tells them apart.
        Assert.Equal((quits, null), (game.Runtime.WantsToQuit, game.OpenPopup));
    }

    [Theory]
    [InlineData(PageIds.Vehicles)]
    [InlineData(PageIds.Tanks)]
    [InlineData(PageIds.Watercraft)]
    public void The_settings_are_at_hand_on_every_vehicles_page(string page)
    {
        using var game = Pilot.Start(Saves.AfterTutorial).Click("tab_vehicles").Click(page);

        game.Click("settings");

        Assert.Equal(PageIds.Settings, game.OpenPage);
    }

    [Fact]
    public void Coming_back_to_the_window_leaves_the_open_page_alone()
    {
        using var game = Pilot.Start(Saves.AfterTutorial).Click("tab_vehicles");

        game.StayAway(TimeSpan.FromSeconds(20));

        // A return to the hangar would make its "tap" clickable again.
        Assert.False(game.Settle().CanClick("tap"));
    }

    [Fact]
    public void A_click_with_no_sound_of_its_own_gets_the_plain_one()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        var heard = game.Record<TriggerAudio>();

        game.Click("amount").Escape().Click("stay");

        // Three actions, two sounds: the selector has its own, Escape adds none, and "stay" falls
        // back to the plain click.
        Assert.Equal([AudioList.CHANGE_MULTIPLIER, AudioList.BUTTON_CLICK], heard.Select(sound => sound.data.audioClip));
    }

    [Theory]
    [InlineData("es")]
    [InlineData("pt")]
    public void The_side_buttons_of_the_hangar_keep_no_english_word_but_the_one_every_language_shares(string language)
    {
        string[] buttons = ["multiplier", "timewarp", "wheel", "gift", "free_packs", "no_ads", "autoclicker"];
        using var game = Pilot.Start(Saves.Midgame).DismissGreetings();
        // Words reads the button's text when it is called and only filters later, so ToList fixes
        // the English words before the language changes.
        var english = buttons.Select(Words).ToList();

        Localization.Selected = Localization.Available.Single(locale => locale.Code == language);
        game.Wait(0.1);

        var kept = buttons.Select((button, i) => Words(button).Intersect(english[i]).Except(["Auto"])).SelectMany(words => words);
        Assert.Empty(kept);

        // Pieces without a letter, such as plain numbers, are left out, as they stay the same in
        // any language.
        static IEnumerable<string> Words(string button) => Sight.TextOf(button).Split(' ').Where(word => word.Any(char.IsLetter));
    }
}
