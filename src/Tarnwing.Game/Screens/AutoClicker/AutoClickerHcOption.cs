namespace Corvane.Screens;

/// <summary>The run for HC, which is greyed out while the player has too little.</summary>
public sealed class AutoClickerHcOption(
    SettingsAutoClickerScriptable settingsAutoClicker,
    RuntimePlayerStatsScriptable playerStats,
    RuntimeAutoClickerScriptable runtimeAutoClicker,
    AutoClickerOptionState.Widgets face) : AutoClickerOptionState(face)
{
    protected override float Minutes => settingsAutoClicker.Data.hcAutoDuration;

    protected override DateTime CooldownEnd => runtimeAutoClicker.Data.hcClickerCooldown;

    protected override bool CanPay => playerStats.Data.hcAmount >= settingsAutoClicker.Data.hcCost;
}
