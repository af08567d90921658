namespace Corvane.Screens;

/// <summary>One store screen: it builds the blocks of its store, carries out purchases, and answers the requests of
/// features that lack HC by opening on the offers asked for and leading back when closed.</summary>
public sealed class StoreController(ScrollView scrollRect, Widget scrollContent) : GameComponent
{
    public const string POPUP_FREE_HC_PACKS = "POPUP_FREE_HC_PACKS";
    public const string REMOVE_ADS_GROUP = "remove_ads";

    public required RuntimePlayerDataScriptable playerData;
    public required RuntimeTimeDurationProductsScriptable timeDurationProducts;
    public required SettingsIAPStoreScriptable iapStoreData;
    public required SettingsRemoveAdsScriptable settingsRemoveAds;
    public required StoreSettings.Stores storeType;

    /// <summary>Makes an empty block at the end of the screen.</summary>
    public required Func<StoreGroup> groupHolderPrefab;

    /// <summary>Opens this store; its page is also where the rewards that show a popup lead back to.</summary>
    public required UIDoTriggerPageComponent referenceStorePage;

    /// <summary>Opens the home page when the store is closed from its tab.</summary>
    public required UIDoTriggerPageComponent triggerBuildPage;

    /// <summary>The screen that answers the requests for more HC opens on this; without it, it answers none.</summary>
    public UIDoTriggerPageComponent? triggerBuyMoreStorePage;

    /// <summary>Whether the offers buy through this screen; the main store's, where a scene has several.</summary>
    public bool passStoreReference = true;

    /// <summary>Takes the back key on a visit for more HC, so that it leads back as the close button does, and leading
    /// back is a step back that it doesn't record.</summary>
    public required UIPagesTracker uiPagesTracker;

    public StoreTextAssets? shopTitle;
    public required PlayAudioData audioButtonClick;
    public required PlayAudioData audioIAPBuy;

    private Func<bool>? backKey;

    public StoreJsonObject.Store? currentStoreData { get; private set; }

    public StoreGroup? removeAdsGroup { get; private set; }

    public List<StoreGroup> storeGroups { get; } = [];

    public string sourcePage { get; private set; } = "";

    public string sourcePopupPage { get; private set; } = "";

    private PlayerStatsData Stats => playerData.Data.playerStatsData;

    private string StorePage => referenceStorePage.targetPage ?? "";

    /// <summary>Opened by a feature that lacked HC, to which closing leads back.</summary>
    private bool IsVisit => sourcePage.Length > 0 || sourcePopupPage.Length > 0;

    /// <param name="returnPopup">The popup that the product was bought from, to which a visit for more HC returns.</param>
    public void OnPressBuyProduct(StoreJsonObject.Product product, string? returnPopup = null)
    {
        switch (product.pricingData.currencyCostType)
        {
            case StoreSettings.CostTypes.FREE:
                PlayAudioButton();
                Dispatch(new TriggerChangePopupPage(POPUP_FREE_HC_PACKS));
                break;
            case StoreSettings.CostTypes.ADS:
                this.RequestRewardedAd(GameFeature.STORE, end => OnShowAdEnd(end, product));
                break;
            default:
                if (!CheckHasResourcesAndDebit(product, returnPopup))
                    return;

                Deliver(product, AccrualType.BOUGHT, adLocation: null);
                break;
        }
    }

    /// <summary>Takes the price. HC that falls short opens the HC offers, which lead back here.</summary>
    public bool CheckHasResourcesAndDebit(StoreJsonObject.Product product, string? returnPopup = null)
    {
        var cost = product.pricingData.cost;
        var price = new IdleNumber(cost, 0);
        switch (product.pricingData.currencyCostType)
        {
            case StoreSettings.CostTypes.FREE:
                return true;
            case StoreSettings.CostTypes.SC when Stats.scAmount >= price:
                Stats.RemoveSC(price);
                return true;
            case StoreSettings.CostTypes.AC when Stats.AcAmount >= price:
                Stats.AcAmount -= price;
                return true;
            case StoreSettings.CostTypes.HC when cost <= Stats.hcAmount:
                Stats.RemoveHC((int)cost, product);
                return true;
            case StoreSettings.CostTypes.HC:
                Dispatch(returnPopup is null
                    ? new TriggerBuyMoreStore(StorePage, null, HcPayment.STORE_SESSION)
                    : new TriggerBuyMoreStore(Constants.MAIN_PAGE_NAME, returnPopup, HcPayment.STORE_SESSION));
                return false;
            default:
                Log.Warning("Has no resources");
                return false;
        }
    }

    public void SaveStorePurchased(string productId) => playerData.Data.playerStoreData.SaveStorePurchased(productId);

    public void CheckRequirementsAgain()
    {
        foreach (var group in storeGroups)
            group.CheckRequirementsAgain();
    }

    /// <summary>The group whose turn it is in the rotation of this group's name, with its slot saved.</summary>
    /// <returns>Null when the rotation can't turn: it has no slot of any length, or has not begun.</returns>
    public StoreJsonObject.Group? GetNewReloadAndDateGroup(StoreJsonObject.Group group)
    {
        var candidates = currentStoreData is null ? [group] : StoreRotation.Candidates(currentStoreData, group.name);
        if (candidates.Count == 0)
            candidates = [group];

        var store = playerData.Data.playerStoreData;
        var now = Clock.Now;
        var window = candidates[0].availableTime!;
        DateIndex? slot;
        if (store.GetAvailableData(store.groupsAvaliableData, group.name) is { } record)
        {
            var index = int.TryParse(record.extraParameter, out var saved) ? saved : 0;
            slot = StoreRotation.GetValidStartDateFromCurrentStartDate(candidates, record.startedDate, index, now);
        }
        else if (window.durationInRelationStart)
            slot = StoreRotation.GetValidStartDateFromCurrentStartDate(candidates, window.FirstStart(now), 0, now);
        else
            slot = new DateIndex(now, 0);

        // Before the rotation's own start nothing shows, however the clock has been set.
        if (slot is not { } turn || (!window.unlimited && window.start is { } begins && now < begins.dateTime))
            return null;

        store.SaveAvailableData(store.groupsAvaliableData, group.name, turn.date, turn.index.ToString());
        return candidates[turn.index];
    }

