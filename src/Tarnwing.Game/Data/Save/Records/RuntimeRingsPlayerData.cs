/*
 * The prestige reset sets only the level back to 0; lifes, playCount and the ring counters stay.
 */
namespace Corvane.Data;

/// <summary>Progress in the rings minigame.</summary>
public sealed class RuntimeRingsPlayerData : BaseData
{
    public int playCount;
    public int lifes;
    public int currentLevel;
    public int maxRingsOnLevel;
    public int destroyedRings;

    public void ResetGame() => currentLevel = 0;
}
