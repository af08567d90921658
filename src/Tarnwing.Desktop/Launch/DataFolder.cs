using static System.Environment;

namespace Tarnwing.Desktop;

/// <summary>The player's folder, held so that no second game can write over this one's save.</summary>
internal sealed class DataFolder(string fullPath, FileStream hold) : IDisposable
{
    public static string Usual =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Tarnwing");

    public string FullPath => fullPath;

    /// <exception cref="LaunchException">The folder can't be written, or another game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder, Hold(folder));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the data folder \"{path}\" can't be written ({cause.Message})");
        }
    }

    public void Dispose() => hold.Dispose();

    // The system lets go of the file however the process ends, so a crash leaves nothing to clear away.
    private static FileStream Hold(string folder)
    {
        try
        {
            var path = Path.Combine(folder, "instance.lock");
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"the game is already running with the data folder \"{folder}\"");
        }
    }
}
