/*
 * Exercises the missile minigame through a piloted game that Sorties takes off, and steering on
 * its own in a bare sandbox. Tests move missiles, change rules or send events directly, then
 * advance game time and read back the wave goal, health, motion or popups. Timed checks come in
 * pairs just before and just after a limit, so their waits add up and cannot be changed singly.
 */
using Tarnwing.Piloting;

namespace Tarnwing.Tests.Game;

public sealed class MissileTests
{
    [Fact]
    public void A_pause_holds_everything_still_and_never_counts_against_a_missile()
    {
        using var game = Sorties.TakeOff();
        var missile = game.NextMissile();
        // With its trigger off the missile cannot hit anything first, so the five-second lifetime
        // set below is what ends it.
        missile.Get<Trigger>()!.Enabled = false;
        missile.Get<MissileLifetimeController>()!.Initialize(5);
        var gone = game.Record<OnMissileDestroyed>();

        game.Wait(1);
        EventManager.Send(new TriggerPauseMiniGame(true));
        game.Settle();
        var held = (missile.Transform.Position, game.Plane.Transform.Position, game.Missiles.InPlay.Count());
        // The repeated pause must not toggle the game back on, and eight seconds is longer than
        // the four that the missile has left.
        EventManager.Send(new TriggerPauseMiniGame(true));
        game.Wait(8);
        Assert.Equal(held, (missile.Transform.Position, game.Plane.Transform.Position, game.Missiles.InPlay.Count()));

        EventManager.Send(new TriggerPauseMiniGame(false));
        EventManager.Send(new TriggerPauseMiniGame(false));
        // One second was flown before the pause, so 3.9 more makes 4.9 of the 5, and the next 0.2
        // crosses the limit at 5.1.
        game.Wait(3.9);
        Assert.DoesNotContain(gone, report => report.missileDestroyed == missile);
        game.Wait(0.2);
        Assert.Single(gone, report => report.missileDestroyed == missile);
    }

    [Fact]
    public void A_missile_from_the_pool_is_armed_for_the_stage_in_play()
    {
        using var game = Sorties.TakeOff();
        var rules = game.Game.Settings.MissileParameters.Data;
        var missile = game.NextMissile();
        (rules.missileBaseDamage, rules.missileDamageIncreasePerStage, rules.missileBaseVelocity) = (10, 7, 0);
        rules.missileBaseSpawnRate = 3;
        (rules.missileSpawnRateIncreasePerWave, rules.missileSpawnRateIncreasePerStage) = (1, 2);

        // The same pooled missile must come back, armed with rules changed after its first launch.
        // One stage on, damage is 10 + 7 = 17 and the first wave's goal is 3 + 2 = 5, with nothing
        // yet added per wave. A base velocity of 0 leaves the minimum, a share of the plane's own
        // speed.
        Assert.Same(missile, game.Win().Click("fly_on").NextMissile());
        missile.Transform.Position = game.Plane.Transform.Position;
        game.Wait(0.1);

        Assert.Equal((17, "x5"), (game.Health.maxHP - game.Health.currentHp, Sight.TextOf("goal")));
        Assert.Equal(
            game.Plane.Get<FlyingMovementComponent>()!.Velocity * rules.missileVelocityMinimumMultiplier,
            missile.Get<FlyingMovementComponent>()!.Velocity);
    }

    [Fact]
    public void Two_missiles_that_meet_both_count_and_neither_counts_twice()
    {
        using var game = Sorties.TakeOff();
        var pool = game.Missiles;
        game.RunUntil(() => pool.InPlay.Count() == 2);
        var (first, second, goal) = (pool.Children[0], pool.Children[1], game.Stage.minigameWaveGoalCount);

        second.Transform.Position = first.Transform.Position;
        game.Wait(0.1);
        // Reports the first missile a second time; the goal must still have dropped by two, and
        // full health shows that neither missile reached the plane.
        EventManager.Send(new OnMissileDestroyed(first));

        Assert.Equal((goal - 2, game.Health.maxHP), (game.Stage.minigameWaveGoalCount, game.Health.currentHp));
    }

    [Fact]
    public void The_next_wave_waits_three_seconds_behind_its_banner()
    {
        using var game = Sorties.TakeOff().ClearWave().Wait(1);
        Assert.True(Sight.Shows("Wave complete!"));

        Assert.Empty(game.Wait(1.9).Missiles.InPlay);
        Assert.Single(game.Wait(0.2).Missiles.InPlay);
        Assert.False(Sight.Shows("Wave complete!"));
    }

    [Fact]
    public void A_hit_plane_is_out_of_reach_while_it_blinks_and_heals_no_further_than_full()
    {
        using var game = Sorties.TakeOff();
        // Without the spawner no missile can add damage, leaving the single point sent below as
        // the only loss to heal.
        SceneManager.AllComponents<MissileSpawner>().Single().Enabled = false;
        var collider = game.Plane.Get<Trigger>()!;

        EventManager.Send(new TriggerDamage(1));
        game.Wait(1);
        Assert.False(collider.Enabled);

        game.Wait(2.1);
        Assert.True(collider.Enabled);
        Assert.Equal(game.Health.maxHP, game.Health.currentHp);
    }

    [Fact]
    public void The_plane_turns_the_short_way_to_the_stick_and_a_new_touch_keeps_its_course()
    {
        using var game = Sorties.TakeOff();
        var body = game.Plane.Get<Body2D>()!;

        // Left 300 and up 20 gives a heading near 176 degrees.
        game.Drag(new(400, 700), new(100, 680)).Wait(1.2);
        Assert.InRange(body.Rotation, 170, 179);

        // Left 300 and down 100 is near 198 degrees. The heading must pass through 180 to get
        // there, and the later touch, which has no drag, must not replace it.
        game.Drag(new(400, 500), new(100, 600)).Wait(0.3).ClickAt(new(500, 300)).Wait(0.5);
        Assert.InRange(body.Rotation, 190, 200);
    }

    [Fact]
    public void A_move_vector_throttles_and_leaves_the_heading_alone()
    {
        using var run = new Sandbox();
        var body = new Body2D();
        var flight = new FlyingMovementComponent(body, MovementType.MoveVector);
        (flight.Velocity, flight.MoveVector) = (4, new(0.5f, 0));

        run.Spawn(flight, body).SetAnlge(90);
        // Half a stick at velocity 4 moves the body at 2 along X, while its rotation stays at the
        // 90 it was given.
        run.Run(1);

        Assert.Equal((new Vector2(2, 0), 90), (body.Velocity, body.Rotation));
    }

    [Fact]
    public void The_pause_button_stops_the_game_and_rests_after_a_resume()
    {
        using var game = Sorties.TakeOff(save => save.removeAdsActive = true).Wait(3).Click("pause").Wait(30);
        Assert.Equal(game.Health.maxHP, game.Health.currentHp);

        // Takes whatever change is already pending, so the check below sees only the half second
        // that follows.
        Display.TakeChange();
        game.Wait(0.5);
        Assert.False(Display.TakeChange());

        Assert.False(game.Click("resume").CanClick("pause"));
        Assert.True(game.Wait(0.2).CanClick("pause"));
        game.NextMissile();
    }
}
