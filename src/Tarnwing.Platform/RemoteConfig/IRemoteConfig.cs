namespace Tarnwing.Platform;

/// <summary>Whether a service has what it needs to run on this machine.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A service that gives a text for each key, so that the game can be tuned without a new release.</summary>
public interface IRemoteConfig
{
    Task<DependencyStatus> CheckDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    Task FetchAndActivateAsync();

    /// <summary>The key's active value, else its default, else the empty text.</summary>
    string GetValue(string key);
}
