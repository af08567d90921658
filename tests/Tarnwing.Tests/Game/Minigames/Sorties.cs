/*
 * Starts a pilot in the missile minigame and brings it to a won or lost stage by sending the
 * game's own events instead of flying. TakeOff gives the Pilot, and the extension members look
 * things up in the active scene or the save afresh at each call. ClearStage repeats ClearWave
 * until no goal is left, and Win adds the second that the victory needs to come up.
 */
using Tarnwing.Piloting;

namespace Tarnwing.Tests.Game;

/// <summary>Short cuts into and through the missile minigame, for tests of what comes after the flying.</summary>
internal static class Sorties
{
    public static Pilot TakeOff(Action<PlayerData>? edit = null) =>
        Pilot.Start(Saves.Midgame + edit).EnterMinigame(GameMode.MISSILE_MINIGAME);

    extension(Pilot game)
    {
        public RuntimeMissilePlayerData Progress => game.Save.runtimeMinigameDatabaseData.missilePlayerData;

        public PlayerStatsData Wallet => game.Save.playerStatsData;

        public ObjectPool Missiles => SceneManager.AllComponents<MissileSpawner>().Single().missiles;

        public SceneObject Plane => SceneManager.AllComponents<PlayerController>().Single().Owner;

        public HealthBar Health => SceneManager.AllComponents<HealthBar>().Single();

        public SceneObject NextMissile()
        {
            var missiles = game.Missiles;
            game.RunUntil(() => missiles.InPlay.Any());
            return missiles.InPlay.First();
        }

        /// <summary>Counts enemies off until the wave is over, or the stage begins to end.</summary>
        public Pilot ClearWave()
        {
            // The goal is read once, because the stage can set the next wave's goal as soon as the
            // last enemy is counted.
            for (var left = game.Stage.minigameWaveGoalCount; left > 0; left--)
                EventManager.Send(new OnMissileDestroyed(SceneManager.ActiveScene.Add(new SceneObject())));
            return game;
        }

        public Pilot ClearStage()
        {
            while (game.Stage.minigameWaveGoalCount > 0)
                game.ClearWave();
            return game;
        }

        public Pilot Win() => game.ClearStage().Wait(1);

        public Pilot Die()
        {
            // Takes exactly the health that is left, so a plane already hit dies as well.
            EventManager.Send(new TriggerDamage(game.Health.currentHp));
            return game.Wait(1);
        }
    }
}
