namespace Corvane.Economy;

/// <summary>The saved levels of one part or upgrade.</summary>
public abstract class VehicleElement : IEntityId
{
    public string elementID = "";
    public int amountBought;

    public string GetId() => elementID;
}
