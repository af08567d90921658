namespace Corvane.Screens;

/// <summary>One block of the store or of an offer: its title, its cards, its time bar and its window.</summary>
/// <remarks>Timed groups of one name take turns in a single block, each for its own duration.</remarks>
public sealed class StoreGroup(Widget block, Widget productsHolder) : GameComponent
{
    public const string REMOVE_ADS_PRODUCT = "remove_ads_pack";

    public required RuntimePlayerDataScriptable playerData;
    public required RuntimeTimeDurationProductsScriptable timeDurationProducts;
    public required SettingsFreeHcPackScriptable settingsFreeHcPack;
    public required SettingsRemoveAdsScriptable removeAds;

    /// <summary>Makes a product's card, of its style, in the block; or nothing for a style that has no card.</summary>
    public required Func<StoreJsonObject.Product, StoreProduct?> productsPrefabs;

    public StoreRequeriments? requirements;
    public bool hasToCheckRequirements = true;
    public CategoryTitle? categoryTitle;
    public TimerBadge? timerBadge;

    /// <summary>For a block shown in a popup: where a visit to the store for more HC leads back to.</summary>
    public string? returnPopup;

    private StoreJsonObject.Group? groupData;

    // Set while the block shows the group that the rotation chose, so that judging it does not turn it again.
    private bool isRotated;

    public StoreJsonObject.Group GroupData => groupData ?? throw new InvalidOperationException("No group yet.");

    public StoreController? controller { get; private set; }

    public List<StoreProduct> storeProducts { get; } = [];

    public bool hasInitialize { get; private set; }

    public bool hasEnded { get; private set; }

    /// <summary>Shown and, when it is timed, within its window at this moment.</summary>
    public bool IsOnSale => hasInitialize && !hasEnded && block.IsActiveInScene && (!GroupData.StyleUseTime || IsOpen);

    private bool IsOpen =>
        GroupData.availableTime!.IsOpen(
            GroupData.gameId, Record is { } record ? Opening(record) : null, timeDurationProducts.Data, Clock.Now);

    private PlayerStoreData Store => playerData.Data.playerStoreData;

    private StoreAvailableData? Record => Store.GetAvailableData(Store.groupsAvaliableData, GroupData.name);

    public void Initialize(StoreJsonObject.Group group, StoreController owner) => Initialize(group, owner, rotated: false);

    public void OnPressBuyProduct(StoreJsonObject.Product product)
    {
        if (IsOnSale)
            controller?.OnPressBuyProduct(product, returnPopup);
    }

    public void CheckRequirements()
    {
        if (requirements?.CheckRequirements(GroupData.requirements) == true)
        {
            if (!hasInitialize)
                SetDate();
        }
        else if (hasToCheckRequirements || hasInitialize)
            Hide();
        else
            SetDate();
    }

    /// <summary>After a purchase or an end: the block and each card not yet on sale are judged again.</summary>
    public void CheckRequirementsAgain()
    {
        if (hasEnded)
            return;

        CheckRequirements();
        foreach (var product in storeProducts)
            product.CheckUnlockedAgain();
    }

    public void SetDate()
    {
        var now = Clock.Now;
        switch (GroupData.style)
        {
            case StoreSettings.GroupStyle.TIMED_BANNER:
                var window = GroupData.availableTime!;
                if (Record is null)
                    Store.SaveAvailableData(Store.groupsAvaliableData, GroupData.name, window.FirstStart(now), "0");
                SetTimer();
                break;
            case StoreSettings.GroupStyle.TIMED_BANNER_RELOAD_PRODUCT:
                if (isRotated)
                    SetTimer();
                else
                    ReloadStore();
                break;
            default:
                if (Record is null)
                    Store.SaveAvailableData(Store.groupsAvaliableData, GroupData.name, now, null);
                hasInitialize = true;
                Show();
                break;
        }
    }

    public void SetTimer()
    {
        var window = GroupData.availableTime!;
        var start = Opening(Record!);
        var now = Clock.Now;
        var end = window.GetEndTime(GroupData.gameId, start, timeDurationProducts.Data, now);
        if (!window.unlimited && now < start)
        {
            Hide();
            return;
        }

        hasInitialize = true;
        if (!window.unlimited && now >= end)
        {
            EndedTime();
            return;
        }

        Show();
        if (!window.unlimited && GroupData.gameId.Length > 0)
            timerBadge?.Initialize(start, end, OnEndTimer, window.durationInRelationStart, window.duration, GroupData.gameId);
    }

    public void OnEndTimer()
    {
        if (GroupData.style == StoreSettings.GroupStyle.TIMED_BANNER_RELOAD_PRODUCT)
            ReloadStore();
        else
            EndedTime();
    }

    /// <remarks>A window from first sight keeps its end, so that a restart does not open it again.</remarks>
    public void EndedTime()
    {
        Store.SetEndedData(Store.groupsAvaliableData, GroupData.name);
        hasEnded = true;
        Hide();
        controller?.CheckRequirementsAgain();
    }

    /// <summary>Moves the block on to the group whose turn it is; a rotation that can't turn is hidden.</summary>
    public void ReloadStore()
    {
        if (controller?.GetNewReloadAndDateGroup(GroupData) is { } next)
            Initialize(next, controller, rotated: true);
        else
            Hide();
    }

    public void EndedProductOrGroup() => controller?.CheckRequirementsAgain();

    private void Initialize(StoreJsonObject.Group group, StoreController owner, bool rotated)
    {
        (hasInitialize, hasEnded, isRotated) = (false, false, rotated);
        foreach (var card in productsHolder.Children.ToList())
            card.Destroy();
        storeProducts.Clear();
        timerBadge?.Hide();
        Hide();

        (groupData, controller) = (group, owner);
        block.Name = group.gameId;
        if (string.IsNullOrWhiteSpace(group.name) || string.IsNullOrWhiteSpace(group.description))
            categoryTitle?.Hide();
        else
            categoryTitle?.Initialize(group.name, group.description);
        foreach (var product in group.products.Where(IsOffered))
        {
            if (product.productData.gameId == REMOVE_ADS_PRODUCT && removeAds.Data.productId.Length > 0)
                product.productData.storeProductId = removeAds.Data.productId;
            if (productsPrefabs(product) is not { } card)
                continue;

            storeProducts.Add(card);
            card.Initialize(product, this);
        }

        CheckRequirements();
    }

    private bool IsOffered(StoreJsonObject.Product product) =>
        product.productData.enabled
        && (settingsFreeHcPack.Data.enabled || product.productData.style is not
            (StoreSettings.ProductVisualStyle.VERTICAL_FREE_DEAL or StoreSettings.ProductVisualStyle.HORIZONTAL_FREE_DEAL))
        && (product.productData.gameId != REMOVE_ADS_PRODUCT
            || (removeAds.Data.enabled && !playerData.Data.removeAdsActive));

    /// <summary>A rotating block's turn starts at its saved slot; any other window at its own start.</summary>
    private DateTime Opening(StoreAvailableData record) =>
        GroupData.style == StoreSettings.GroupStyle.TIMED_BANNER_RELOAD_PRODUCT
            ? record.startedDate
            : GroupData.availableTime!.Opening(record);

    private void Show() => block.Active = true;

    private void Hide() => block.Active = false;
}
