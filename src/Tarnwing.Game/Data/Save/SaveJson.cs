using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Data;

/// <summary>The save tree as JSON. A tree that was read has a record wherever the game expects one.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions options = new(GameJson.Options)
    {
        TypeInfoResolver = GameJson.Options.TypeInfoResolver!.WithAddedModifier(KeepTheTreeWhole),
    };

    public static string Write(PlayerData save) => JsonSerializer.Serialize(save, options);

    /// <exception cref="JsonException">The text is not a save.</exception>
    public static PlayerData Read(string? json) =>
        JsonSerializer.Deserialize<PlayerData>(json ?? "", options) ?? throw new JsonException("The save is empty.");

    private static void KeepTheTreeWhole(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = RefuseNullEntries;

        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsClass && member.Set is { } set)
                member.Set = (record, value) => SetUnlessNull(set, record, value);

            // JSON has no NaN or infinity, and one stray number must not cost the player the whole save.
            if (member.PropertyType == typeof(float) || member.PropertyType == typeof(double))
                member.ShouldSerialize = (_, value) => double.IsFinite(System.Convert.ToDouble(value));
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is not null)
            set(record, value);
    }

    private static void RefuseNullEntries(object list)
    {
        if (((IList)list).Contains(null))
            throw new JsonException("A list of the save has a null entry.");
    }
}
