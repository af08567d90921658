/*
 * Holds the data that the formulas of this class read. The price curves and prestige settings must
 * be set before a formula needs them, as reading them earlier throws. The vehicle calculation
 * starts as an empty instance instead, and the player data may be read while it is still null.
 */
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

    /// <summary>
    /// For formulas that can't work without a save. GetSCGenerated tests PlayerData for null first
    /// and returns 1 SC, so an early call there doesn't end in this exception.
    /// </summary>
    private static PlayerData Save =>
        PlayerData?.Data ?? throw new InvalidOperationException("The save is not linked.");
}
