/*
 * Creates the LoadingScreen, passes it to one wiring after another, and returns the root objects
 * that its Finish makes of what they added.
 */
namespace Tarnwing.Scenes;

/// <summary>The scene that starts everything and stays for the whole run.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build(GameContext game)
    {
        var loading = new LoadingScreen(game);
        loading.Root.Attach(new DynamicResolution());
        loading.Root.Attach(new StartupCleanup());
        // Finish sorts systems by LoadingStep, so these calls decide the order only within a step.
        // StatusOf throws for a system not yet added, so a wiring that asks for one must follow
        // the wiring that adds it.
        NavigationWiring.AddTo(loading);
        EconomyWiring.AddTo(loading);
        SaveWiring.AddTo(loading);
        SettingsDataWiring.AddTo(loading);
        LanguageWiring.AddTo(loading);
        PrivacyWiring.AddTo(loading);
        AnalyticsWiring.AddTo(loading);
        DownloadWiring.AddTo(loading);
        AdsWiring.AddTo(loading);
        AudioWiring.AddTo(loading);
        QAWiring.AddTo(loading);
        return loading.Finish();
    }
}
