namespace Corvane.Minigames;

/// <summary>Holds the rings minigame back for its loading or its tutorial.</summary>
public sealed class RingsGameObjectActivator(
    RuntimeMinigameDatabaseScriptable ringsPlayerDatabase, params SceneObject[] gameObjects)
    : BaseGameObjectActivator(gameObjects)
{
    protected override int PlayCount => ringsPlayerDatabase.Data.ringsPlayerData.playCount;

    protected override string SceneName => Constants.SCENE_RINGS_MINI_GAME;
}
