using System.Globalization;

namespace Marrowby.Stowmere;

/// <summary>Stores packed values by a key and their class, as files or as preferences.</summary>
public static partial class Vox
{
    /// <summary>The folder of the data folder in which the files are kept.</summary>
    public const string FolderName = "Vox";

    private static readonly IVoxSerializer serializer = new DefaultVoxSerializer();

    /// <summary>The file name and preference key of a value. Changing the hash would orphan every save.</summary>
    public static string GetFormattedKey(string key, Type type)
    {
        ArgumentNullException.ThrowIfNull(key);
        var text = string.Format(Consts.VoxKeyFormat, key, type.FullName);

        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            lanes[i % 2] = unchecked(lanes[i % 2] * 33) ^ text[i];

        return unchecked(lanes[0] + lanes[1] * 1566083941).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Clears every preference of the game, and deletes every stored file.</summary>
    public static void DeleteAll(bool saveNow = false)
    {
        DeleteAllPrefs(saveNow);
        DeleteAllFiles();
    }
}
