/*
 * Saves and loads values as files named by a hash of key and class, so a value is found only with
 * the T it was saved under. Serialize turns it into JSON, then compressed Base64, then UTF-8
 * bytes, and Unpack undoes those steps in reverse. Results are handed to callbacks that run before
 * the method returns.
 */
using System.Text;

namespace Marrowby.Stowmere;

public static partial class Vox
{
    public static void SetFile<T>(string key, T value)
    {
        var path = VoxFile.PathOf(GetFormattedKey(key, typeof(T)));
        // The write begins only once the whole value is packed, so a value that fails to serialize
        // leaves the earlier file as it was.
        Serialize(value, content => AtomicFile.Write(path, content));
    }

    /// <summary>Runs one of the two callbacks; when the file is damaged it throws and runs neither.</summary>
    public static void GetFile<T>(
        string key,
        Action<T> actionIfHasResult,
        Action? actionIfHasNotResult = null,
        bool destroyAfter = false)
    {
        var name = GetFormattedKey(key, typeof(T));
        ArgumentNullException.ThrowIfNull(actionIfHasResult);

        // A missing file and a content that unpacks to null both count as no result; in the second
        // case the file stays, even with destroyAfter.
        if (VoxFile.Read(name) is not { } content || Unpack<T>(content) is not { } value)
        {
            actionIfHasNotResult?.Invoke();
            return;
        }

        actionIfHasResult(value);
        // Deleting comes after the callback, so the file is still there if the callback throws.
        if (destroyAfter)
            VoxFile.Delete(name);
    }

    public static void HasFileKey<T>(string key, Action<bool> actionIfHasResult)
    {
        var path = GetFilePath<T>(key);
        ArgumentNullException.ThrowIfNull(actionIfHasResult);
        actionIfHasResult(File.Exists(path));
    }

    /// <summary>Where <see cref="SetFile"/> puts the value.</summary>
    public static string GetFilePath<T>(string key) => VoxFile.PathOf(GetFormattedKey(key, typeof(T)));

    public static void DeleteFile<T>(string key) => VoxFile.Delete(GetFormattedKey(key, typeof(T)));

    public static void DeleteAllFiles() => VoxFile.DeleteAll();

    public static void Serialize<T>(T value, Action<byte[]> actionIfHasResult)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(actionIfHasResult);
        actionIfHasResult(Encoding.UTF8.GetBytes(StringCompressor.CompressString(serializer.Serialize(value))));
    }

    /// <summary>
    /// Unlike GetFile, this passes a null result on to the callback.
    /// </summary>
    public static void Deserialize<T>(byte[] value, Action<T?> actionIfHasResult)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(actionIfHasResult);
        actionIfHasResult(Unpack<T>(value));
    }

    private static T? Unpack<T>(byte[] content) =>
        serializer.Deserialize<T>(StringCompressor.DecompressString(Encoding.UTF8.GetString(content)));
}
