/*
 * Groups one record per minigame under a single field of the save; PlayerData.ResetGame reaches
 * them through ResetGame here, which sets back stages and levels but not play counts.
 */
namespace Corvane.Data;

/// <summary>Progress in the three minigames.</summary>
public sealed class RuntimeMinigameDatabaseData
{
    public RuntimeMissilePlayerData missilePlayerData = new();
    public RuntimeDogfightPlayerData dogfightPlayerData = new();
    public RuntimeRingsPlayerData ringsPlayerData = new();

    public void ResetGame()
    {
        missilePlayerData.ResetGame();
        dogfightPlayerData.ResetGame();
        ringsPlayerData.ResetGame();
    }
}
