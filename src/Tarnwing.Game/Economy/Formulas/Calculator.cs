namespace Corvane.Economy;

/// <summary>The formulas of production and prices.</summary>
public static partial class Calculator
{
    private static readonly RunLocal<RuntimePlayerDataScriptable?> playerData = new(() => null);
    private static readonly RunLocal<RuntimeVehicleCalculationScriptable> vehicleCalculation = new(() => new());
    private static readonly RunLocal<SettingsBalancePriceCurvesScriptable?> balancePriceCurves = new(() => null);
    private static readonly RunLocal<SettingsResetGameScriptable?> resetGameData = new(() => null);

    /// <summary>Null until the save is loaded.</summary>
    public static RuntimePlayerDataScriptable? PlayerData
    {
        get => playerData.Value;
        set => playerData.Value = value;
    }

    public static RuntimeVehicleCalculationScriptable VehicleCalculation
    {
        get => vehicleCalculation.Value;
        set => vehicleCalculation.Value = value;
    }

    public static SettingsBalancePriceCurvesScriptable BalancePriceCurves
    {
        get => balancePriceCurves.Value ?? throw new InvalidOperationException("The price curves are not linked.");
        set => balancePriceCurves.Value = value;
    }

    public static SettingsResetGameScriptable ResetGameData
    {
        get => resetGameData.Value ?? throw new InvalidOperationException("The prestige settings are not linked.");
        set => resetGameData.Value = value;
    }

    public static IdleNumber GetCompoundInterest(IdleNumber basePrice, float interestRate, int circles)
    {
        var price = basePrice;
        for (var circle = 0; circle < circles; circle++)
            price *= interestRate;
        return price;
    }

    /// <summary>The price of one level: between the part's first and last price, along its curve.</summary>
    public static IdleNumber CalculateCostPerLevel(PartData partData, int level)
    {
        var balance = partData.partBalance;
        var curve = BalancePriceCurves.Data.GetCurve(partData.id, balance.maxTimesThatCanBePurchased);
        var share = curve.Evaluate((float)level / balance.maxTimesThatCanBePurchased);
        return IdleNumber.Lerp(balance.basePrice.GetNumber(), balance.finalPrice.GetNumber(), share);
    }
}
