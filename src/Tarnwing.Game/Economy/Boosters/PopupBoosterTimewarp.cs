/*
 * Sells time warps for a free use, an ad or HC, and turns each TriggerTimewarp event into SC. The
 * buttons send a buy event, DoBuyTimewarp settles the payment and grants a time-warp reward, and
 * DeliverTimewarp separately works out the SC, grants it and opens the "delivered" popup. It
 * remembers the page named by the event, so that CloseDelivered can lead back there.
 */
namespace Corvane.Economy;

/// <summary>Sells time warps, and carries out every one, wherever it was won.</summary>
public sealed class PopupBoosterTimewarp() : BoosterPopup(PopupIds.Timewarp, GameFeature.TIMEWARP)
{
    private const string POPUP_PAGE_PREFIX = "POPUP";

    public required SettingsBoosterTimewarpList timewarpSettings;
    public required SettingsGlobalAdsScriptable adsData;
    public required Func<BoosterTimewarpData, TimewarpShopCell> itemToClone;
    public required Label freeSecondsLeap;
    public required Label freeLeapSCPrevision;
    public required Label timewarped;
    public required Label scRewardText;
    public required PlayAudioData audioButtonBuy;

    private List<TimewarpShopCell> itemList = [];
    private BoosterTimewarpData? boosterFree;
    private string? lastPage;

    private bool IsFree => Boosts.TimeToFreeTimewarp() <= TimeSpan.Zero;

    /// <summary>
    /// Missing ad data gives 0 seconds. Halves round to the even number, so 90.5 gives 90.
    /// </summary>
    private int AdSeconds =>
        (int)MathF.Round(adsData.Data.GetRewardedData(nameof(GameFeature.TIMEWARP))?.currencyAmount ?? 0);

    public void UseFreeTimewarp() => BuyFreeTimewarpAs(CurrencyType.FREE);

    /// <summary>
    /// NONE matches neither the FREE nor the HC case in DoBuyTimewarp and so reaches the ad.
    /// </summary>
    public void UseAdTimewarp() => BuyFreeTimewarpAs(CurrencyType.NONE);

    /// <summary>Leaves the "delivered" popup for the popup or the page that the time warp came from.</summary>
    public void CloseDelivered()
    {
        Play(audioButtonClose);
        // The part before the first underscore decides: "POPUP_A" is reopened as a popup, while
        // "A_B" closes the popup and changes the page. A null or empty value only closes it.
        var isPopup = lastPage?.Split('_')[0] == POPUP_PAGE_PREFIX;
        Dispatch(new TriggerChangePopupPage(isPopup ? lastPage : null));
        if (!isPopup && !string.IsNullOrEmpty(lastPage))
            Dispatch(new TriggerChangePage(lastPage));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        boosterFree = timewarpSettings.Data.GetFreeTimewarp();
        ListenWhileEnabled<TriggerBuyTimewarp>(DoBuyTimewarp);
        ListenWhileEnabled<TriggerTimewarp>(DeliverTimewarp);
    }

    protected override void Start()
    {
        // Leaves out both currencies that BuyFreeTimewarpAs may write, so the free entry gets no
        // cell whichever of them it holds.
        var packs = timewarpSettings.Data.timewarpList
            .Where(warp => warp.price.currency is not (CurrencyType.NONE or CurrencyType.FREE));
        itemList = [.. packs.Select(itemToClone)];
        base.Start();
    }

    protected override void UpdateAll()
    {
        var isFree = IsFree;
        offer.Show(isFree, Boosts.TimeToFreeTimewarp, UpdateAll);
        Dispatch(new OnNotificationChange(NotificationSystem.Timewarp, isFree));
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_TIMEWARP, isFree ? 1 : 0));

        // The free use and the ad can differ in length, so the label and the SC forecast follow
        // the button that is on show.
        var seconds = isFree ? boosterFree?.secondsToLeap ?? 0 : AdSeconds;
        freeSecondsLeap.Text = seconds + Constants.SECOND_TEXT;
        freeLeapSCPrevision.Text = Constants.WithIcon(CurrencyType.SC, Calculator.GetPrevisionTimewarp(seconds));
        itemList.ForEach(cell => cell.UpdateFields());
    }

    // The currency tells the free use from the one for an ad. It changes in memory only.
    private void BuyFreeTimewarpAs(CurrencyType currency)
    {
        if (boosterFree is null)
            return;

        // Must be set before the dispatch, since the handler chooses the payment by it. Each press
        // writes it anew, so the value left by an earlier press does not matter.
        boosterFree.price.currency = currency;
        Play(audioButtonClick);
        Dispatch(new TriggerBuyTimewarp(boosterFree));
    }

    private void DoBuyTimewarp(TriggerBuyTimewarp e)
    {
        Play(audioButtonBuy);
        switch (e.boostData.price.currency)
        {
            // A free request during the cooldown fails this guard, and the last case excludes
            // FREE, so it gives nothing instead of starting an ad.
            case CurrencyType.FREE when IsFree:
                Boosts.lastTimeFreeUsageOfTimewarp = Clock.UtcNow;
                GrantFree(RewardOf(e.boostData.secondsToLeap));
                break;
            case CurrencyType.HC:
                GrantForHc(e.boostData.price.value, RewardOf(e.boostData.secondsToLeap));
                break;
            case not CurrencyType.FREE:
                // An ad pays the seconds from the ad settings, not those of the pack in the event.
                GrantForAd([RewardOf(AdSeconds)]);
                break;
        }
    }

    private void DeliverTimewarp(TriggerTimewarp e)
    {
        lastPage = e.popupState;
        // Worked out once, so that the SC granted and the SC shown are the same.
        var sc = Calculator.GetSCGenerated(e.time);
        Dispatch(new TriggerGlobalReward(GameFeature.TIMEWARP, new Reward(RewardType.SC, sc), AccrualType.EARNED));

        scRewardText.Text = Constants.WithIcon(CurrencyType.SC, sc);
        timewarped.Phrase = new(Constants.BASE_LOCALIZATION_TABLE, "timewarp_delivered", e.time);
        UpdateAll();
        Dispatch(new TriggerChangePopupPage(PopupIds.TimewarpDelivered));
    }

    private static Reward RewardOf(int seconds) =>
        new(RewardType.BOOST_TIME_WARP, seconds, popupState: PopupIds.Timewarp);
}
