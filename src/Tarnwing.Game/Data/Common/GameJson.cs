using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Data;

/// <summary>The JSON form of settings and saves: one member for each public field, named as the field.</summary>
/// <remarks>
/// Reading starts from the record's constructor and fills nested records, lists and maps in place, so whatever the
/// text omits keeps its default. A property takes part only with <see cref="JsonIncludeAttribute"/>.
/// </remarks>
public static class GameJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields, ReplaceConstructedRecords } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is PropertyInfo property && !property.IsDefined(typeof(JsonIncludeAttribute)))
                type.Properties.Remove(member);
        }
    }

    // A record that takes its members through its constructor, as IdleNumber does, cannot be filled in place.
    private static void ReplaceConstructedRecords(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsClass && member.PropertyType.GetConstructor([]) is null)
                member.ObjectCreationHandling = JsonObjectCreationHandling.Replace;
        }
    }
}
