/*
 * Runs long random play, and tests the watches that look for faults in the game. Each watch test
 * starts a game, brings about a fault or a harmless state that resembles it, and hands the look to
 * Fails, which expects either a message or silence. Looks have an order: a watch compares what it
 * sees with what it saw or was told before, so the tests look once before the fault, and call
 * Escaping or Leaving just ahead of the key or the absence.
 */
using Tarnwing.Piloting;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class MonkeyTests
{
    [Theory]
    [Trait("Category", "Slow")]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_breaks_nothing(int seed) => Monkey.Play(seed, minutes: 5);

    [Theory]
    [InlineData("page", "under the page IN_MAIN_STORE_BUY_MORE")]
    [InlineData("airframe", "with its aircraft not drawn: Plane/Airframe is switched off")]
    [InlineData("", null)]
    public void The_stage_watch_fails_on_a_flight_under_a_page_or_with_its_aircraft_hidden(string fault, string? says)
    {
        using var game = Sorties.TakeOff();
        var watch = new StageWatch(game);
        watch.Look();
        if (fault == "page")
            EventManager.Send(new TriggerChangePage(PageIds.StoreBuyMore));
        else if (fault == "airframe")
            game.Plane.Children[0].Active = false;

        Fails(says, () => LookFor(game, seconds: 3, watch.Look));
    }

    [Fact]
    public void The_stage_watch_lets_the_aircraft_blink_after_a_ring_let_go()
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME);
        var (watch, lives) = (new StageWatch(game), game.Course.lifes);
        // Nobody steers, so a ring is let go sooner or later, and the loop stops once a life is
        // lost. The three seconds of looks that follow cover the blinking, which must not be taken
        // for a hidden aircraft.
        LookFor(game, seconds: 60, watch.Look, until: () => game.Course.lifes < lives);

        LookFor(game, seconds: 3, watch.Look);
    }

    [Theory]
    [InlineData("as its scene is built", null)]
    [InlineData("in the flight before", "with its aircraft not drawn: Plane/Airframe is switched off")]
    public void The_stage_watch_keeps_a_pause_heard_as_the_stage_is_built_but_not_one_from_the_flight_before(
        string paused, string? says)
    {
        // A play count of 1 keeps the tutorial of a first flight, which would send a pause of its
        // own, out of both rows.
        using var game = Pilot.Start(
            Saves.Midgame + (save => save.runtimeMinigameDatabaseData.missilePlayerData.playCount = 1));
        var watch = new StageWatch(game);
        watch.Look();
        if (paused == "in the flight before")
            game.EnterMinigame(GameMode.MISSILE_MINIGAME).Click("pause").Escape().FinishLoading();

        // As a first flight's tutorial does, while the loading scene is still the active one.
        if (game.OpenPage != PageIds.Campaign)
            game.Click("tab_campaign");
        game.Click("take_off").RunUntil(() => SceneManager.AllComponents<StageControllerBase>().Any());
        if (paused == "as its scene is built")
            EventManager.Send(new TriggerPauseMiniGame(doPause: true));
        // The aircraft is hidden in both rows. A pause heard while this stage was being built
        // excuses it, but one left over from the flight before must not, or the watch would be
        // blind for the whole new flight.
        game.FinishLoading().Plane.Children[0].Active = false;

        Fails(says, () => LookFor(game, seconds: 3, watch.Look));
    }

    /// <summary>
    /// The two queued boosters run for half an hour each, an hour together, and a moment has passed
    /// by the look. The expected text stops after 59m 5 so that the exact second does not matter.
    /// </summary>
    [Theory]
    [InlineData("taken", "A booster-multiplier-a booster has gone missing in Game, while its kind had 59m 5")]
    [InlineData("run out", null)]
    [InlineData("half run out in a flight", null)]
    public void The_booster_watch_fails_on_a_booster_gone_before_its_time(string fault, string? says)
    {
        using var game = Pilot.Start(Saves.Midgame + Saves.BoosterQueued);
        var watch = new BoosterWatch(game);
        watch.Look();
        if (fault == "taken")
            game.Save.playerBoostsData.queueToActiveBoosterList.Clear();
        else if (fault == "run out")
            game.StayAway(TimeSpan.FromHours(2));
        else
        {
            // Long enough for the running one to run out, and the one behind it to run for a quarter of an hour.
            game.EnterMinigame(GameMode.MISSILE_MINIGAME).StayAway(TimeSpan.FromMinutes(45));
            game.Wait(1);
            watch.Look();
            game.Escape().FinishLoading();
        }

        game.DismissGreetings();
        Fails(says, watch.Look);
    }

    /// <summary>
    /// A pair of rows stands on either side of each limit: a day for a label anywhere, an hour for
    /// the ad button and two hours for the offer. For example, 02h 01:04 is 64 seconds over, and
    /// 01h 59:59 is one second under.
    /// </summary>
    [Theory]
    [InlineData(null, "720:59:25", "counts down 720:59:25, though it lasts no longer than 24:00:00")]
    [InlineData(null, "Free in 23:59:59", null)]
    [InlineData("ad", "01:30:00", "POPUP_BOOSTER_SPIN/ad\" counts down 01:30:00, though it lasts no longer than 01:00:00")]
    [InlineData("ad", "00:59:59", null)]
    [InlineData("offers/BANNER_FIRST_FLIGHT", "02h 01:04", "BANNER_FIRST_FLIGHT\" counts down 02h 01:04, though it lasts no longer than 02:00:00")]
    [InlineData("offers/BANNER_FIRST_FLIGHT", "01h 59:59", null)]
    public void The_countdown_watch_fails_on_a_wait_longer_than_its_own(string? within, string shown, string? says)
    {
        // Out of spins, the wheel counts its ad views' window down on the ad button.
        using var game = Pilot.Start(Saves.Midgame + (save =>
            (save.playerBoostsData.numberOfSpinsAvailable, save.playerBoostsData.lastTimeFreeUsageOfSpin) =
                (0, Clock.UtcNow)));
        if (within is null)
            SceneManager.ActiveScene.Add(new Label(Styles.Body, shown));
        else if (within == "ad")
            ((TextButton)game.Click("wheel").Reach($"{PopupIds.Spin}/{within}")).Label.Text = shown;
        else
            Sight.Find(within).SelfAndDescendants().OfType<Label>().First(label => label.IsShown).Text = shown;

        Fails(says, new CountdownWatch(game).Look);
    }

    [Theory]
    [InlineData(true, "The back key led from IN_VEHICLES to IN_MAIN_STORE, which the player had closed: the way back is IN_VEHICLES < IN_BUILD")]
    [InlineData(false, null)]
    public void The_back_key_watch_fails_on_a_way_back_to_a_page_that_was_closed(bool closed, string? says)
    {
        using var game = Pilot.Start(Saves.Midgame);
        var watch = new BackKeyWatch(game);
        game.Click("tab_store");
        watch.Look();
        if (closed)
        {
            // The store is left by the back key, and then comes back onto the way back unseen.
            watch.Escaping();
            game.Escape();
            watch.Look();
            // No look follows, so the watch does not see the store open again. It still counts the
            // store as closed when the back key leads there.
            EventManager.Send(new TriggerChangePage(PageIds.Store));
        }

        game.Click("tab_vehicles");
        watch.Look();
        watch.Escaping();
        game.Escape();

        // The game goes back to the store in both rows. Only the earlier closing makes that a
        // fault, so the watch has to judge by the history and not by the page.
        Assert.Equal(PageIds.Store, game.OpenPage);
        Fails(says, watch.Look);
    }

    [Fact]
    public void The_back_key_watch_lets_a_page_asked_for_from_a_stage_open_while_the_key_is_held()
    {
        using var game = Pilot.Start(Saves.Midgame);
        var watch = new BackKeyWatch(game);
        game.Click("tab_vehicles");
        watch.Look();
        watch.Escaping();
        // The back key closes the gallery here, which would make any later return to it by that
        // key a fault.
        game.Escape();
        watch.Look();

        // Asked for again on the way home, the gallery opens under a back key that the loading overlay holds.
        game.EnterMinigame(GameMode.MISSILE_MINIGAME).Die().Click("close").Click("change_vehicle");
        watch.Look();
        // Makes sure that the request is still waiting when the key is pressed. The gallery then
        // opens because of the request, although the press came just before.
        Assert.True(game.Game.Tracker.HasPageToOpen);
        watch.Escaping();
        game.Escape().FinishLoading();

        Assert.Equal(PageIds.Vehicles, game.OpenPage);
        watch.Look();
    }

    /// <summary>
    /// The player is away for the first number of minutes, and the watch is told the second. Ten
    /// paid against eight told is the fault.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false, null)]
    [InlineData(10, 8, false, "An absence was paid in Game for 10m 00, but the player was away for 08m 00 since the last payment")]
    [InlineData(10, 10, true, null)]
    public void The_absence_watch_fails_on_more_time_paid_than_was_spent_away(
        int awayMinutes, int toldMinutes, bool inFlight, string? says)
    {
        using var game = Pilot.Start(Saves.Midgame);
        var watch = new AbsenceWatch(game);
        if (inFlight)
            game.EnterMinigame(GameMode.MISSILE_MINIGAME);
        watch.Leaving(TimeSpan.FromMinutes(toldMinutes));
        game.StayAway(TimeSpan.FromMinutes(awayMinutes));
        if (inFlight)
        {
            // A clock set on while playing on after the absence is no time away, and the watch is told nothing of it.
            game.Time.UtcNow += TimeSpan.FromHours(1);
            game.Wait(1).Escape().FinishLoading();
        }

        game.Settle();

        Assert.Equal(PopupIds.OfflineProduction, game.OpenPopup);
        Fails(says, watch.Look);
    }

    /// <summary>
    /// Looks about every tenth of a second of game time, some 30 times in 3 seconds. The end
    /// condition is asked before each look, so no look follows once it holds.
    /// </summary>
    private static void LookFor(Pilot game, double seconds, Action look, Func<bool>? until = null)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && until?.Invoke() != true; game.Wait(0.1))
            look();
    }

    /// <summary>Runs the look, which must fail saying that, or pass if nothing is said.</summary>
    private static void Fails(string? says, Action look)
    {
        if (says is null)
            look();
        else
            Assert.Contains(says, Assert.Throws<InvalidOperationException>(look).Message);
    }
}
