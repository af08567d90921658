namespace Corvane.Minigames;

/// <summary>Holds the missile minigame back for its loading or its tutorial.</summary>
public sealed class MissileGameObjectActivator(
    RuntimeMinigameDatabaseScriptable minigameDatabase, params SceneObject[] gameObjects)
    : BaseGameObjectActivator(gameObjects)
{
    protected override int PlayCount => minigameDatabase.Data.missilePlayerData.playCount;

    protected override string SceneName => Constants.SCENE_MISSILE_MINI_GAME;
}
