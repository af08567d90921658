namespace Corvane.Economy;

/// <summary>How a vehicle is paid for, in whichever currency it is priced.</summary>
public static class VehiclePayment
{
    public static bool CanAfford(this PlayerStatsData stats, VehicleBalance price) => price.currencyCostType switch
    {
        CurrencyType.SC => stats.scAmount >= price.vehicleCost.GetNumber(),
        CurrencyType.AC => stats.AcAmount >= price.vehicleCost.GetNumber(),
        CurrencyType.HC => stats.hcAmount >= price.HCCost,
        CurrencyType.FREE => true,
        _ => false,
    };

    /// <summary>Takes the price when the player has it; nothing changes otherwise.</summary>
    public static bool TryPay(this PlayerStatsData stats, VehicleBalance price)
    {
        if (!stats.CanAfford(price))
            return false;

        switch (price.currencyCostType)
        {
            case CurrencyType.SC:
                stats.RemoveSC(price.vehicleCost.GetNumber());
                break;
            case CurrencyType.AC:
                stats.AcAmount -= price.vehicleCost.GetNumber();
                break;
            case CurrencyType.HC:
                stats.RemoveHC(price.HCCost, GameFeature.VEHICLE_SHOP);
                break;
        }

        return true;
    }
}
