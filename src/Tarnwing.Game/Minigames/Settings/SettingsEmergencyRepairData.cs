using System.ComponentModel.DataAnnotations;

namespace Corvane.Minigames;

/// <summary>The revive that every minigame offers: how many seconds it waits, and its price in HC.</summary>
public sealed class SettingsEmergencyRepairData : BaseData
{
    public const string REMOTE_CONFIG = "EmergencyRepairConfig";

    [Range(1, 3600)]
    public int repairTimeWindow;

    public int repairPrice;
}

/// <summary>The asset of the revive offer.</summary>
public sealed class SettingsEmergencyRepairScriptable(SettingsEmergencyRepairData authored)
    : SettingsScriptable<SettingsEmergencyRepairData>(authored);
