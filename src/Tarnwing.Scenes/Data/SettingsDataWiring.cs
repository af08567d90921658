namespace Tarnwing.Scenes;

/// <summary>Sets up the systems that fetch the remote values and put the settings in force.</summary>
public static class SettingsDataWiring
{
    public static void AddTo(LoadingScreen loading)
    {
        var settings = loading.Game.Settings;
        var remoteConfig = new FirebaseController(new LocalRemoteConfig(App.DataFolder), settings.DefaultJsons);
        loading.AddSystem(LoadingStep.Services, SystemAndStatusPair.For(remoteConfig));
        loading.AddSystem(LoadingStep.Databases, SystemAndStatusPair.For(new InitializeScriptableDatabasesSystem(settings)));
    }
}
