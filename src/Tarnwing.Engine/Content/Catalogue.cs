using System.Text.Json;

namespace Tarnwing.Engine;

/// <summary>Where each address lives. An address is a content file's name without its extension, or an alias of one.</summary>
public sealed class Catalogue
{
    public static readonly IReadOnlyList<string> Folders = ["models", "sprites", "audio", "fonts"];

    private readonly Dictionary<string, string> paths = [];
    private readonly Dictionary<string, string> aliases = [];

    public Catalogue(string contentFolder)
    {
        foreach (var folder in Folders)
            AddFolder(Path.Combine(contentFolder, folder));

        var aliasFile = Path.Combine(contentFolder, "aliases.json");
        if (!File.Exists(aliasFile))
            return;

        using var document = JsonDocument.Parse(File.ReadAllBytes(aliasFile));
        foreach (var alias in document.RootElement.EnumerateObject())
            aliases[alias.Name] = alias.Value.GetString()!;
    }

    public IEnumerable<string> Addresses => paths.Keys.Concat(aliases.Keys);

    public string? PathOf(string address) => paths.GetValueOrDefault(NameOf(address));

    /// <summary>The name, without its extension, of the file that the address stands for.</summary>
    public string NameOf(string address) => aliases.GetValueOrDefault(address, address);

    public void AddFile(string path) => paths[Path.GetFileNameWithoutExtension(path)] = path;

    /// <summary>Adds every file below the folder, if it exists, in place of any earlier one of the same address.</summary>
    public void AddFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            AddFile(path);
    }
}
