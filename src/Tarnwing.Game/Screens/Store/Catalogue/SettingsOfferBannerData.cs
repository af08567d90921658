using System.ComponentModel.DataAnnotations;

namespace Corvane.Screens;

/// <summary>Which offer banners are switched on, and the seconds between two that open by themselves.</summary>
public sealed class SettingsOfferBannerData : BaseData
{
    public const string REMOTE_CONFIG = "OfferBannerConfig";

    [Range(1, Limits.SecondsInYear)]
    public uint cooldownBetweenBanners = 60;

    public List<string> activeBanners = [];
}

/// <summary>The asset of the offer banners' rotation.</summary>
public sealed class SettingsOfferBannerScriptable(SettingsOfferBannerData authored)
    : SettingsScriptable<SettingsOfferBannerData>(authored);
