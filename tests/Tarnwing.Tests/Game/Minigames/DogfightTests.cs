/*
 * Checks the dogfight from its bare formulas up to whole sorties. The first tests call the rules
 * directly or spawn one component; the rest fly the real game through a `Pilot`, which the
 * `Dogfights` helpers extend with the stage's ships, rounds, plane and wave controls. Tests that
 * measure one thing often switch the spawner off and place a motionless ship of great health by
 * hand. Hits, deaths and destroyed ships travel as events, so a test can send them itself or
 * record them.
 */
using Tarnwing.Piloting;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game.Dogfighting;

public sealed class DogfightTests
{
    /// <summary>
    /// A positive number of shots wins over the id. Otherwise the id's number counts 1, 2, 3, 1 and
    /// so on: 7 gives 1, 9 gives 3 and 14 gives 2. An id without a number gives 1.
    /// </summary>
    [Theory]
    [InlineData(2, "aircraft-pipit-001", 2)]
    [InlineData(0, "aircraft-kite-007", 1)]
    [InlineData(0, "aircraft-kite-009", 3)]
    [InlineData(0, "aircraft-kite-014", 2)]
    [InlineData(-1, "aircraft-kite", 1)]
    public void A_volley_has_the_rows_shots_or_else_the_ids_number_counted_round_in_threes(
        int shots, string vehicleID, int volley)
    {
        Assert.Equal(volley, DogfightPlayerController.ShotsOf(new() { shots = shots, vehicleID = vehicleID }));
    }

    [Fact]
    public void Waves_ships_and_volleys_are_measured_as_the_rules_say()
    {
        SettingsDogfightParametersData rules = new()
        {
            enemySpawnRateBase = 2.5f,
            enemySpawnRateIncreasePerWave = 1,
            enemySpawnRateIncreasePerLevel = 0.5f,
            enemyShootingFrequencyFactorWave = 0.5f,
            enemyShootingFrequencyFactorLevel = 0.5f,
        };

        // The figures fit the base plus the increases times wave and stage, cut to a whole number:
        // 2.5 + 1 = 3.5 gives 3 ships, and 2.5 + 2 + 0.5 gives 5.
        Assert.Equal(3, DogfightStageController.ShipsOnWave(rules, wave: 1, stage: 0));
        Assert.Equal(5, DogfightStageController.ShipsOnWave(rules, wave: 2, stage: 1));
        // Zero stands for one point of health, but 0.5 is cut down to 0, so the test for zero
        // comes before the cut.
        Assert.Equal([0, 1, 7], new[] { 0.5f, 0, 7.9f }.Select(EnemyShipSpawner.HealthOf));
        // The cuts of 0.5 × 2 for the wave and 0.5 × 1 for the stage use up the drawn 1.5, and the
        // period stops at 0.1 instead of reaching zero.
        Assert.Equal(0.1f, EnemyShipSpawner.FirePeriod(rules, drawn: 1.5f, wave: 2, stage: 1));
        // The muzzles lie evenly about the given centre, but their spacing depends on their
        // number: three stand 0.75 apart, two stand 1 apart.
        Assert.Equal([-0.75f, 0, 0.75f], DogfightShootingComponent.Muzzles(3, 0));
        Assert.Equal([3.5f, 4.5f], DogfightShootingComponent.Muzzles(2, 4));
    }

