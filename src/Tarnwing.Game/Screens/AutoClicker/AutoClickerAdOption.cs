namespace Corvane.Screens;

/// <summary>The run for an ad, whose length is set with the ad's location.</summary>
public sealed class AutoClickerAdOption(
    SettingsGlobalAdsScriptable adsScriptable,
    RuntimeAutoClickerScriptable runtimeAutoClicker,
    AutoClickerOptionState.Widgets face) : AutoClickerOptionState(face)
{
    protected override float Minutes =>
        adsScriptable.Data.GetRewardedData(nameof(GameFeature.AUTO_CLICKER))?.currencyAmount ?? 0;

    protected override DateTime CooldownEnd => runtimeAutoClicker.Data.adClickerCooldown;
}
