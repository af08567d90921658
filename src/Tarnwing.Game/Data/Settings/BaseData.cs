using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>The base of every settings record. Its public fields are its JSON members.</summary>
public class BaseData
{
    [JsonPropertyOrder(-1)]
    public string id = "";

    /// <summary>Derives the text keys and asset addresses that follow from the id.</summary>
    public virtual void OnIDChanged()
    {
    }
}
