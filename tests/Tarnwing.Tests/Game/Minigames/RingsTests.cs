/*
 * Plays the ring race from the campaign screen to victory, defeat or the hangar, mostly through
 * the shortcuts in RingSorties, which place the plane by hand. A stage here has nine rings;
 * crashes and lost lives lead to the repair popup, whose countdown ends in defeat unless a revive
 * is taken. Tests read the saved course, the popups and the displayed text together, so game state
 * and screen must agree. Small checks of the propeller, the time format and missing aircraft data
 * follow, with helpers that find scenery and compare rotations and positions within a tolerance.
 */
using Tarnwing.Piloting;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class RingsTests
{
    [Fact]
    public void A_new_player_wins_the_first_course_by_pointer_is_paid_and_comes_home()
    {
        using var game = Pilot.Start(Saves.BeforeCampaign);
        game.Click("tab_campaign").Escape().Click("buy").Escape().Click("campaign_spotlight");
        game.OpenMinigame(GameMode.RINGS_MINIGAME).Wait(2);
        Assert.Equal(PopupIds.FirstTimeMinigame, game.OpenPopup);
        // Two seconds have passed behind the introduction, yet no ring may appear before take-off,
        // or its lifetime would run down unseen.
        Assert.Empty(game.Rings.InPlay);

        var paid = game.Record<OnPassOnRing>();
        game.Click("take_off").Fly(new RingsAutopilot(reactionTime: 0.4f, gain: 1 / 15f));
        Assert.Equal(PopupIds.StageVictory, game.OpenPopup);
        Assert.InRange(game.Stage.GetElapsedTime(), 30, 90);
        // The wallet must equal the sum of the scores reported ring by ring, and the ad bonus then
        // pays that sum once more.
        var earned = paid.Aggregate(IdleNumber.ZERO, (sum, pass) => sum + pass.score);
        Assert.Equal(earned.ToString(), game.Save.playerStatsData.AcAmount.ToString());

        game.Click("bonus_ad").WatchAd();
        Assert.Equal((earned * 2).ToString(), game.Save.playerStatsData.AcAmount.ToString());

        game.Escape().FinishLoading();
        Assert.True(game.IsInHangar);
        Assert.Null(game.OpenPopup);
        Assert.Equal(1, game.Course.currentLevel);
        // Entering a second time must not bring the introduction back.
        Assert.Null(game.EnterMinigame(GameMode.RINGS_MINIGAME).OpenPopup);
    }

    /// <summary>
    /// The height is where the revive sets the plane down, within half a unit: 11 after the water
    /// and 70 after an island.
    /// </summary>
    [Theory]
    [InlineData("revive_hc", false, 11)]
    [InlineData("revive_ad", true, 70)]
    public void A_crash_costs_one_death_and_a_revive_keeps_the_rings_passed(
        string button, bool intoAnIsland, float height)
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME).PassRings(2);
        var deaths = game.Record<OnMiniGamePlayerDied>();
        var gems = game.Save.playerStatsData.hcAmount;

        game.CrashInto(intoAnIsland ? Island() : Named(PlayerDeathCollision.WaterName));
        game.Wait(3);
        // Three seconds pass after the impact, so a crash that went on reporting deaths would
        // raise the count above one.
        Assert.Equal((PopupIds.EmergencyRepair, 1), (game.OpenPopup, deaths.Count));
        Assert.Empty(game.Rings.InPlay);

        game.Click(button);
        if (game.IsAdShowing)
            game.WatchAd();
        Assert.Null(game.OpenPopup);
        Assert.Equal(height, game.Aircraft.Transform.Position.Y, 0.5f);
        // Paying with gems costs 5, while the ad leaves the balance alone.
        Assert.Equal(button == "revive_hc" ? gems - 5 : gems, game.Save.playerStatsData.hcAmount);
        // Two of the nine rings were passed before the crash and still count, so seven more finish
        // the stage.
        Assert.Equal((2, "7 to go"), (game.Course.destroyedRings, Sight.TextOf("rings")));
        Assert.Single(game.Rings.InPlay);
        Assert.Equal((PopupIds.StageVictory, "0 to go"), (game.PassRings(7).Wait(1).OpenPopup, Sight.TextOf("rings")));
    }

    [Fact]
    public void Rings_let_go_cost_lives_and_the_countdown_then_runs_out_into_a_retry_from_scratch()
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME).PassRings(3);
        var deaths = game.Record<OnRingPlayerDeath>();
        var lives = game.Course.lifes;

        // Waits out what is left of the ring's lifetime and a little more. The missed ring takes a
        // life but does not count as passed, so after three passes six are still to go.
        game.Wait(game.Rings.InPlay.Single().Get<RingsController>()!.CurrentLifeTime + 0.1);
        Assert.Equal((lives - 1, "6 to go"), (game.Course.lifes, Sight.TextOf("rings")));
        game.RunUntil(() =>
        {
            // Holding the plane 30 above and 50 behind each ring keeps it from passing any.
            // Between two rings none may be in play, hence the null check.
            if (game.Rings.InPlay.FirstOrDefault() is { } ring)
                game.Aircraft.Transform.Position = ring.Transform.Position + new Vector3(0, 30, -50);
            return game.OpenPopup is not null;
        }, withinSeconds: 60, "the lives to run out");

        var death = Assert.Single(deaths);
        Assert.False(death.hasCollidedWithIsle);
        Assert.True(SceneManager.AllComponents<PlayerDeathCollision>().Single().Owner.Parent!.Children[0].Active);
        // The repair countdown lasts eight seconds, so nine carry it through to the defeat.
        game.Wait(9);
        Assert.Equal(PopupIds.StageDefeat, game.OpenPopup);

        game.Click("retry").Wait(1);
        Assert.Equal((0, 0, "9 to go"), (game.Course.destroyedRings, game.Course.currentLevel, Sight.TextOf("rings")));
        // The plane has been flying for a second since the retry, so its position is compared with
        // the start within 45 units.
        Assert.Equal(new Vector3(0, 22, 0), game.Aircraft.Transform.Position, new AboutTheSame(45));
        Assert.Single(game.Rings.InPlay);
    }

    [Theory]
    [InlineData("retry")]
    [InlineData("revive_hc")]
    public void A_crash_while_the_plane_blinks_out_leaves_it_seen_once_it_flies_again(string button)
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME).PassRings(1);
        var airframe = game.Aircraft.SelfAndDescendants().Single(part => part.Name == "Airframe");

        var lives = game.Course.lifes;
        // Moves the plane out of the ring's reach on every step until a life is lost, which is
        // what starts the blinking.
        game.RunUntil(() =>
        {
            game.Aircraft.Transform.Position = game.Rings.InPlay.Single().Transform.Position + new Vector3(0, 30, -50);
            return game.Course.lifes < lives;
        }, withinSeconds: 20, "a ring to be let go");
        // The crash has to come while the blink has the airframe switched off; only then could it
        // stay hidden after the restart.
        game.RunUntil(() => !airframe.Active, withinSeconds: 0.5, "the blinking plane to go out");
        game.CrashInto(Island()).Wait(3);
        // Retry is offered by the defeat popup, so the countdown must run out first, whereas the
        // revive is already on the repair popup.
        if (button == "retry")
            game.Wait(9);
        game.Click(button).Wait(2);

        Assert.Null(game.OpenPopup);
        Assert.True(airframe.IsActiveInScene);
        // The remainder depends on the button: a retry starts again with all nine rings, a revive
        // keeps the one passed and needs eight.
        game.PassRings(game.Course.maxRingsOnLevel - game.Course.destroyedRings).Wait(1);
        Assert.Equal(PopupIds.StageVictory, game.OpenPopup);
        Assert.True(airframe.IsActiveInScene);
    }

    [Fact]
    public void The_last_ring_of_a_stage_leaves_no_ring_in_play_behind_the_victory()
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME);
        game.PassRings(9).Wait(1);

        Assert.Equal(PopupIds.StageVictory, game.OpenPopup);
        Assert.Empty(game.Rings.InPlay);
        // Flying on starts the next stage, which must bring exactly one ring again.
        Assert.Single(game.Click("fly_on").Wait(0.5).Rings.InPlay);
    }

    [Fact]
    public void A_crash_after_the_last_ring_costs_the_victory_and_the_revive_asks_for_one_more()
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME).PassRings(9);
        // PassRings returns a step after the ninth pass, before the victory has been given, so the
        // crash lands in that gap and the level stays at 0.
        game.CrashInto(Named(PlayerDeathCollision.WaterName));
        game.Wait(3);
        Assert.Equal((PopupIds.EmergencyRepair, 0), (game.OpenPopup, game.Course.currentLevel));

        // All nine rings were already passed, yet the revived plane must pass one more to win.
        game.Click("revive_hc").PassRings(1).Wait(1);
        Assert.Equal((PopupIds.StageVictory, 1), (game.OpenPopup, game.Course.currentLevel));
    }

    [Fact]
    public void The_timer_pulses_as_a_ring_runs_out_and_stands_with_the_race_while_it_is_paused()
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME).Wait(1);
        var ring = game.Rings.InPlay.Single().Get<RingsController>()!;
        var timer = Sight.Find("timer");
        // CurrentLifeTime counts down, so this wait ends 0.2 seconds after the pulse is due to
        // begin.
        game.Wait(ring.CurrentLifeTime - RingsMarkers.TIME_TO_START_TIMER_ANIMATION + 0.2);
        Assert.NotEqual(Vector2.One, timer.Scale);

        game.Click("pause").Wait(0.5);
        Display.TakeWidgetChange();
        // Pointer moves keep the game attended, so the timer must hold its plain scale because of
        // the pause and not because the game has gone to rest.
        for (var frame = 0; frame < 30; frame++)
        {
            Input.Push(new InputEvent.Move(new Vector2(100 + frame, 700)));
            game.Step();
            Assert.Equal(Vector2.One, timer.Scale);
        }

        game.Click("resume").Wait(0.2);
        Assert.NotEqual(Vector2.One, timer.Scale);
    }

    /// <summary>Behind a stopped stage the world stands, though the player moves over it, and goes on as the plane flies.</summary>
    [Fact]
    public void The_sea_and_the_propeller_stand_behind_the_pause_while_the_player_moves_and_go_on_with_the_flight()
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME).Wait(1);
        var sea = Camera.Main!;
        game.Click("pause").Wait(0.5);

        // The world's version and the sea's wave time are noted once the pause has settled; either
        // would differ if the scenery went on moving behind it.
        var (world, waves) = (World.Version, sea.WaveTime);
        for (var frame = 0; frame < 30; frame++)
        {
            Input.Push(new InputEvent.Move(new Vector2(100 + frame, 700)));
            game.Step();
        }

        Assert.False(Input.IsUnattended);
        Assert.Equal((world, waves), (World.Version, sea.WaveTime));
        game.Click("resume").Wait(1);
        Assert.True(sea.WaveTime > waves);
    }

    /// <summary>
    /// Left alone over the repair, the game rests but for the countdown: its dial and its number turn together once a
    /// second over a sea and a propeller that stand, drawn again alone, and the defeat popup that follows still comes in
    /// with its motion.
    /// </summary>
    [Fact]
    public void The_repair_left_alone_turns_once_a_second_over_a_world_that_stands_and_gives_way_with_a_motion()
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME);
        game.CrashInto(Named(PlayerDeathCollision.WaterName));
        game.RunUntil(() => game.OpenPopup == PopupIds.EmergencyRepair, withinSeconds: 3, "the repair");
        var dial = SceneManager.AllComponents<PopupEmergencyRepairView>().Single().timerDial;

        // After 4.5 of the eight seconds the countdown stands halfway between two numbers, so the
        // next changes fall well inside the stretch recorded below.
        game.Wait(4.5);
        Assert.True(Input.IsUnattended);
        var world = World.Version;
        var drawn = new List<(string, float)>();
        // Both pending changes are cleared, so the list holds only what is drawn during the 120
        // steps.
        Display.TakeChange();
        Display.TakeWidgetChange();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            if (!Display.TakeChange())
                continue;

            drawn.Add((Sight.TextOf("countdown"), dial.FillAmount));
            // An area above 140 by 140 would mean that more than the dial and its number was
            // redrawn.
            Assert.All(Display.TakeWidgetChange(), area => Assert.InRange(area.Width * area.Height, 1, 140 * 140));
        }

        // The dial is filled by the seconds left out of eight, so 3 goes with 3/8 and 2 with 2/8,
        // and no other redraw is allowed.
        Assert.Equal([("3", 3 / 8f), ("2", 2 / 8f)], drawn);
        Assert.Equal(world, World.Version);
        game.RunUntil(() => game.OpenPopup == PopupIds.StageDefeat, withinSeconds: 3, "the defeat");
        var window = ((Popup)Sight.Find(PopupIds.StageDefeat)).Window;
        // One step after the popup opens its window must still be below full size, which shows
        // that it grows into place.
        game.Step();
        Assert.InRange(window.Scale.X, 0.88f, 0.99f);
    }

    [Theory]
    [InlineData("aircraft-pipit-001")]
    [InlineData("aircraft-tarnwing-006")]
    public void A_player_who_never_steers_does_not_pass_the_third_stage(string aircraft)
    {
        using var game = Pilot.Start(Saves.Finished + (save =>
        {
            save.currentActiveVehicle = aircraft;
            // Levels count from zero, so 2 is the third stage.
            save.runtimeMinigameDatabaseData.ringsPlayerData.currentLevel = 2;
        }));

        game.EnterMinigame(GameMode.RINGS_MINIGAME).Fly(autopilot: null);

        Assert.Equal(PopupIds.EmergencyRepair, game.OpenPopup);
    }

    /// <summary>
    /// Each row names a moment to leave at and the button to leave by; null means Escape.
    /// </summary>
    [Theory]
    [InlineData("tutorial", null)]
    [InlineData("flying", null)]
    [InlineData("flying", "home")]
    [InlineData("paused", "to_hangar")]
    [InlineData("crashing", null)]
    [InlineData("repair", null)]
    [InlineData("winning", null)]
    [InlineData("victory", "to_hangar")]
    public void Leaving_at_any_moment_ends_in_a_working_hangar(string moment, string? button)
    {
        using var game = Pilot.Start(Saves.Midgame).OpenMinigame(GameMode.RINGS_MINIGAME);
        if (moment != "tutorial")
            game.Click("take_off").Wait(1);
        // The waits choose the moment: 0.5 seconds after a crash comes before the repair popup and
        // 3 after it, while 0.3 seconds after the last ring comes before the victory and 1 after
        // it. The tutorial and plain flight need nothing more.
        _ = moment switch
        {
            "paused" => game.Click("pause"),
            "crashing" => game.CrashInto(Island()).Wait(0.5),
            "repair" => game.CrashInto(Island()).Wait(3),
            "winning" => game.PassRings(9).Wait(0.3),
            "victory" => game.PassRings(9).Wait(1),
            _ => game,
        };

        (button is null ? game.Escape() : game.DoubleClick(button)).FinishLoading();

        Assert.True(game.IsInHangar);
        Assert.Null(game.OpenPopup);
        // Escape must ask about closing the game, and a new race must start with one ring, so
        // nothing of the abandoned race may linger.
        Assert.Equal(PopupIds.CloseGame, game.Escape().OpenPopup);
        game.Click("stay").EnterMinigame(GameMode.RINGS_MINIGAME).Wait(1);
        Assert.Single(game.Rings.InPlay);
    }

    [Fact]
    public void A_ring_pays_by_how_near_its_centre_it_is_passed_and_one_in_an_island_rises_above_it()
    {
        using var game = Pilot.Start(Saves.Midgame).EnterMinigame(GameMode.RINGS_MINIGAME);
        var rules = game.Game.Settings.RingsParameters.Data;
        var passes = game.Record<OnPassOnRing>();

        var ring = game.Rings.InPlay.Single();
        // Passing 5.8 units above the centre must pay the same as a pass 0.1 inside the rim.
        game.Aircraft.Transform.Position = ring.Transform.Position - game.Aircraft.Transform.Forward * 2 + new Vector3(0, 5.8f, 0);
        game.Aircraft.GetInChildren<Trigger>()!.SkipSweep();
        game.RunUntil(() => passes.Count == 1);
        Assert.Equal(rules.CalculateRingReward(0, rules.ringRadius - 0.1f).ToString(), passes[0].score.ToString());

        var next = game.Rings.InPlay.Single();
        var (island, lifetime) = (Island(), next.Get<RingsController>()!.CurrentLifeTime);
        // Sets the ring 5 above the island's origin. Within three steps it must stand 60 above it,
        // with its lifetime run down by no more than 0.1.
        next.Transform.Position = island.Transform.Position + new Vector3(0, 5, 0);
        game.Step();
        game.Step();
        game.Step();
        Assert.Equal(island.Transform.Position.Y + 60, next.Transform.Position.Y, 0.01f);
        Assert.InRange(next.Get<RingsController>()!.CurrentLifeTime, lifetime - 0.1f, lifetime);
    }

    [Fact]
    public void A_propeller_turns_a_third_of_a_turn_each_second_about_its_shaft()
    {
        using var run = new Sandbox();
        var propeller = run.Spawn(new PropellerAnimation());

        // At 120 degrees a second, 1.5 seconds make 180 degrees.
        run.Run(1.5);

        var turned = propeller.Transform.LocalRotation;
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(180)), turned, new Turn());
    }

    /// <summary>
    /// Seconds are not padded but thousandths are: 65.5 seconds is 65500 milliseconds, or one
    /// minute and 5.500 seconds, read as 1:5.500.
    /// </summary>
    [Theory]
    [InlineData(1.5, "0:1.500")]
    [InlineData(12.05, "0:12.050")]
    [InlineData(65.5, "1:5.500")]
    public void The_time_left_reads_in_minutes_seconds_and_thousandths(double seconds, string text) =>
        Assert.Equal(text, RingsMarkers.FormatTime(TimeSpan.FromMilliseconds((int)(seconds * 1000))));

    [Fact]
    public void An_aircraft_without_a_row_flies_with_the_first_and_a_stage_never_shortens_a_ring_past_its_floor()
    {
        // A level as high as 400 drives the ring's lifetime down to its floor.
        using var game = Pilot.Start(Saves.Midgame + (save =>
            save.runtimeMinigameDatabaseData.ringsPlayerData.currentLevel = 400));
        var table = game.Game.Settings.RingsStats.Data.allVehiclesLevelUpData;
        // With the active aircraft's row gone, the row inserted at the front is the one to fall
        // back on; its values 11, 7 and 2 are what the flight must show.
        table.RemoveAll(row => row.vehicleID == game.Save.currentActiveVehicle);
        table.Insert(0, new VehicleLevelUpRingData
        {
            vehicleID = "aircraft-gone",
            lives = [2],
            turningSpeedHorizontal = [11],
            turningSpeedVertical = [7],
        });

        game.EnterMinigame(GameMode.RINGS_MINIGAME).Wait(0.5);
        var flight = SceneManager.AllComponents<Flying3DObjectComponent>().Single();
        Assert.Equal((11, 7, 2), (flight.TurningSpeeds.Horizontal, flight.TurningSpeeds.Vertical, game.Course.lifes));
        var floor = game.Game.Settings.RingsParameters.Data.limitMinRingLifeTime;
        // Half a second has already run off the lifetime, so the range reaches below the floor but
        // not above it.
        Assert.InRange(game.Rings.InPlay.Single().Get<RingsController>()!.CurrentLifeTime, floor - 1.5f, floor);
    }

    /// <summary>
    /// Takes the first active island in scene order and throws if there is none.
    /// </summary>
    private static SceneObject Island() => SceneManager.ActiveScene.SelfAndDescendants()
        .First(part => part.Name.StartsWith("rocky_island") && part.IsActiveInScene);

    private static SceneObject Named(string name) =>
        SceneManager.ActiveScene.SelfAndDescendants().First(part => part.Name == name);

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the sign of the dot product is
    /// dropped. The limit of 0.9999 allows about 1.6 degrees of difference.
    /// </summary>
    private sealed class Turn : IEqualityComparer<Quaternion>
    {
        public bool Equals(Quaternion x, Quaternion y) => Math.Abs(Quaternion.Dot(x, y)) > 0.9999f;

        public int GetHashCode(Quaternion obj) => 0;
    }

    private sealed class AboutTheSame(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
