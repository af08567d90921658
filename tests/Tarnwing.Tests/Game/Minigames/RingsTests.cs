using Tarnwing.Piloting;

namespace Tarnwing.Tests.Game;

public sealed class RingsTests
{
    [Theory]
    [InlineData(0.15f, 0.04f, 1)]
    [InlineData(0.15f, 0.041f, 1)]
    [InlineData(0.15f, 0.042f, 1)]
    [InlineData(0.15f, 0.043f, 1)]
    [InlineData(0.15f, 0.044f, 1)]
    public void Scratch(float reaction, float gain, int stage)
    {
        using var game = Pilot.Start(Saves.Midgame + (s => s.runtimeMinigameDatabaseData.ringsPlayerData.currentLevel = stage)).EnterMinigame(GameMode.RINGS_MINIGAME);
        Rng.Reseed((int)(gain * 1000));
        var passes = game.Record<OnPassOnRing>();
        var lost = game.Record<OnDestroyRing>();
        var deaths = game.Record<OnRingPlayerDeath>();
        var log = new List<string>();
        var adds = game.Record<OnAddRing>();
        var pilot = new RingsAutopilot(reaction, gain);
        var pl = SceneManager.AllComponents<Flying3DObjectComponent>().Single();
        var seenLost = 0;
        game.Fly(pilot, () =>
        {
            if (adds.Count > log.Count(l => l.StartsWith("add")))
                log.Add($"add {adds[^1].newRingTransform.Position:F0} t={Clock.Time:F1} plane={pl.Transform.Position:F0}");
            if (lost.Count(l => l.hasEndedRingLifeTime) > seenLost)
            {
                seenLost++;
                log.Add($"EXPIRED plane={pl.Transform.Position:F0} fwd={pl.Transform.Forward:F1} lastring={adds[^2].newRingTransform.Position:F0}");
            }
            return false;
        });

        var plane = SceneManager.AllComponents<Flying3DObjectComponent>().Single();
        Assert.Fail(string.Join("\n", log) + $"{game.OpenPopup} t={game.Stage.GetElapsedTime()} passes={passes.Count} expired={lost.Count(l => l.hasEndedRingLifeTime)} deaths={deaths.Count} {string.Join(",", deaths.Select(d => d.playerPosition + " " + d.hasCollidedWithIsle))} plane={plane.Transform.Position} score={string.Join(",", passes.Select(p => p.score))}");
    }
}
