namespace Corvane.Minigames;

/// <summary>The asset of one minigame's stat table. Its gauges run from 0 to 1 and count levels from 0.</summary>
public abstract class SettingsMinigamePlayerStatsScriptable(GameMode mode, string remoteKey, BaseData authored)
    : MinigameScriptable(mode, remoteKey, authored)
{
    public abstract VehicleLevelUpData? GetVehicleStats(string vehicleID);

    public abstract float GetCurrentDefenseStatus(string vehicleID, int currentLevel);

    public virtual float GetCurrentAttackStatus(string vehicleID, int currentLevel) => 0;

    public abstract float GetCurrentSpeedStatus(string vehicleID, int currentLevel);

    public abstract string GetMiniGameNameLocalizationKey();

    public float GetCurrentStatus(AttributesTypes attribute, string vehicleID, int currentLevel)
    {
        switch (attribute)
        {
            case AttributesTypes.SPEED:
                return GetCurrentSpeedStatus(vehicleID, currentLevel);
            case AttributesTypes.DEFENSE:
                return GetCurrentDefenseStatus(vehicleID, currentLevel);
            case AttributesTypes.ATTACK:
                return GetCurrentAttackStatus(vehicleID, currentLevel);
            default:
                Log.Error("Status attribute not found");
                return 0;
        }
    }

    /// <summary>A value as a share of the best one; a stat that no vehicle has counts as 0.</summary>
    protected static float Share(float value, float best) => best > 0 ? value / best : 0;
}
