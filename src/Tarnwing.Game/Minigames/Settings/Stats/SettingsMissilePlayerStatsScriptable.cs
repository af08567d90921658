/*
 * Turns the missile minigame's stat rows into defense and speed gauges, each the mean of two stats
 * measured against the best in the table. It has no attack gauge of its own, so the base class
 * answers 0 for attack.
 */
namespace Corvane.Minigames;

/// <summary>The asset of the missile minigame's stat table.</summary>
public sealed class SettingsMissilePlayerStatsScriptable(SettingsMissilePlayerStatsData authored)
    : SettingsMinigamePlayerStatsScriptable(
        GameMode.MISSILE_MINIGAME, SettingsMissilePlayerStatsData.REMOTE_CONFIG, authored)
{
    public const string LOCALIZATION_KEY = "missile_minigame_name";

    public new SettingsMissilePlayerStatsData Data => (SettingsMissilePlayerStatsData)base.Data;

    public override string GetMiniGameNameLocalizationKey() => LOCALIZATION_KEY;

    /// <summary>
    /// Gives null for an id without a row, whereas the gauges fall back to the first row through
    /// Data.At.
    /// </summary>
    public override VehicleLevelUpMissileData? GetVehicleStats(string vehicleID) => Data.GetStatsData(vehicleID);

    public override float GetCurrentDefenseStatus(string vehicleID, int currentLevel) =>
        (Share(Data.At(row => row.hp, vehicleID, currentLevel), GetMaxHP())
            + Share(Data.At(row => row.recoverySpeed, vehicleID, currentLevel), GetMaxRecoverySpeed())) * 0.5f;

    /// <summary>
    /// A gauge reaches 1 only where one vehicle and level holds the best of both stats.
    /// </summary>
    public override float GetCurrentSpeedStatus(string vehicleID, int currentLevel) =>
        (Share(Data.At(row => row.speed, vehicleID, currentLevel), GetMaxSpeedStatus())
            + Share(Data.At(row => row.turningSpeed, vehicleID, currentLevel), GetMaxTurningSpeed())) * 0.5f;

    public float GetMaxHP() => Data.Max(row => row.hp);

    public float GetMaxRecoverySpeed() => Data.Max(row => row.recoverySpeed);

    public float GetMaxSpeedStatus() => Data.Max(row => row.speed);

    public float GetMaxTurningSpeed() => Data.Max(row => row.turningSpeed);
}
