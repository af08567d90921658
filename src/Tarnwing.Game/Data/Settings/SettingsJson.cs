using System.Text.Json;
using System.Text.Json.Serialization;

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
    public static object Read(string json, Type type)
    {
        var record = JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The value is null.");
        var faults = SettingsCheck.FindFaults(record);
        return faults.Count == 0 ? record : throw new JsonException(string.Join("; ", faults));
    }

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