    [Fact]
    public void Health_mends_no_further_than_full_runs_out_once_and_an_empty_most_shows_an_empty_bar()
    {
        using var run = new Sandbox();
        var bar = new Image();
        var health = run.Spawn(new DogfightHealthComponent { healthBar = new DogfightHealthBar(bar) });
        var target = health.Owner;
        var depleted = 0;
        health.OnHealthDepleated += () => depleted++;

        health.Initialize(10, recoverySpeed: 3);
        EventManager.Send(new DogfightTriggerDamage(1, lethalDamage: false, target));
        // Aimed at another object, so it must not touch this health. After 3.1 seconds the single
        // point lost is back, and the value has stopped at 10.
        EventManager.Send(new DogfightTriggerDamage(5, lethalDamage: false, new SceneObject()));
        run.Run(3.1);
        Assert.Equal((10, 1f), (health.currentHealth, bar.FillAmount));

        // A lethal hit empties the health whatever its value, here 0. The hit after it is not a
        // second depletion, and ten seconds bring no recovery.
        EventManager.Send(new DogfightTriggerDamage(0, lethalDamage: true, target));
        EventManager.Send(new DogfightTriggerDamage(4, lethalDamage: false, target));
        run.Run(10);
        Assert.Equal((1, 0), (depleted, health.currentHealth));

        // With a maximum of 0 the bar's share would be 0 / 0, so it needs a value of its own.
        // Initializing also lets the depletion be announced again, which the count of 2 shows.
        health.Initialize(0, recoverySpeed: 3);
        Assert.Equal(0f, bar.FillAmount);
        EventManager.Send(new DogfightTriggerDamage(1, lethalDamage: false, target));
        Assert.Equal(2, depleted);
    }

    /// <summary>
    /// The side depends on the time alone, which keeps the ships together. The times 2 and 4 lie
    /// between π/2 (about 1.57) and 3π/2 (about 4.71), where the way leads right; 0 and 5 lie
    /// outside, where it leads left.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(5, -1)]
    public void Ships_on_the_diagonal_change_sides_together_every_pi_seconds(float time, int side)
    {
        var way = new DiagonalMovementStrategy().GetMoveDirection(time);

        Assert.Equal(side / MathF.Sqrt(2), way.X, 1e-6f);
        Assert.Equal(-1 / MathF.Sqrt(2), way.Y, 1e-6f);
    }

    [Fact]
    public void The_plane_holds_a_little_above_the_pointer_within_the_lower_half_and_stays_when_let_go()
    {
        using var game = Dogfights.TakeOff();
        game.Spawner.Enabled = false;
        var camera = Camera.Main!;

        // The pointer is near the top edge, far above where the plane may go, so the plane stops
        // at the middle of the arena, at height 0.
        game.Press(new(Display.Width / 2, 40)).Wait(3);
        Assert.Equal(0, game.Plane.Transform.Position.Y, 0.01);

        var pointer = new Vector2(60, Display.Height - 100);
        game.MoveTo(pointer).Wait(3).Release();
        var held = game.Plane.Transform.Position;
        // The plane aims for a point 1.5 units above the pointer, and three seconds are enough to
        // come within 0.05 of it.
        Assert.InRange(Vector3.Distance(camera.CanvasToWorld(pointer) + new Vector3(0, 1.5f, 0), held), 0, 0.05f);

        game.Wait(1);
        Assert.Equal(held, game.Plane.Transform.Position);
        // Taking the same 1.5 units off again gives the point under the plane, where the stick
        // must be drawn.
        var foot = camera.WorldToCanvas(held - new Vector3(0, 1.5f, 0)).AsVector2();
        Assert.InRange(Vector2.Distance(Sight.Find("stick").Center, foot), 0, 1);
    }

