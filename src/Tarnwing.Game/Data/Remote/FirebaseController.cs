namespace Corvane.Data;

/// <summary>The start-up system that gives the remote-config service its defaults and fetches its values.</summary>
public sealed class FirebaseController(IRemoteConfig service, IReadOnlyDictionary<string, string> defaultJsons)
    : StartupSystem
{
    private static readonly RunLocal<Dictionary<string, string>> runDefaults = new(() => []);
    private static readonly RunLocal<IRemoteConfig?> runService = new(() => null);

    /// <summary>The built-in text of each remote key.</summary>
    public static IReadOnlyDictionary<string, string> defaults => runDefaults.Value;

    /// <summary>The service, once it has been found available.</summary>
    public static IRemoteConfig? firebaseRemoteConfig => runService.Value;

    public void InitializeDefaultValues() => runDefaults.Value = new Dictionary<string, string>(defaultJsons);

    protected override void Start()
    {
        initializationState.MarkStarted();
        InitializeDefaultValues();
        After(Wait.EndOfFrame, () => StartService().Forget());
    }

    private async Task StartService()
    {
        try
        {
            var status = await service.CheckDependenciesAsync();
            if (status != DependencyStatus.Available)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
                return;
            }

            runService.Value = service;
            await service.SetDefaultsAsync(defaults);
            await Fetch();
            RemoteConfigWrapper.firebaseIsReady = true;
        }
        finally
        {
            initializationState.Complete(RemoteConfigWrapper.firebaseIsReady);
        }
    }

    private async Task Fetch()
    {
        try
        {
            await service.FetchAndActivateAsync();
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the service still answers with its defaults.
            Log.Warning($"The remote values could not be fetched: {failure.Message}");
        }
    }
}
