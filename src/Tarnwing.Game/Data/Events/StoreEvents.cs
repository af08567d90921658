namespace Corvane.Events;

/// <summary>Opens the store to buy more of a currency, remembering where to return.</summary>
public sealed class TriggerBuyMoreStore(string? sourcePage, string? sourcePopupPage, string storeSession) : GameEvent
{
    public readonly string? sourcePage = sourcePage;
    public readonly string? sourcePopupPage = sourcePopupPage;
    public readonly string storeSession = storeSession;
}

/// <summary>Adds the HUD icon of an offer that has become available.</summary>
public sealed class TriggerInstantiateBannerIcons(SettingsBannerOfferProductScriptable newBanner) : GameEvent
{
    public readonly SettingsBannerOfferProductScriptable newBanner = newBanner;
}

/// <summary>An offer expired.</summary>
public sealed class OnEndBannerTimer(SettingsBannerOfferProductScriptable banner) : GameEvent
{
    public readonly SettingsBannerOfferProductScriptable banner = banner;
}

/// <summary>An offer was opened.</summary>
public sealed class OnOpenOfferBanner(SettingsBannerOfferProductScriptable bannerPressedData) : GameEvent
{
    public readonly SettingsBannerOfferProductScriptable bannerPressedData = bannerPressedData;
}

/// <summary>Free HC packs became available or ran out.</summary>
public sealed class OnFreeHcPackAvailable(float minutes, bool available = true) : GameEvent
{
    public readonly float minutes = minutes;
    public readonly bool available = available;
}

/// <summary>A store screen has started; the offers buy through it.</summary>
public sealed class TriggerPassStoreReference(StoreController referenceStoreController) : GameEvent
{
    public readonly StoreController referenceStoreController = referenceStoreController;
}
