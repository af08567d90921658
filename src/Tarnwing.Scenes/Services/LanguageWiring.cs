namespace Tarnwing.Scenes;

/// <summary>Restores the player's language before anything is written on the screen.</summary>
public static class LanguageWiring
{
    public static void AddTo(LoadingScreen loading) => loading.AddSystem(
        LoadingStep.Language,
        SystemAndStatusPair.For(new LanguageInitializationController(loading.Game.Data.PlayerConfigs)));
}
