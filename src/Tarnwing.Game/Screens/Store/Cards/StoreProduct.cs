/*
 * Initialize must come first, since ProductData throws until it has run; it draws the card and
 * then calls CheckUnlocked. Once the product has started and is unlocked, SetDate makes sure a
 * start is on record, and SetTimer compares the window with the clock to hide, show or end the
 * card. OnEndTimer, reached from there or from the timer badge, records the end and tells the
 * group. The flags hasInitialize and hasEnded carry the outcome between these steps, and IsOnSale
 * checks them and the clock again at each purchase.
 */
namespace Corvane.Screens;

/// <summary>A product's card: what it gives and costs, its badges, and whether it is on sale now.</summary>
public class StoreProduct(
    Widget card, RuntimeData data, SettingsBoosterMultiplierList settingsMultiplier, BuyButtonStore buyButton) : GameComponent
{
    private readonly RuntimePlayerStoreScriptable playerStore = data.PlayerStore;
    private readonly RuntimeTimeDurationProductsScriptable timeDurationProducts = data.TimeDurationProducts;

    public StoreTextAssets? productName;
    public StoreTextAssets? productDescription;
    public Image? icon;
    public UIWebLoadedImageComponent? webLoadedImage;
    public DealBagde? dealBadge;
    public InfoBagde? infoBadge;
    public TimerBadge? timerBagde;
    public StoreRequeriments? requirements;

    private StoreJsonObject.Product? productData;

    public StoreJsonObject.Product ProductData => productData ?? throw new InvalidOperationException("No product yet.");

    public StoreGroup? group { get; private set; }

    /// <summary>Set once its window has been judged open, with its requirements met.</summary>
    public bool hasInitialize { get; private set; }

    /// <summary>
    /// Set by OnEndTimer and cleared only by Initialize, so an ended card stays off sale until it
    /// is given a product again.
    /// </summary>
    public bool hasEnded { get; private set; }

    protected StoreJsonObject.PricingData Pricing => ProductData.pricingData;

    private StoreJsonObject.AvailableTime Window => Pricing.availableTime;

    private string GameId => ProductData.productData.gameId;

    /// <summary>
    /// Looked up afresh on each read, and null until SetDate has saved a start for this product.
    /// </summary>
    private StoreAvailableData? Record =>
        playerStore.Data.GetAvailableData(playerStore.Data.produtcsAvaliableData, ProductData.productData.storeProductId);

    /// <summary>On sale at this moment: its window is open and nothing locks it.</summary>
    public bool IsOnSale =>
        hasInitialize && !hasEnded && card.IsActiveInScene
        && Window.IsOpen(GameId, Record is { } record ? Window.Opening(record) : null, timeDurationProducts.Data, Clock.Now);

    /// <summary>
    /// Both flags are cleared before anything is judged, because CheckUnlocked opens the window
    /// only while hasInitialize is false. A reused card would otherwise keep the state of its last
    /// product.
    /// </summary>
    public virtual void Initialize(StoreJsonObject.Product product, StoreGroup owner)
    {
        (productData, group, hasInitialize, hasEnded) = (product, owner, false, false);
        SetNameAndDescription();
        SetIcon();
        buyButton.InitializeButton(product);
        // Must stay ahead of CheckUnlocked: ResetTags hides the timer badge, which CheckUnlocked
        // may start through SetTimer.
        ResetTags();
        CheckUnlocked();
    }

    public void ShowProduct(bool show) => card.Active = show;

    /// <summary>The buy button: refused unless the product is on sale at this moment.</summary>
    public void OnPressBuy()
    {
        // Judged at the press itself, so a card still on screen after its window has closed sells
        // nothing.
        if (IsOnSale)
            group?.OnPressBuyProduct(ProductData);
    }

    public void ResetTags()
    {
        infoBadge?.Hide();
        dealBadge?.Hide();
        timerBagde?.Hide();
        foreach (var tag in Pricing.tags)
        {
            if (tag.type == StoreSettings.TagType.DISCOUNT)
            {
                dealBadge?.Initialize(ProductData, tag);
                buyButton.SetDealText(ProductData, tag);
            }
            else if (tag.type == StoreSettings.TagType.INFO)
                infoBadge?.Initialize(tag.description);
        }
    }

    /// <summary>Judges the requirements and the window, unless the card is already on sale.</summary>
    public void CheckUnlocked()
    {
        // Without a style lock the requirements are not checked at all. With one, only an explicit
        // false locks the card: a card that has no requirements component yields null, which
        // counts as unlocked.
        var unlocked = !Pricing.UseStyleLock || requirements?.CheckRequirements(Pricing.requirements) != false;
        if (Pricing.UseStyleLock)
            requirements?.ShowRequeriments(!unlocked);
        buyButton.Button.Interactable = unlocked;

        var now = Clock.Now;
        // Unlimited windows and those that run from first sight have started by definition. For
        // the others, a missing start date is read as now and so counts as started.
        var started = Window.unlimited || Window.FromFirstSight() || (Window.start?.dateTime ?? now) <= now;
        if (!started)
        {
            ShowProduct(false);
            return;
        }

        if (!unlocked)
        {
            // A locked product stays visible with its button disabled, unless its lock style is
            // HIDE.
            ShowProduct(Pricing.styleLock != StoreSettings.StyleLock.HIDE);
            return;
        }

        // For a card already opened, a repeated check refreshes the lock and the button but does
        // not restart the timer.
        if (!hasInitialize)
            SetDate();
    }

    public void CheckUnlockedAgain()
    {
        if (!hasInitialize)
            CheckUnlocked();
    }

    public void SetDate()
    {
        var store = playerStore.Data;
        var id = ProductData.productData.storeProductId;
        // Saved only when the product has no record yet, so later calls and later runs keep
        // measuring from the first start.
        if (store.GetAvailableData(store.produtcsAvaliableData, id) is null)
            store.SaveAvailableData(store.produtcsAvaliableData, id, Window.FirstStart(Clock.Now), "0");
        SetTimer();
    }

    /// <summary>
    /// Needs a saved record, which SetDate ensures before calling this.
    /// </summary>
    public void SetTimer()
    {
        var start = Window.Opening(Record!);
        var now = Clock.Now;
        var end = Window.GetEndTime(GameId, start, timeDurationProducts.Data, now);
        // Returning before hasInitialize is set lets CheckUnlockedAgain judge the card again
        // later.
        if (!Window.unlimited && now < start)
        {
            ShowProduct(false);
            return;
        }

        // Set before the end is tested, so a product found already over also counts as judged, and
        // CheckUnlockedAgain leaves it alone.
        hasInitialize = true;
        // The end itself is outside the window: one that closes at 12:00 is over at exactly 12:00.
        if (!Window.unlimited && now >= end)
        {
            OnEndTimer();
            return;
        }

        ShowProduct(true);
        // The badge calls OnEndTimer when its time runs out. Purchases do not depend on it, as
        // IsOnSale compares the window with the clock.
        if (!Window.unlimited && GameId.Length > 0)
            timerBagde?.Initialize(start, end, OnEndTimer, Window.durationInRelationStart, Window.duration, GameId);
    }

    /// <remarks>A window from first sight keeps its end, so that a restart does not open it again.</remarks>
    public void OnEndTimer()
    {
        playerStore.Data.SetEndedData(playerStore.Data.produtcsAvaliableData, ProductData.productData.storeProductId);
        hasEnded = true;
        ShowProduct(false);
        // Told last, so that a group looking at this card finds it already ended and hidden.
        group?.EndedProductOrGroup();
    }

    /// <summary>A one-line description, for a product of a single reward that has a name.</summary>
    public void SetLolizedKeyDescription()
    {
        if (productDescription is null)
            return;

        // Describe returns finished text, not a key, so localization is turned off first. A single
        // SC reward of 50 with no extra value reads "50"; no reward, or several, clears the line.
        productDescription.HaveToUseLocalization = false;
        productDescription.SetTextByKey(Pricing.rewards.Count == 1
            ? RewardTexts.Describe(Pricing.rewards[0], settingsMultiplier)
            : null);
    }

    private void SetNameAndDescription()
    {
        var nameKey = ProductData.productData.nameLocalizationKey;
        // Clears both texts, so that a reused card does not keep the words of its last product.
        if (productName is null || nameKey.Length == 0)
        {
            productName?.SetTextByKey(null);
            productDescription?.SetTextByKey(null);
            return;
        }

        productName.SetTextByKey(nameKey);
        SetLolizedKeyDescription();
    }

    private void SetIcon()
    {
        var address = ProductData.productData.iconId;
        if (icon is null || address.Length == 0)
            return;

        // A web address hides the local icon and goes to the web image; anything else is loaded as
        // a sprite asset, and if none is found the present picture stays.
        if (UIWebLoadedImageComponent.IsWebAddress(address))
        {
            icon.Active = false;
            webLoadedImage?.LoadImage(address);
        }
        else if (this.LoadAsset<Sprite>(address, "Error on load store produc sprite: ") is { } sprite)
            icon.Sprite = sprite;
    }
}