    [Fact]
    public void A_volley_spreads_by_the_row_and_each_shot_deals_its_whole_damage()
    {
        using var game = Pilot.Start(Saves.Midgame);
        var row = game.Game.Settings.DogfightStats.Data.GetStatsOrFirst(game.Save.currentActiveVehicle);
        (row.shots, row.playerDamage) = (3, [2.9f]);
        game.EnterMinigame(GameMode.DOGFIGHT_MINIGAME);
        game.Spawner.Enabled = false;
        var hits = game.Record<DogfightTriggerDamage>();

        var ship = game.Ships.Take(new Vector3(game.Plane.Transform.Position.X, 5, 0));
        ship.Get<FlyingMovementComponent>()!.Velocity = 0;
        // With this much health and no recovery the ship outlives the volleys, and its loss is
        // exactly the sum of the hits.
        ship.Get<DogfightHealthComponent>()!.Initialize(1000, recoverySpeed: 0);
        var x0 = game.Plane.Transform.Position.X;
        // A lazy query: every count below looks at the rounds then in play, while `x0` keeps the
        // plane's starting place.
        var rounds = game.PlayersRounds.InPlay.Select(round => round.Transform.Position.X - x0);
        game.RunUntil(() => rounds.Count() == 3);
        Assert.Equal([-0.75f, 0, 0.75f], rounds.Order().Select(x => MathF.Round(x, 2)));

        game.Wait(1);
        Assert.NotEmpty(hits);
        Assert.All(hits, hit => Assert.Equal((2, ship), (hit.damageValue, hit.damagedTarget)));
        // Each of the three shots takes the full 2 points; the damage is not shared out among the
        // volley.
        Assert.Equal(1000 - 2 * hits.Count, ship.Get<DogfightHealthComponent>()!.currentHealth);
    }

    [Fact]
    public void Two_rounds_of_either_side_that_meet_both_burst_once_and_hurt_nobody()
    {
        using var game = Dogfights.TakeOff();
        game.Spawner.Enabled = false;
        var ship = game.Ships.Take(new Vector3(game.Arena.RightBoundPos, 6, 0));
        ship.Get<FlyingMovementComponent>()!.Velocity = 0;
        var guns = ship.Get<DogfightShootingComponent>()!;
        // The long time between shots keeps the ship from firing by itself during the test, so the
        // one call to `Shoot` is its whole fire.
        guns.Initialize(StageControllerBase.PLAYER_PLANE_TAG, 1, 4, shootingFrequency: 999, damage: 50);
        ship.Get<DogfightHealthComponent>()!.Initialize(1000, recoverySpeed: 0);
        var (hits, bursts) = (game.Record<DogfightTriggerDamage>(), game.Record<TriggerAudio>());

        ship.Transform.Position = new Vector3(game.Plane.Transform.Position.X, 6, 0);
        guns.Shoot();
        // Moving the ship aside at once leaves its round alone in the path of the plane's fire, so
        // no shot of the plane can hit the ship instead.
        ship.Transform.Position = new Vector3(game.Arena.RightBoundPos, 6, 0);
        game.Wait(2.5);

        Assert.Empty(hits);
        Assert.Empty(game.EnemyRounds.InPlay);
        // One sound for each of the two rounds; a pair handled from both sides would give four.
        Assert.Equal(2, bursts.Count(sound => sound.data == Sounds.ShotHit));
    }

    [Fact]
    public void A_ship_that_gets_by_counts_and_the_rounds_in_the_air_burst_when_the_wave_is_over()
    {
        using var game = Dogfights.TakeOff();
        var ship = game.NextShip();
        var goal = game.Stage.minigameWaveGoalCount;

        // Below the lower edge the ship counts as having got by: the goal falls by one and the
        // ship goes back out of play.
        ship.Transform.Position = new Vector3(0, -game.Arena.screenHalfHeight - 3, 0);
        game.Wait(0.1);
        Assert.Equal((goal - 1, false), (game.Stage.minigameWaveGoalCount, ship.Active));

        // Without this the plane would fire new rounds, and the emptiness checked below would say
        // nothing about the old ones.
        game.Plane.Get<DogfightShootingComponent>()!.Enabled = false;
        Assert.NotEmpty(game.PlayersRounds.InPlay);
        game.ClearWave().Wait(0.55);
        Assert.Empty(game.PlayersRounds.InPlay);
        // Together the waits put the next wave's first ship between 2.85 and 3.05 seconds after
        // the last wave was cleared.
        Assert.Empty(game.Wait(2.3).Ships.InPlay);
        Assert.Single(game.Wait(0.2).Ships.InPlay);
    }

