using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Data;

/// <summary>The save tree as JSON. A tree that was read has a record wherever the game expects one.</summary>
/// <remarks>
/// A save without one of its top-level records, or without any vehicle, has lost what the player built, and is
/// refused as damaged: read as a new game, its first write would replace the last good copy. No amount or count
/// that is read is below zero.
/// </remarks>
public static class SaveJson
{
    private static readonly JsonSerializerOptions options = new(GameJson.Options)
    {
        TypeInfoResolver = GameJson.Options.TypeInfoResolver!.WithAddedModifier(KeepTheTreeWhole),
    };

    public static string Write(PlayerData save) => JsonSerializer.Serialize(save, options);

    /// <exception cref="JsonException">The text is not a save, or has lost its core.</exception>
    public static PlayerData Read(string? json)
    {
        var save = JsonSerializer.Deserialize<PlayerData>(json ?? "", options)
            ?? throw new JsonException("The save is empty.");
        return save.playerVehiclesStateDatas.Count > 0 ? save : throw new JsonException("The save has no vehicle.");
    }

    private static void KeepTheTreeWhole(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = RefuseNullEntries;

        foreach (var member in type.Properties)
        {
            var isRecord = member.PropertyType.IsClass && member.PropertyType != typeof(string);
            if (type.Type == typeof(PlayerData) && isRecord && member.Set is { } core)
            {
                member.IsRequired = true;
                member.Set = (record, value) =>
                    core(record, value ?? throw new JsonException($"{member.Name} is null."));
            }
            else if (member.PropertyType.IsClass && member.Set is { } set)
            {
                member.Set = (record, value) => SetUnlessNull(set, record, value);
            }

            if (member.Set is { } amount && IsAmount(member.PropertyType))
                member.Set = (record, value) => amount(record, AtLeastZero(value));

            // JSON has no NaN or infinity, and one stray number must not cost the player the whole save.
            if (member.PropertyType == typeof(float) || member.PropertyType == typeof(double))
                member.ShouldSerialize = (_, value) => double.IsFinite(System.Convert.ToDouble(value));
        }
    }

    private static bool IsAmount(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double)
        || type == typeof(IdleNumber);

    private static object? AtLeastZero(object? value) => value switch
    {
        IdleNumber { value: < 0 } => IdleNumber.ZERO,
        int and < 0 => 0,
        long and < 0 => 0L,
        float and < 0 => 0f,
        double and < 0 => 0d,
        _ => value,
    };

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
