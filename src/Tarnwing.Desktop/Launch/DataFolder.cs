using System.Text;
using Marrowby.Stowmere;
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
        // The system turns a name that is not valid text into another one, which would be some other folder.
        if (path.EnumerateRunes().Contains(Rune.ReplacementChar))
            throw new LaunchException($"the data folder \"{path}\" is not a valid name on this system");
        if (WhyNotAFolder(path) is { } reason)
            throw new LaunchException($"the data folder \"{path}\" {reason}");

        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            var saves = Path.Combine(folder, Vox.FolderName);
            if (File.Exists(saves))
                throw new IOException($"\"{saves}\", where the save belongs, is a file");

            return new DataFolder(folder, Hold(folder));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the data folder \"{path}\" can't be written ({cause.Message})");
        }
    }

    private static string? WhyNotAFolder(string path)
    {
        const string file = "is a file, not a folder";
        if (new FileInfo(path).LinkTarget is not { } target)
            return File.Exists(path) ? file : null;

        try
        {
            var final = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName;
            if (!Path.Exists(final))
                return $"is a link to \"{target}\", which doesn't exist";
            return Directory.Exists(final) ? null : file;
        }
        catch (IOException)
        {
            return "is a link that leads round in a loop";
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
