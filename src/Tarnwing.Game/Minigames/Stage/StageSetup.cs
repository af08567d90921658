namespace Corvane.Minigames;

/// <summary>What the stage controller of every minigame works with.</summary>
public sealed record StageSetup(
    RuntimeData Data,
    SettingsGlobalAdsScriptable GlobalAds,
    SettingsEmergencyRepairScriptable EmergencyRepair,
    PlayAudioData AudioStageWin,
    PlayAudioData AudioStageFailed);

/// <summary>The three popups that end or continue a stage.</summary>
public sealed record StagePopups(
    PopupEmergencyRepairView Repair, PopupStageDefeatView Defeat, PopupStageVictoryView Victory);
