namespace Corvane.Screens;

/// <summary>Holds the HUD icons of the live offers: one comes when an offer goes live, and goes at its end.</summary>
public sealed class BannerIconsInstancer(
    Widget holder, Func<SettingsBannerOfferProductScriptable, BannerButton> iconsPrefab) : GameComponent
{
    private readonly List<BannerButton> bannerButtons = [];

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerInstantiateBannerIcons>(e => Add(e.newBanner));
        ListenWhileEnabled<OnEndBannerTimer>(e => Remove(e.banner));
    }

    private void Add(SettingsBannerOfferProductScriptable banner)
    {
        // An offer has one icon, however often it is announced.
        if (bannerButtons.Any(button => button.BannerData == banner))
            return;

        var button = iconsPrefab(banner);
        holder.Add(button.Owner);
        bannerButtons.Add(button);
        button.Initialize(banner);
    }

    private void Remove(SettingsBannerOfferProductScriptable banner)
    {
        foreach (var button in bannerButtons.Where(button => button.BannerData == banner).ToList())
        {
            bannerButtons.Remove(button);
            button.Owner.Destroy();
        }
    }
}
