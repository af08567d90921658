using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Data;

/// <summary>Reads settings records from JSON, and lets through only those that the game can run on.</summary>
public static class SettingsJson
{
    private static readonly JsonSerializerOptions Options = new(GameJson.Options)
    {
        Converters = { new NullTextIsEmpty(), new CurveAsKeyframes() },
    };

    /// <exception cref="JsonException">The text is malformed, or fails the <see cref="SettingsCheck"/>.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type type) => Checked(JsonSerializer.Deserialize(json, type, Options));

    /// <summary>Reads a remote value, which replaces the whole record, so it must name each member.</summary>
    /// <remarks>
    /// Only nullable members and the id, which the key gives, may be left out. Nested records may be written sparsely,
    /// as the shipped store catalogue is, since the <see cref="SettingsCheck"/> finds what the game can't run on.
    /// </remarks>
    /// <inheritdoc cref="Read{T}"/>
    public static object ReadWhole(string json, Type type)
    {
        var record = Read(json, type);
        var given = JsonNode.Parse(json, documentOptions: new()
        {
            CommentHandling = Options.ReadCommentHandling,
            AllowTrailingCommas = Options.AllowTrailingCommas,
        })!;
        var missing = Options.GetTypeInfo(type).Properties.Where(IsRequiredOfAWholeRecord)
            .Select(member => member.Name)
            .Where(name => !given.AsObject().ContainsKey(name))
            .ToList();
        return missing.Count == 0 ? record : throw new JsonException($"{string.Join(", ", missing)} missing");
    }

    private static object Checked(object? record)
    {
        var faults = SettingsCheck.FindFaults(record ?? throw new JsonException("The value is null."));
        return faults.Count == 0 ? record : throw new JsonException(string.Join("; ", faults));
    }

    private static bool IsRequiredOfAWholeRecord(JsonPropertyInfo member) => member.AttributeProvider switch
    {
        MemberInfo { DeclaringType: var owner } when owner == typeof(BaseData) => false,
        FieldInfo field => new NullabilityInfoContext().Create(field).ReadState != NullabilityState.Nullable,
        PropertyInfo property => new NullabilityInfoContext().Create(property).ReadState != NullabilityState.Nullable,
        _ => false,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    private sealed class NullTextIsEmpty : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? text, JsonSerializerOptions options) =>
            writer.WriteStringValue(text ?? "");
    }

    private sealed class CurveAsKeyframes : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<Keyframe[]>(ref reader, JsonSerializerOptions.Web)!);

        public override void Write(Utf8JsonWriter writer, Curve curve, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, curve.Keys, JsonSerializerOptions.Web);
    }
}
