using System.Text.Json.Serialization;

namespace Corvane.Economy;

/// <summary>A saved entry for one kind of multiplier booster.</summary>
public abstract class SavedBooster : IEntityId
{
    public string boostId = "";

    /// <summary>Linked at start-up, before any play.</summary>
    [JsonIgnore]
    public BoosterMultiplierData multiplierData = null!;

    public string GetId() => boostId;
}
