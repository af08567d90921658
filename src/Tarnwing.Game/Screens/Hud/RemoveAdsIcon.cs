namespace Corvane.Screens;

/// <summary>Takes the remove-ads offer off the HUD when there is nothing to offer.</summary>
public sealed class RemoveAdsIcon(RuntimePlayerDataScriptable playerData, SettingsRemoveAdsScriptable removeAds)
    : GameComponent
{
    protected override void OnCreate() => Owner.Active = removeAds.Data.enabled && !playerData.Data.removeAdsActive;

    protected override void OnEnable() => ListenWhileEnabled<OnRemoveAdsBought>(_ => Owner.Active = false);
}
