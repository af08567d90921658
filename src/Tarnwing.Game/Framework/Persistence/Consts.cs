/*
 * Holds the names, formats and offsets on which the store's reading and writing must agree.
 */
namespace Marrowby.Stowmere;

/// <summary>Where the store keeps its files, and how it names and packs them.</summary>
internal static class Consts
{
    public const string VoxKeyFormat = "{0}~{1}";
    public const string VoxFilePethFormat = "{0}/{1}";
    /// <summary>
    /// A packed text has its four-byte length at 0 and its gzip stream from 4 on.
    /// </summary>
    public const int ByteOffset = 0;
    public const int ByteDistOffset = 4;

    /// <summary>
    /// Preferences of these classes are kept as plain text, others as JSON, so changing the list
    /// changes how saved entries are read.
    /// </summary>
    public static readonly Type[] BuildInTypes =
    [
        typeof(bool), typeof(byte), typeof(sbyte), typeof(char), typeof(decimal), typeof(double), typeof(float),
        typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(short), typeof(ushort), typeof(string),
    ];

    public static string VoxFileRootFolderName => App.DataFolder + "/" + Vox.FolderName;

    public static string VoxFileFallbackFolderName => App.DataFolder + "/Voxe";
}
