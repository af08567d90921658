/*
 * Answers each key from two layers held in memory: texts read from files, and under them the
 * defaults last set. FetchAndActivateAsync rebuilds the whole file layer, so an edited file counts
 * only from the next fetch. The work is done before a method returns, and the tasks come back
 * completed.
 */
namespace Tarnwing.Platform;

/// <summary>Remote config from the data folder: the value of a key is the file <c>remote-config/KEY.json</c>.</summary>
public sealed class LocalRemoteConfig(string dataFolder) : IRemoteConfig
{
    public const string FolderName = "remote-config";

    private const int MaxBytes = 1024 * 1024;

    private readonly Dictionary<string, string> active = [];
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public Task FetchAndActivateAsync()
    {
        var folder = new DirectoryInfo(Path.Combine(dataFolder, FolderName));
        // Cleared even when the folder is missing, so the key of a deleted file falls back to its
        // default.
        active.Clear();
        foreach (var file in folder.Exists ? folder.GetFiles("*.json") : [])
            Activate(file);
        return Task.CompletedTask;
    }

    /// <summary>
    /// An empty file is stored as "", which is not null, so it hides the default.
    /// </summary>
    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private void Activate(FileInfo file)
    {
        try
        {
            if (file.Length > MaxBytes)
                Log.Error($"The remote value {file.Name} is too large.");
            else
                active[Path.GetFileNameWithoutExtension(file.Name)] = File.ReadAllText(file.FullName).Trim();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The remote value {file.Name} could not be read: {failure.Message}");
        }
    }
}