    [Fact]
    public void A_ram_is_one_death_even_in_the_last_wave_and_a_revive_brings_its_full_goal_back()
    {
        using var game = Pilot.Start(Saves.Midgame);
        // One wave makes the first also the last, so counting off the rammed ship would win the
        // stage at the moment of the death.
        game.Game.Settings.DogfightParameters.Data.stageBaseWaveQuantity = 1;
        game.EnterMinigame(GameMode.DOGFIGHT_MINIGAME);
        var deaths = game.Record<OnMiniGamePlayerDied>();
        var ships = game.Stage.minigameWaveGoalCount;
        game.ClearWave(leaving: 1);

        game.NextShip().Transform.Position = game.Plane.Transform.Position;
        game.Wait(1);

        Assert.Single(deaths);
        // The goal is still 1: the ship that rammed the plane was not counted.
        Assert.Equal((PopupIds.EmergencyRepair, 1), (game.OpenPopup, game.Stage.minigameWaveGoalCount));
        Assert.Empty(game.Ships.InPlay.Concat(game.EnemyRounds.InPlay).Concat(game.PlayersRounds.InPlay));

        game.Click("revive_hc");
        // The revive restarts the wave with its full number of ships, not with the single one that
        // was left.
        Assert.Equal(("1/1", $"x{ships}"), (Sight.TextOf("wave"), Sight.TextOf("goal")));
        Assert.True(game.Plane.IsActiveInScene);
        Assert.Equal(game.Health.maxHealth, game.Health.currentHealth);
    }

    [Fact]
    public void A_pause_holds_the_fight_and_the_picture_still_but_not_the_spawn_clock()
    {
        using var game = Dogfights.TakeOff(save => save.removeAdsActive = true);
        var ship = game.NextShip();
        game.Wait(0.5).Click("pause").Wait(2);
        var held = Positions();

        // Opening the popup has changed the picture, so that change is taken away first; a later
        // one would have to come from the ten seconds of waiting.
        Display.TakeChange();
        game.Wait(10);
        Assert.False(Display.TakeChange());
        Assert.Equal(held, Positions());

        var arrivals = game.Record<TriggerAudio>();
        game.Click("resume");
        // The ship that fell due during the pause arrives on the resume, and a single one comes
        // however long the pause was.
        Assert.Single(arrivals, sound => sound.data == Sounds.EnemyArrives);

        // Builds a new list at each call, so the positions held before the wait are not altered by
        // it.
        List<Vector3> Positions() =>
            [ship.Transform.Position, .. game.PlayersRounds.InPlay.Select(round => round.Transform.Position)];
    }

    [Fact]
    public void A_plane_hit_just_before_a_pause_stays_shielded_through_it_and_a_ship_over_it_rams_only_once_resumed()
    {
        using var game = Dogfights.TakeOff(save => save.removeAdsActive = true);
        game.Spawner.Enabled = false;
        var deaths = game.Record<OnMiniGamePlayerDied>();
        // A first hit of one point raises the shield without killing the plane.
        EventManager.Send(new DogfightTriggerDamage(1, lethalDamage: false, game.Plane));
        var ship = game.Ships.Take(game.Plane.Transform.Position);
        ship.Get<FlyingMovementComponent>()!.Velocity = 0;
        // The ship must outlive the plane's fire, as it has to be still there when the shield
        // ends.
        ship.Get<DogfightHealthComponent>()!.Initialize(1000, recoverySpeed: 0);

        game.Click("pause").Wait(5);
        Assert.Equal((PopupIds.MinigamePause, 0), (game.OpenPopup, deaths.Count));

        game.Click("resume").Wait(3);
        // The ship has touched the plane all along, so the ram must also be found when the shield
        // runs out, not just when the two first meet.
        Assert.Single(deaths);
    }

