using System.Text.Json;

namespace Corvane.Data;

/// <summary>The backend's answer to who the player is.</summary>
public sealed class UserIdData
{
    public string? id;
    public string?[]? segments;
    public string?[]? groups;

    /// <summary>Null unless the text is such an answer, with a list of segments.</summary>
    public static UserIdData? Parse(string json)
    {
        try
        {
            return GameJson.Read<UserIdData>(json) is { segments: not null } answer ? answer : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
