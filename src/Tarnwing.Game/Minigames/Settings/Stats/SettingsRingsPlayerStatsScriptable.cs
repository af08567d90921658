/*
 * Turns the rings minigame's stat rows into gauges: defense is the share of the most lives, and
 * speed comes from the two turning speeds. Attack stays at the base class's 0.
 */
namespace Corvane.Minigames;

/// <summary>The asset of the rings minigame's stat table.</summary>
public sealed class SettingsRingsPlayerStatsScriptable(SettingsRingsPlayerStatsData authored)
    : SettingsMinigamePlayerStatsScriptable(
        GameMode.RINGS_MINIGAME, SettingsRingsPlayerStatsData.REMOTE_CONFIG, authored)
{
    public const string LOCALIZATION_KEY = "rings_minigame_name";

    public new SettingsRingsPlayerStatsData Data => (SettingsRingsPlayerStatsData)base.Data;

    public override string GetMiniGameNameLocalizationKey() => LOCALIZATION_KEY;

    public override VehicleLevelUpRingData? GetVehicleStats(string vehicleID) => Data.GetStatsData(vehicleID);

    public override float GetCurrentDefenseStatus(string vehicleID, int currentLevel) =>
        Share(Data.At(row => row.lives, vehicleID, currentLevel), GetMaxDefenseStatus());

    /// <summary>
    /// The sums are compared, not the shares, so the larger-valued axis weighs more: 2 + 3 against
    /// bests of 4 + 6 gives 0.5.
    /// </summary>
    public override float GetCurrentSpeedStatus(string vehicleID, int currentLevel) =>
        Share(
            Data.At(row => row.turningSpeedVertical, vehicleID, currentLevel)
                + Data.At(row => row.turningSpeedHorizontal, vehicleID, currentLevel),
            GetMaxSpeedStatus());

    public float GetMaxDefenseStatus() => Data.Max(row => row.lives);

    /// <summary>
    /// The two bests may come from different vehicles or levels.
    /// </summary>
    public float GetMaxSpeedStatus() =>
        Data.Max(row => row.turningSpeedHorizontal) + Data.Max(row => row.turningSpeedVertical);
}
