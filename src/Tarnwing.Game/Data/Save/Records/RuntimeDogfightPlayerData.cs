/*
 * The prestige reset sets only the stage back to 0; the play count and wave fields keep their
 * values.
 */
namespace Corvane.Data;

/// <summary>Progress in the dogfight minigame.</summary>
public sealed class RuntimeDogfightPlayerData : BaseData
{
    public int currentStage;
    public int playCount;

    [AtLeast(1)]
    public int currentWave = 1;

    public int maxEnemyShipsOnWave;

    public void ResetGame() => currentStage = 0;
}
