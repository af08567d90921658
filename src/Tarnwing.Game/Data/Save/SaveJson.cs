using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Data;

/// <summary>The save tree as JSON. A tree that was read has a record wherever the game expects one.</summary>
/// <remarks>
/// A save without one of its core records, those marked <see cref="JsonRequiredAttribute"/>, or without any vehicle,
/// has lost what the player built, and is refused as damaged: read as a new game, its first write would replace the
/// last good copy. Any other record that the text lacks or gives as null keeps its creation value, as one added since
/// the save was written must. A number is read as no less than its field's <see cref="AtLeastAttribute"/>, and any
/// other, an amount or a count, as no less than zero.
/// </remarks>
public static class SaveJson
{
    private static readonly JsonSerializerOptions options = new(GameJson.Options)
    {
        TypeInfoResolver = GameJson.Options.TypeInfoResolver!.WithAddedModifier(KeepTheTreeWhole),
    };

    public static string Write(PlayerData save) => JsonSerializer.Serialize(save, options);

    /// <summary>
    /// Works out on another thread how each record of the save is read, which takes the first reading most of its time,
    /// so that the game's thread finds it done. The reading itself stays there, as records take the time from the run.
    /// </summary>
    public static void PrepareAhead() => Task.Run(() => Prepare(typeof(PlayerData), []));

    private static void Prepare(Type type, HashSet<Type> prepared)
    {
        if (!prepared.Add(type))
            return;

        var record = options.GetTypeInfo(type);
        foreach (var member in record.Properties)
            Prepare(member.PropertyType, prepared);
        foreach (var inner in new[] { record.ElementType, record.KeyType }.OfType<Type>())
            Prepare(inner, prepared);
    }

    /// <exception cref="JsonException">The text is not a save, or has lost its core.</exception>
    public static PlayerData Read(string? json)
    {
        var save = Read<PlayerData>(json);
        return save.playerVehiclesStateDatas.Count > 0 ? save : throw new JsonException("The save has no vehicle.");
    }

    /// <summary>Reads any record as a part of the save is read.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>, or has lost its core.</exception>
    public static T Read<T>(string? json)
        where T : class =>
        JsonSerializer.Deserialize<T>(json ?? "", options) ?? throw new JsonException("The save is empty.");

    private static void KeepTheTreeWhole(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = RefuseNullEntries;

        foreach (var member in type.Properties)
        {
            if (member.IsRequired && member.Set is { } core)
            {
                member.Set = (record, value) =>
                    core(record, value ?? throw new JsonException($"{member.Name} is null."));
            }
            else if (member.PropertyType.IsClass && member.Set is { } set)
            {
                member.Set = (record, value) => SetUnlessNull(set, record, value);
            }

            if (member.Set is { } number && IsNumber(member.PropertyType))
            {
                var least = member.AttributeProvider?.GetCustomAttributes(typeof(AtLeastAttribute), inherit: true)
                    is [AtLeastAttribute floor] ? floor.Least : 0;
                member.Set = (record, value) => number(record, AtLeast(least, value));
            }

            // JSON has no NaN or infinity, and one stray number must not cost the player the whole save.
            if (member.PropertyType == typeof(float) || member.PropertyType == typeof(double))
                member.ShouldSerialize = (_, value) => double.IsFinite(System.Convert.ToDouble(value));
        }
    }

    private static bool IsNumber(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double)
        || type == typeof(IdleNumber);

    private static object? AtLeast(double least, object? value) => value switch
    {
        IdleNumber { value: < 0 } => IdleNumber.ZERO,
        int number when number < least => (int)least,
        long number when number < least => (long)least,
        float number when number < least => (float)least,
        double number when number < least => least,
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
