using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>The opened time window of a store group or product.</summary>
public sealed class StoreAvailableData
{
    public string id = "";
    public UDateTime startedDate = new();
    public string? extraParameter;

    [JsonIgnore]
    public bool ended;
}
