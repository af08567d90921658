/*
 * Checks how a minigame stage ends and what follows: prize, bonus, revive, defeat and the way back
 * to the hangar. Tests reach a moment through Sorties or Pilot, send events or click buttons, then
 * read the popup, the texts on screen and the save. Medals and gems are counted from the Midgame
 * save, which holds 250 medals and 120 gems; its first stage pays 100 medals, a bonus costs 10
 * gems and a revive 5. Waits move the game's own time on, so the order of calls decides what has
 * happened by each check.
 */
using Tarnwing.Desktop;
using Tarnwing.Piloting;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class StageTests
{
    [Fact]
    public void A_stage_is_won_once_however_often_its_end_is_reported()
    {
        // The multiplier doubles the first prize from 100 to 200, which takes the medals from 250
        // to 450; a second payment would show as 650.
        using var game = Sorties.TakeOff(save => save.playerStatsData.prestigeMultiplier = 2);
        var analytics = game.Record<TriggerAnalytics>();

        game.ClearStage();
        // One enemy more than the last wave asked for, sent before the victory has come up. The
        // death below arrives after it, so both late reports meet a stage that is already decided.
        EventManager.Send(new OnMissileDestroyed(new SceneObject()));
        game.Wait(1);
        EventManager.Send(new OnMiniGamePlayerDied());
        game.Wait(1);

        Assert.Equal(PopupIds.StageVictory, game.OpenPopup);
        Assert.Equal((1, "450"), (game.Progress.currentStage, Sight.TextOf("medals")));
        Assert.Equal(("200", "2", "440"), (Sight.TextOf("prize"), Sight.TextOf("level"), Sight.TextOf("reward")));
        var end = Assert.Single(analytics, sent => sent.analyticsData.eventName == "end_missile_minigame_session");
        // The session ends in the third and last wave, and the Single above fails if the late
        // reports send the event again.
        Assert.Equal("3", end.analyticsData.eventData!["WAVE_SESSION_ENDED"]);
    }

    [Fact]
    public void A_death_just_after_the_last_wave_costs_the_victory_and_counts_once()
    {
        using var game = Sorties.TakeOff();
        // Recording starts after the take-off, so popups shown on the way in are not counted.
        var popups = game.Record<TriggerChangePopupPage>();

        // At 0.3 seconds the last wave is over but the victory popup, which Win waits a second
        // for, has not come up. Death is then reported twice, once directly and once through
        // damage.
        game.ClearStage().Wait(0.3);
        EventManager.Send(new OnMiniGamePlayerDied());
        game.Die();

        Assert.Equal(PopupIds.EmergencyRepair, Assert.Single(popups).targetPage);
        // The stage number is still 0 and the medals are still 250, so the victory that was under
        // way paid nothing.
        Assert.Equal((0, "250"), (game.Progress.currentStage, Sight.TextOf("medals")));

        game.Click("revive_hc");
        // The revive leads back into the last wave and not to the first, and the stage can still
        // be won from there.
        Assert.Equal("3/3", Sight.TextOf("wave"));
        Assert.Equal(PopupIds.StageVictory, game.Win().OpenPopup);
    }

    /// <summary>
    /// The win brings 250 medals to 350. The gem bonus adds 200 more and takes 10 of 120 gems,
    /// while the ad adds 100 and leaves the gems alone.
    /// </summary>
    [Theory]
    [InlineData("bonus_hc", "550", 110)]
    [InlineData("bonus_ad", "450", 120)]
    public void A_bonus_is_paid_once_and_is_on_offer_again_after_the_next_stage(string button, string medals, int gems)
    {
        using var game = Sorties.TakeOff().Win().DoubleClick(button);
        if (game.IsAdShowing)
            game.WatchAd();
        // Calls the stage directly, past the buttons, after a double click has already tried to be
        // paid twice. The stage itself has to refuse, as a hidden or disabled button would not
        // stop this call.
        game.Stage.BonusRewardsWithHC();
        game.Settle();

        Assert.Equal((medals, gems), (Sight.TextOf("medals"), game.Wallet.hcAmount));
        Assert.False(game.CanClick("bonus_hc") || game.CanClick("bonus_ad"));

        // A new stage must clear the mark that the bonus was taken, or this second purchase would
        // leave the gems as they were.
        game.Click("fly_on").Win().Click("bonus_hc");
        Assert.Equal(gems - 10, game.Wallet.hcAmount);
    }

    [Fact]
    public void An_ad_left_early_pays_no_bonus_and_brings_no_revive()
    {
        using var game = Sorties.TakeOff().Win().Click("bonus_ad").LeaveAd();
        // Only the prize has arrived, 250 + 100, and the button stays usable so that the player
        // can try again.
        Assert.Equal("350", Sight.TextOf("medals"));
        Assert.True(game.CanClick("bonus_ad"));

        // Leaving the revive's ad gives up the repair offer too: the defeat opens at once, without
        // the rest of the countdown.
        game.Click("fly_on").Die().Click("revive_ad").LeaveAd();
        Assert.Equal(PopupIds.StageDefeat, game.OpenPopup);
    }

    [Theory]
    [InlineData("revive_hc", 115)]
    [InlineData("revive_ad", 120)]
    public void A_revive_restarts_the_wave_in_play_and_the_clock_skips_the_wait(string button, int gems)
    {
        using var game = Sorties.TakeOff().ClearWave();
        // Read at the start of the second wave, before any of its enemies is down. The kill that
        // follows lowers the goal, so finding this text again later proves that the wave began
        // anew.
        var fullGoal = Sight.TextOf("goal");
        EventManager.Send(new OnMissileDestroyed(game.NextMissile()));
        game.Die();
        // Taken after the death, so the wait of 4 seconds and the 10 under the ad must not show in
        // the elapsed time, which may differ by no more than a second at the end.
        var flown = game.Stage.GetElapsedTime();

        // Four seconds use up about half of the countdown from 8. The double click must not charge
        // for two revives: 120 gems become 115, not 110.
        game.Wait(4).DoubleClick(button);
        if (game.IsAdShowing)
        {
            // The countdown would have run out twice over.
            Assert.Equal(PopupIds.EmergencyRepair, game.Wait(10).OpenPopup);
            game.WatchAd();
        }

        Assert.Equal((null, "2/3", fullGoal), (game.OpenPopup, Sight.TextOf("wave"), Sight.TextOf("goal")));
        Assert.Equal((gems, 2), (game.Wallet.hcAmount, game.Progress.playCount));
        Assert.Equal(game.Health.maxHP, game.Health.currentHp);
        Assert.InRange(game.Stage.GetElapsedTime(), flown - 1, flown + 1);
        Assert.True(game.Plane.IsActiveInScene);
        // The ten seconds after the win are longer than the countdown, so one left running after
        // the revive would replace the victory with a defeat here.
        Assert.Equal(PopupIds.StageVictory, game.Win().Wait(10).OpenPopup);
    }

    [Fact]
    public void The_countdown_runs_out_into_the_defeat_and_a_retry_starts_from_the_first_wave()
    {
        using var game = Sorties.TakeOff().ClearWave().Die();
        // Die has already waited a second when the countdown is read, so 8 is what is left at this
        // point: 7 seconds later it shows 1, and one more second brings the defeat.
        Assert.Equal(("8", "100"), (Sight.TextOf("countdown"), Sight.TextOf("stake")));

        game.Wait(7);
        Assert.Equal("1", Sight.TextOf("countdown"));

        game.Wait(1);
        Assert.Equal((PopupIds.StageDefeat, "1"), (game.OpenPopup, Sight.TextOf("level")));

        // The first flight had reached the second wave, so 1/3 shows that a retry, unlike a
        // revive, starts the stage over.
        game.DoubleClick("retry").NextMissile();
        Assert.Equal(("1/3", 2), (Sight.TextOf("wave"), game.Progress.playCount));
    }

    [Theory]
    [InlineData("revive_hc", PopupIds.EmergencyRepair)]
    [InlineData("bonus_hc", PopupIds.StageVictory)]
    public void Short_of_gems_nothing_is_taken_and_the_store_is_asked_to_lead_back(string button, string popup)
    {
        // Four gems are too few for either offer, as the revive costs 5 and the bonus 10. The
        // amount must still be 4 after the click.
        using var game = Sorties.TakeOff(save => save.playerStatsData.hcAmount = 4);
        var visits = game.Record<TriggerBuyMoreStore>();

        (popup == PopupIds.StageVictory ? game.Win() : game.Die()).Click(button);

        var visit = Assert.Single(visits);
        // The source popup is what the store needs to lead the player back. There is no source
        // page, since the offer was made in a flight.
        Assert.Equal((null, popup, 4), (visit.sourcePage, visit.sourcePopupPage, game.Wallet.hcAmount));
    }

    /// <summary>
    /// A player may let go and watch the plane fly on, or the guns fire by themselves, and then the repair popup count
    /// down: the popups that end such a flight come in as after any other, not as the moves of a game left alone.
    /// Over the ended stage, the game then rests, and draws nothing.
    /// </summary>
    [Theory]
    [InlineData(GameMode.MISSILE_MINIGAME, PopupIds.StageVictory)]
    [InlineData(GameMode.MISSILE_MINIGAME, PopupIds.StageDefeat)]
    [InlineData(GameMode.DOGFIGHT_MINIGAME, PopupIds.StageVictory)]
    [InlineData(GameMode.RINGS_MINIGAME, PopupIds.StageVictory)]
    public void The_popups_at_a_stage_s_end_grow_in_after_a_flight_flown_without_holding_on(GameMode mode, string popup)
    {
        using var game = Pilot.Start(Saves.Midgame + (save => save.playerStatsData.hcAmount = 0)).EnterMinigame(mode);
        // Five seconds without any input make the game count as left alone, which is the state in
        // which the popups must still animate.
        game.Wait(5);
        if (popup == PopupIds.StageDefeat)
            EventManager.Send(new TriggerDamage(game.Health.currentHp));
        else if (mode == GameMode.RINGS_MINIGAME)
            game.PassRings(game.Course.maxRingsOnLevel - game.Course.destroyedRings);
        else
        {
            // Each mode counts its own kind of kill, so the event has to match it. The goal is
            // read again at each turn, which carries the loop through the waves until none is
            // left.
            while (game.Stage.minigameWaveGoalCount > 0)
            {
                var downed = SceneManager.ActiveScene.Add(new SceneObject());
                EventManager.Send(mode == GameMode.MISSILE_MINIGAME ? new OnMissileDestroyed(downed) : new OnEnemyShipDestroyed(downed));
            }
        }

        // For the defeat, the repair popup must first count down by itself, which is why as much
        // as 20 seconds is allowed.
        game.RunUntil(() => game.OpenPopup == popup, 20, popup);
        var window = ((Popup)Sight.Find(popup)).Window;
        game.Step();
        // One frame after opening, the window must be short of full size but already close to it.
        // A popup put up without its animation would be at 1 here.
        Assert.InRange(window.Scale.X, 0.88f, 0.99f);

        game.Settle();
        Assert.Equal(1, window.Scale.X);

        // Over a stage that has ended, nothing flies: the game left alone rests again, the sea and the propeller too.
        game.Wait(5);
        Assert.True(Input.IsUnattended);
        // Throws away the change noted so far, so that the check after the five steps sees only
        // what those steps drew.
        Display.TakeChange();
        game.Step(5);
        Assert.False(Display.TakeChange());
    }

    /// <summary>Behind the victory left alone, a plane that was hit heals as the pause lets it, and nothing is drawn for it.</summary>
    [Fact]
    public void A_hurt_plane_heals_behind_the_victory_left_alone_and_draws_no_sparkle()
    {
        using var game = Sorties.TakeOff();
        // Leaves the plane a single point of health, so that healing still has far to go when the
        // victory has been up for a while.
        EventManager.Send(new TriggerDamage(game.Health.currentHp - 1));
        game.Win().Wait(5);
        Assert.Equal(PopupIds.StageVictory, game.OpenPopup);
        Assert.True(Input.IsUnattended);
        var hurt = game.Health.currentHp;
        // Guards the comparison at the end: a plane already at full health could not heal any
        // further.
        Assert.True(hurt < game.Health.maxHP);

        var drawn = 0;
        Display.TakeChange();
        // Counts the frames that changed the picture among 360. Up to three are allowed, while a
        // sparkle for the healing would redraw many more.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            game.Step();
            drawn += Display.TakeChange() ? 1 : 0;
        }

        Assert.True(game.Health.currentHp > hurt);
        Assert.InRange(drawn, 0, 3);
    }

    [Fact]
    public void The_countdown_waits_while_its_popup_is_away()
    {
        using var game = Sorties.TakeOff().Die();

        // Closes the repair popup without answering it. The 12 seconds that follow outlast the
        // countdown, so if it ran on unseen, the defeat would open.
        EventManager.Send(new TriggerChangePopupPage(null));
        Assert.Null(game.Wait(12).OpenPopup);

        EventManager.Send(new TriggerChangePopupPage(PopupIds.EmergencyRepair));
        // The offer is still good when the popup returns, and the revive takes its 5 gems from
        // 120.
        Assert.Equal(115, game.Click("revive_hc").Wallet.hcAmount);
    }

    [Fact]
    public void Changing_the_vehicle_after_a_defeat_opens_the_hangar_on_the_vehicles()
    {
        using var game = Sorties.TakeOff().Die().Click("close").Click("change_vehicle").FinishLoading();

        Assert.Equal(PageIds.Vehicles, game.OpenPage);
        Assert.True(game.Game.Data.MinigameMenu.Data.fromChangeButton);
    }

    [Theory]
    [InlineData(GameMode.MISSILE_MINIGAME, "aircraft-pipit-001")]
    [InlineData(GameMode.MISSILE_MINIGAME, "aircraft-tarnwing-006")]
    [InlineData(GameMode.DOGFIGHT_MINIGAME, "aircraft-pipit-001")]
    [InlineData(GameMode.DOGFIGHT_MINIGAME, "aircraft-tarnwing-006")]
    public void A_player_who_never_steers_does_not_pass_the_third_stage(GameMode mode, string aircraft)
    {
        using var game = Pilot.Start(Saves.Finished + (save =>
        {
            save.currentActiveVehicle = aircraft;
            var progress = save.runtimeMinigameDatabaseData;
            // Stages are counted from 0, so 2 is the third. Both modes are set, which lets one
            // save serve every row.
            progress.missilePlayerData.currentStage = progress.dogfightPlayerData.currentStage = 2;
        }));

        game.EnterMinigame(mode).Fly(autopilot: null);

        Assert.Equal(PopupIds.EmergencyRepair, game.OpenPopup);
    }

    [Theory]
    [InlineData(GameMode.MISSILE_MINIGAME)]
    [InlineData(GameMode.RINGS_MINIGAME)]
    public void A_better_aircraft_flown_as_well_gets_plainly_further(GameMode mode)
    {
        var first = StagesWonInARow(mode, "aircraft-pipit-001", most: 12);
        // The better aircraft is stopped five stages beyond the first one's result, so reaching
        // the limit is the pass: if the first wins 4, the last must win all 9.
        var last = StagesWonInARow(mode, "aircraft-tarnwing-006", most: first + 5);

        // The first must fail below its own limit of 12, otherwise its result would be the limit
        // and not a measure of the aircraft.
        Assert.InRange(first, 0, 9);
        Assert.Equal(first + 5, last);
    }

    /// <summary>
    /// Flies stage after stage with the mode's autopilot and returns the number won before the
    /// first that does not end in victory, or the limit. Each stage must also end within 90
    /// seconds.
    /// </summary>
    private static int StagesWonInARow(GameMode mode, string aircraft, int most)
    {
        using var game = Pilot.Start(Saves.Finished + (save => save.currentActiveVehicle = aircraft));
        game.EnterMinigame(mode);
        for (var won = 0; won < most; won++)
        {
            game.Fly(mode switch
            {
                GameMode.MISSILE_MINIGAME => new MissileAutopilot(),
                GameMode.DOGFIGHT_MINIGAME => new DogfightAutopilot(),
                _ => new RingsAutopilot(),
            });
            Assert.InRange(game.Stage.GetElapsedTime(), 0, 90);
            if (game.OpenPopup != PopupIds.StageVictory)
                return won;
            game.Click("fly_on");
        }

        return most;
    }

    /// <summary>
    /// A null button means leaving by the back key; otherwise the named button is double clicked,
    /// so a second click during the leaving must do no harm.
    /// </summary>
    [Theory]
    [InlineData("tutorial", null)]
    [InlineData("flying", null)]
    [InlineData("flying", "home")]
    [InlineData("paused", null)]
    [InlineData("paused", "to_hangar")]
    [InlineData("dying", null)]
    [InlineData("repair", null)]
    [InlineData("defeat", "to_hangar")]
    [InlineData("winning", null)]
    [InlineData("victory", "to_hangar")]
    public void Leaving_at_any_moment_ends_in_a_working_hangar(string moment, string? button)
    {
        using var game = Pilot.Start(Saves.Midgame).OpenMinigame(GameMode.MISSILE_MINIGAME);
        if (moment != "tutorial")
            game.Click("take_off").Wait(2);
        // No wait follows, so the player leaves while the death is still under way; the repair row
        // leaves after its popup has opened.
        if (moment == "dying")
            EventManager.Send(new TriggerDamage(9999));
        _ = moment switch
        {
            "paused" => game.Click("pause"),
            "repair" => game.Die(),
            "defeat" => game.Die().Click("close"),
            "winning" => game.ClearStage().Wait(0.3),
            "victory" => game.Win(),
            _ => game,
        };

        (button is null ? game.Escape() : game.DoubleClick(button)).FinishLoading();

        Assert.True(game.IsInHangar);
        Assert.Null(game.OpenPopup);
        // A hangar that merely looks right is not enough: the back key must offer to close the
        // game, and a new flight must bring a missile.
        Assert.Equal(PopupIds.CloseGame, game.Escape().OpenPopup);
        game.Click("stay").EnterMinigame(GameMode.MISSILE_MINIGAME).NextMissile();
    }

    [Fact]
    public void Escape_hammered_through_both_loadings_ends_in_the_hangar()
    {
        using var game = Pilot.Start(Saves.Midgame).Click("tab_campaign");
        game.ClickAt(game.Reach("take_off").Bounds.Center);

        // A press in each of 240 frames reaches the loading of the minigame, the moment it is
        // ready and the loading of the way back.
        for (var frame = 0; frame < 240; frame++)
        {
            Input.Push(new InputEvent.KeyPress(Key.Escape));
            game.Step();
        }

        game.FinishLoading();
        Assert.True(game.IsInHangar);
        Assert.Null(SceneManager.Find(Constants.SCENE_MISSILE_MINI_GAME));
    }

    [Fact]
    public void A_first_flight_slow_to_draw_its_stage_opens_the_tutorial_as_the_overlay_lifts_and_flies_from_it()
    {
        // A play count of 0 makes this a first flight, which opens the tutorial and keeps the
        // plane out of the scene until take-off.
        using var game = Pilot.Start(
            Saves.Midgame + (save => save.runtimeMinigameDatabaseData.missilePlayerData.playCount = 0));
        game.Click("tab_campaign").Click("take_off");

        // A slow machine takes seconds over the stage's first picture, which counts for a third of a second of play.
        game.RunUntil(() => SceneManager.AllComponents<StageControllerBase>().Any());
        game.Step(frameTime: 2);
        game.RunUntil(() => !game.IsLoading);
        Assert.Equal(PopupIds.FirstTimeMinigame, game.OpenPopup);
        Assert.False(game.Plane.IsActiveInScene);

        game.Click("take_off").NextMissile();
        Assert.True(game.Plane.IsActiveInScene);
    }

    // What a flight made is the minigame's scene's alone: once the hangar is back, none of it may stay alive.
    [Theory]
    [InlineData(GameMode.MISSILE_MINIGAME)]
    [InlineData(GameMode.DOGFIGHT_MINIGAME)]
    [InlineData(GameMode.RINGS_MINIGAME)]
    public void A_minigame_left_for_the_hangar_leaves_none_of_its_scene_alive(GameMode mode)
    {
        using var photographer = new Photographer(540, 960);
        using var game = Pilot.Start(Saves.Midgame);
        // The flight is flown in a method of its own, so that no local variable here keeps its
        // scene alive during the collection.
        var left = Fly(game, mode, photographer);
        // The hangar is drawn before and after a wait, so anything that drawing still holds from
        // the flight by then counts as a leak.
        photographer.Draw();
        game.Wait(2);
        photographer.Draw();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the finalizers run after the first have let go of.
        GC.Collect();
        Assert.DoesNotContain(left, thing => thing.IsAlive);
    }

    private static List<WeakReference> Fly(Pilot game, GameMode mode, Photographer photographer)
    {
        game.EnterMinigame(mode).Wait(3);
        photographer.Draw();
        var scene = SceneManager.Find(HandleSceneChangingController.GetSceneByMode(mode))!;
        // Lists each scene object together with its components, held weakly so that the list
        // itself keeps nothing alive.
        var left = scene.SelfAndDescendants().SelectMany(thing => thing.Components.Prepend<object>(thing))
            .Select(thing => new WeakReference(thing)).ToList();
        game.Click("pause").Click("to_hangar").FinishLoading();
        return left;
    }
}
