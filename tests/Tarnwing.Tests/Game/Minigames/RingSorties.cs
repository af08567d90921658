/*
 * Gives the pilot the ring race's saved progress, ring pool and aircraft, plus two moves that set
 * the plane down near a target and run the game until the result shows. Both moves call SkipSweep
 * after the jump, before time runs again.
 */
using Tarnwing.Piloting;

namespace Tarnwing.Tests.Game;

/// <summary>Short cuts through the ring race.</summary>
internal static class RingSorties
{
    extension(Pilot game)
    {
        public RuntimeRingsPlayerData Course => game.Save.runtimeMinigameDatabaseData.ringsPlayerData;

        public ObjectPool Rings => SceneManager.AllComponents<RingsSpawner>().Single().ringPrefab;

        public SceneObject Aircraft => SceneManager.AllComponents<Flying3DObjectComponent>().Single().Owner;

        /// <summary>Puts the plane just short of each next ring, to fly through it.</summary>
        public Pilot PassRings(int count)
        {
            // Recording starts here, so the count covers rings passed from this call on, not those
            // already in the save.
            var passes = game.Record<OnPassOnRing>();
            while (passes.Count < count)
            {
                // Exactly one ring must be in play on each round, or Single throws.
                var ring = game.Rings.InPlay.Single();
                var plane = game.Aircraft;
                plane.Transform.Position = ring.Transform.Position - plane.Transform.Forward * 2;
                plane.GetInChildren<Trigger>()!.SkipSweep();
                var goal = passes.Count + 1;
                game.RunUntil(() => passes.Count == goal);
                game.Step();
            }

            return game;
        }

        /// <summary>Flies the plane straight into that, from just short of it.</summary>
        public Pilot CrashInto(SceneObject obstacle)
        {
            var plane = game.Aircraft;
            var model = plane.Children[0];
            // Water needs only a drop to height 0.5. An island is approached level at height 3,
            // from 1.3 times its X scale away: a scale of 40 gives 52 units.
            plane.Transform.Position = obstacle.Name == PlayerDeathCollision.WaterName
                ? plane.Transform.Position with { Y = 0.5f }
                : obstacle.Transform.Position with { Y = 3 } - plane.Transform.Forward * obstacle.Transform.LocalScale.X * 1.3f;
            plane.GetInChildren<Trigger>()!.SkipSweep();
            game.RunUntil(() => !model.Active);
            return game;
        }
    }
}