    [Fact]
    public void A_vehicle_without_a_row_flies_with_the_first()
    {
        using var game = Pilot.Start(Saves.Midgame);
        var table = game.Game.Settings.DogfightStats.Data.allVehiclesLevelUpData;
        // Removed before `table[0]` is read below, since the first row may change with the
        // removal, and before the minigame looks for its row.
        table.RemoveAll(row => row.vehicleID == game.Save.currentActiveVehicle);
        game.EnterMinigame(GameMode.DOGFIGHT_MINIGAME).Wait(0.5);

        var level = game.Game.Data.PlayerVehicleState.Data.GetCurrentLevel();
        var speed = table[0].GetCurrentStatus(level, table[0].playerSpeed);
        Assert.Equal(speed, game.Plane.Get<FlyingMovementComponent>()!.Velocity);
        Assert.Equal(table[0].GetCurrentStatus(level, table[0].playerHealth), game.Health.maxHealth);
    }

    [Fact]
    public void A_new_player_unlocks_the_campaign_and_wins_the_first_dogfight_by_the_pointer()
    {
        using var game = Pilot.Start(Saves.BeforeCampaign);
        game.Click("buy").Click("campaign_spotlight").Click($"{PageIds.Campaign}/next");
        Assert.Equal("Dogfight", Sight.TextOf("minigame"));

        game.Click("take_off").FinishLoading().Wait(2);
        Assert.Equal(PopupIds.FirstTimeMinigame, game.OpenPopup);
        // Two seconds without a ship show that the waves wait for the introduction to be closed.
        Assert.Empty(game.Ships.InPlay);

        game.Click("take_off").Fly(new DogfightAutopilot(reactionTime: 0.6f));
        Assert.Equal(PopupIds.StageVictory, game.OpenPopup);
        Assert.InRange(game.Stage.GetElapsedTime(), 30, 90);

        game.Click("bonus_ad").WatchAd().Click("to_hangar").FinishLoading();
        // The stored stage counts from 0, so one win makes it 1, and the campaign page shows it as
        // level 2.
        Assert.Equal(("200", 1), (game.Wallet.AcAmount.ToString(), game.Progress.currentStage));
        Assert.True(game.IsInHangar);
        Assert.Null(game.OpenPopup);
        game.Click("tab_campaign");
        Assert.Equal(("Dogfight", "2"), (Sight.TextOf("minigame"), Sight.TextOf($"{PageIds.Campaign}/level")));
    }

    [Fact]
    public void Death_brings_the_revives_by_gems_and_by_ad_then_the_countdown_runs_out_and_a_retry_starts_over()
    {
        using var game = Dogfights.TakeOff();
        // The first wave is cleared, so the death falls in the second; the revive must bring that
        // wave back and not the first.
        game.ClearWave().Wait(3.5).Die().Click("revive_hc");
        Assert.Equal((115, "2/3"), (game.Wallet.hcAmount, Sight.TextOf("wave")));

        game.Die().Click("revive_ad").WatchAd();
        Assert.Null(game.OpenPopup);
        Assert.True(game.Plane.IsActiveInScene);

        // `Die` is left on its own wait of one second before these 8.5, which outlast the
        // countdown and turn the offer into a defeat.
        game.Die().Wait(8.5);
        Assert.Equal(PopupIds.StageDefeat, game.OpenPopup);

        game.Click("retry").NextShip();
        Assert.Equal(("1/3", 4), (Sight.TextOf("wave"), game.Progress.playCount));
    }

    [Theory]
    [InlineData("tutorial", null)]
    [InlineData("flying", "home")]
    [InlineData("paused", null)]
    [InlineData("dying", null)]
    [InlineData("repair", "close")]
    [InlineData("victory", "to_hangar")]
    public void Leaving_the_dogfight_at_any_moment_ends_in_a_working_hangar(string moment, string? button)
    {
        using var game = Pilot.Start(Saves.Midgame).OpenMinigame(GameMode.DOGFIGHT_MINIGAME);
        // In the tutorial case the introduction is left open, so the escape has to work from
        // there.
        if (moment != "tutorial")
            game.Click("take_off").Wait(2);
        // The discard is there because a switch expression must yield a value; the clicks and
        // waits are what matter. After 0.2 seconds the dying plane has not yet brought up the
        // repair popup that a full second brings.
        _ = moment switch
        {
            "paused" => game.Click("pause"),
            "dying" => game.Die(wait: 0.2),
            "repair" => game.Die().Click("close"),
            "victory" => game.Win(),
            _ => game,
        };

        (button is null ? game.Escape() : game.DoubleClick(button == "close" ? "to_hangar" : button)).FinishLoading();

        Assert.True(game.IsInHangar);
        Assert.Null(game.OpenPopup);
        Assert.Empty(SceneManager.AllComponents<DogfightPlayerController>());
        Assert.Equal(PopupIds.CloseGame, game.Escape().OpenPopup);
        // Entering again and waiting for a ship shows that nothing left over from the first sortie
        // blocks the next.
        game.Click("stay").EnterMinigame(GameMode.DOGFIGHT_MINIGAME).NextShip();
    }
}

