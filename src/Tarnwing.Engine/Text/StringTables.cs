/*
 * Reads every JSON file below the "locales" folder into one dictionary keyed by table and key,
 * each entry mapping language codes to texts. Of keeps the result per folder path in a static
 * cache, so later runs reuse it without reading the files again.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tarnwing.Engine;

/// <summary>Every text in every language. A table is a folder of files that map keys to their translations.</summary>
public sealed class StringTables
{
    private static readonly ConcurrentDictionary<string, StringTables> byFolder = new();

    private readonly Dictionary<(string Table, string Key), Dictionary<string, string>> entries = [];

    private StringTables(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            // Only the innermost folder names the table: menu/a.json and extra/menu/b.json both
            // fill "menu", and must not share a key.
            var table = Path.GetFileName(Path.GetDirectoryName(path))!;
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var translations = entry.Value.EnumerateObject().ToDictionary(t => t.Name, t => t.Value.GetString()!);
                if (!entries.TryAdd((table, entry.Name), translations))
                    throw new InvalidDataException($"{table} has the key \"{entry.Name}\" twice.");
            }
        }
    }

    public IEnumerable<(string Table, string Key)> Keys => entries.Keys;

    public static StringTables Of(string contentFolder) =>
        byFolder.GetOrAdd(Path.Combine(contentFolder, "locales"), folder => new StringTables(folder));

    /// <summary>
    /// Null if either the key or the language is absent; no other language is tried.
    /// </summary>
    public string? Find(string table, string key, string language) =>
        entries.GetValueOrDefault((table, key))?.GetValueOrDefault(language);
}
