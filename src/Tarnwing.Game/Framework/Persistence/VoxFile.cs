/*
 * Turns names into paths and does the reading and deleting, while writers take their path from
 * PathOf.
 */
namespace Marrowby.Stowmere;

/// <summary>The store's two folders: the main one, and a fallback that is only ever read.</summary>
internal static class VoxFile
{
    public static string PathOf(string name) =>
        string.Format(Consts.VoxFilePethFormat, Consts.VoxFileRootFolderName, name);

    public static byte[]? Read(string name)
    {
        var fallback = string.Format(Consts.VoxFilePethFormat, Consts.VoxFileFallbackFolderName, name);
        // Find takes the first path that exists, so the main folder wins over the fallback; with
        // neither, the result is null.
        return Array.Find([PathOf(name), fallback], File.Exists) is { } path ? File.ReadAllBytes(path) : null;
    }

    public static void Delete(string name)
    {
        // File.Delete ignores a missing file but throws when the folder itself is missing, as it
        // may be before anything is saved.
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    public static void DeleteAll()
    {
        if (Directory.Exists(Consts.VoxFileRootFolderName))
            Directory.Delete(Consts.VoxFileRootFolderName, recursive: true);
    }
}