    /// <summary>Opens this store on the block of that game id, or at its top for none.</summary>
    public void Open(string? storeSession)
    {
        referenceStorePage.TriggerGlobalPageEvent();
        GoToStoreSession(storeSession);
    }

    public void BuyMoreStore(TriggerBuyMoreStore request)
    {
        (sourcePage, sourcePopupPage) = (request.sourcePage ?? "", request.sourcePopupPage ?? "");
        if (sourcePopupPage.Length > 0)
            Dispatch(new TriggerChangePopupPage(null));
        if (!IsVisit)
            referenceStorePage.TriggerGlobalPageEvent();
        else
            (triggerBuyMoreStorePage ?? referenceStorePage).TriggerGlobalPageEvent();
        GoToStoreSession(request.storeSession);
    }

    /// <summary>Scrolls to the block of that game id, or to the top for none, once the page is laid out.</summary>
    public void GoToStoreSession(string? storeSession) => After(Wait.NextFrame, () =>
    {
        var target = storeGroups.LastOrDefault(group =>
            !string.IsNullOrEmpty(storeSession) && group.GroupData.gameId == storeSession && group.Owner.IsActiveInScene);
        scrollRect.Scroll = target?.Owner is Widget block ? block.Bounds.Y - scrollContent.Bounds.Y : 0;
    });

    /// <summary>Leads back to where a request for more HC came from, or home.</summary>
    public void CloseStore()
    {
        if (!IsVisit)
            triggerBuildPage.TriggerGlobalPageEvent();
        else
        {
            if (sourcePopupPage.Length > 0)
                Dispatch(new TriggerChangePopupPage(sourcePopupPage));

            // A visit from a popup of a minigame comes from no page: the stage lies under none, so the store just goes.
            uiPagesTracker.ReturnTo(sourcePage.Length > 0 ? sourcePage : triggerBuildPage.targetPage);
        }

        ResetBuyMoreData();
    }

    public void ResetScroll()
    {
        if (!IsVisit)
            GoToStoreSession(null);
    }

    public void ResetBuyMoreData() => (sourcePage, sourcePopupPage) = ("", "");

    public void SetTitle() => shopTitle?.SetTextByKey(currentStoreData?.storeNameLocalizationKey);

    public void PlayAudioButton() => Dispatch(new TriggerAudio(audioButtonClick));

    public void PlayAudioButtonIAPBuy() => Dispatch(new TriggerAudio(audioIAPBuy));

    protected override void OnCreate()
    {
        timeDurationProducts.Data.Ends();
        if (triggerBuyMoreStorePage is not null)
            ListenUntilDestroyed<TriggerBuyMoreStore>(BuyMoreStore);
        ListenUntilDestroyed<OnRemoveAdsBought>(_ => removeAdsGroup?.Owner.Active = false);
    }

    protected override void OnEnable()
    {
        if (triggerBuyMoreStorePage?.targetPage is { } page)
            uiPagesTracker.TakeBackKeyOn(page, backKey ??= CloseVisit);
    }

    protected override void OnDisable()
    {
        if (triggerBuyMoreStorePage?.targetPage is { } page && backKey is not null)
            uiPagesTracker.ReleaseBackKeyOn(page, backKey);
    }

    protected override void Start()
    {
        if (passStoreReference)
            Dispatch(new TriggerPassStoreReference(this));
        currentStoreData = iapStoreData.Data.storeData.Find(store => store.typeStore == storeType);
        if (currentStoreData is null)
        {
            Log.Error($"Not found store. Store Type: {storeType}.");
            return;
        }

        SetTitle();
        foreach (var group in currentStoreData.groups.Where(CanBeShown))
        {
            var block = groupHolderPrefab();
            storeGroups.Add(block);
            block.Initialize(group, this);
            if (group.gameId == REMOVE_ADS_GROUP)
                removeAdsGroup = block;
        }
    }

    private bool CanBeShown(StoreJsonObject.Group group)
    {
        if (!group.enabled)
            return false;
        if (group.style == StoreSettings.GroupStyle.TIMED_BANNER_RELOAD_PRODUCT)
            return !storeGroups.Any(block => block.GroupData.name == group.name);

        return group.gameId != REMOVE_ADS_GROUP
               || (settingsRemoveAds.Data.enabled && !playerData.Data.removeAdsActive);
    }

    private bool CloseVisit()
    {
        if (!IsVisit)
            return false;

        CloseStore();
        return true;
    }

    // Each answer pays the product that its own request was for: one asked for while another's ad shows gets nothing.
    private void OnShowAdEnd(OnShowAdEnd end, StoreJsonObject.Product product)
    {
        if (end.isWatchedUntilEnd)
            Deliver(product, AccrualType.EARNED, end.adLocation);
    }

    private void Deliver(StoreJsonObject.Product product, AccrualType accrual, string? adLocation)
    {
        PlayAudioButtonIAPBuy();
        Helper.ConvertStoreRewardDataAndSend(
            product.pricingData.rewards, GameFeature.STORE, accrual, product,
            popupState: referenceStorePage.targetPage, adLocation: adLocation);
        SaveStorePurchased(product.productData.storeProductId);
        CheckRequirementsAgain();
    }
}
