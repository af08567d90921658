using System.Text.Json;

namespace Corvane.Data;

/// <summary>The authored settings: one JSON file for each record, named after its remote key if it has one.</summary>
public sealed class SettingsFolder(string path)
{
    private const string BannerPrefix = "BANNER_";

    /// <summary>Every file's text by its name, which makes it that key's built-in default.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; } = Directory.GetFiles(path, "*.json")
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);

    public IEnumerable<string> VehicleKeys =>
        Enumerable.Range(1, Texts.Count).Select(VehicleRemoteConfig.KeyOf).TakeWhile(Texts.ContainsKey);

    public IEnumerable<string> BannerKeys =>
        Texts.Keys.Where(key => key.StartsWith(BannerPrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public T Read<T>(string name) => (T)Read(name, typeof(T));

    /// <exception cref="InvalidDataException">The file is missing or faulty.</exception>
    public object Read(string name, Type type)
    {
        try
        {
            return SettingsJson.Read(Texts[name], type);
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException)
        {
            throw new InvalidDataException($"settings/{name}.json: {fault.Message}", fault);
        }
    }
}