/// <summary>Short cuts into and through the dogfight.</summary>
internal static class Dogfights
{
    /// <summary>
    /// The edit changes the save alone. A test that changes the settings must start the game itself
    /// and enter the minigame afterwards.
    /// </summary>
    public static Pilot TakeOff(Action<PlayerData>? edit = null) =>
        Pilot.Start(Saves.Midgame + edit).EnterMinigame(GameMode.DOGFIGHT_MINIGAME);

    extension(Pilot game)
    {
        public RuntimeDogfightPlayerData Progress => game.Save.runtimeMinigameDatabaseData.dogfightPlayerData;

        // `Single` throws outside the dogfight, so this and the members built on it can be used
        // only while its stage is loaded.
        public EnemyShipSpawner Spawner => SceneManager.AllComponents<EnemyShipSpawner>().Single();

        public ObjectPool Ships => game.Spawner.enemyShipTemplate;

        public DogfightArenaBounds Arena => SceneManager.AllComponents<DogfightArenaBounds>().Single();

        public SceneObject Plane => SceneManager.AllComponents<DogfightPlayerController>().Single().Owner;

        public DogfightHealthComponent Health => game.Plane.Get<DogfightHealthComponent>()!;

        public ObjectPool PlayersRounds => Pool(DogfightActors.PlayersRounds);

        public ObjectPool EnemyRounds => Pool(DogfightActors.RaidersRounds);

        public SceneObject NextShip()
        {
            var ships = game.Ships;
            // The copy is needed because the pool changes as the game runs. A ship in play at the
            // call does not count as new, even if the pool takes it back and sends it out again
            // meanwhile.
            var before = ships.InPlay.ToList();
            game.RunUntil(() => ships.InPlay.Except(before).Any());
            return ships.InPlay.Except(before).First();
        }

        /// <summary>Counts enemies off until <paramref name="leaving"/> are left, or the wave is over.</summary>
        public Pilot ClearWave(int leaving = 0)
        {
            // The goal is read once, so a next wave that begins at the last event is not counted
            // off as well. With a goal of 5 and `leaving` 1, four events are sent, each for an
            // empty object made for it.
            for (var left = game.Stage.minigameWaveGoalCount; left > leaving; left--)
                EventManager.Send(new OnEnemyShipDestroyed(SceneManager.ActiveScene.Add(new SceneObject())));
            return game;
        }

        public Pilot Win()
        {
            // No frame passes between the rounds, so this relies on the next wave's goal being set
            // as the last ship is counted off; the goal stays at 0 after the final wave.
            while (game.Stage.minigameWaveGoalCount > 0)
                game.ClearWave();
            return game.Wait(1);
        }

        public Pilot Die(double wait = 1)
        {
            // The lethal flag does the killing, so the amount can be 0 whatever health the plane
            // has.
            EventManager.Send(new DogfightTriggerDamage(0, lethalDamage: true, game.Plane));
            return game.Wait(wait);
        }
    }

    /// <summary>
    /// Names must be unique among the pools: `Single` throws on none and also on two.
    /// </summary>
    private static ObjectPool Pool(string name) =>
        SceneManager.AllObjects().OfType<ObjectPool>().Single(pool => pool.Name == name);
}
