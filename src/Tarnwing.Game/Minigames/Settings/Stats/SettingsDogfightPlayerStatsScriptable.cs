/*
 * Turns the dogfight's stat rows into gauges for defense, attack and speed. The base class's
 * GetCurrentStatus picks the gauge, which reads the vehicle's value through Data.At and divides it
 * by the best in the table with Share. The best is searched for again on each call.
 */
namespace Corvane.Minigames;

/// <summary>The asset of the dogfight's stat table.</summary>
public sealed class SettingsDogfightPlayerStatsScriptable(SettingsDogfightPlayerStatsData authored)
    : SettingsMinigamePlayerStatsScriptable(
        GameMode.DOGFIGHT_MINIGAME, SettingsDogfightPlayerStatsData.REMOTE_CONFIG, authored)
{
    public const string LOCALIZATION_KEY = "dogfight_minigame_name";

    public new SettingsDogfightPlayerStatsData Data => (SettingsDogfightPlayerStatsData)base.Data;

    public override string GetMiniGameNameLocalizationKey() => LOCALIZATION_KEY;

    public override VehicleLevelUpDogfightData? GetVehicleStats(string vehicleID) => Data.GetStatsData(vehicleID);

    /// <summary>
    /// Health and recovery weigh the same: 50 of a best 200 and 3 of a best 4 give (0.25 + 0.75) *
    /// 0.5 = 0.5.
    /// </summary>
    public override float GetCurrentDefenseStatus(string vehicleID, int currentLevel) =>
        (Share(Data.At(row => row.playerHealth, vehicleID, currentLevel), GetMaxHP())
            + Share(Data.At(row => row.recoverySpeed, vehicleID, currentLevel), GetMaxRecoverySpeed())) * 0.5f;

    public override float GetCurrentAttackStatus(string vehicleID, int currentLevel) =>
        Share(Data.At(row => row.playerDamage, vehicleID, currentLevel), GetMaxPlayerDamage());

    public override float GetCurrentSpeedStatus(string vehicleID, int currentLevel) =>
        Share(Data.At(row => row.playerSpeed, vehicleID, currentLevel), GetMaxSpeedStatus());

    public float GetMaxHP() => Data.Max(row => row.playerHealth);

    public float GetMaxRecoverySpeed() => Data.Max(row => row.recoverySpeed);

    public float GetMaxSpeedStatus() => Data.Max(row => row.playerSpeed);

    public float GetMaxPlayerDamage() => Data.Max(row => row.playerDamage);

    public float GetMaxShootsSpeed() => Data.allVehiclesLevelUpData.Max(row => row.shotSpeed);

    /// <summary>
    /// The stat is seconds between volleys, so this largest value belongs to the slowest rate of
    /// fire.
    /// </summary>
    public float GetMaxPlayerShootingFrequency() => Data.Max(row => row.playerShootingFrequency);
}
