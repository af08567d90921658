/*
 * Turns page, popup and game-mode changes into requests for an interstitial. Leaving certain pages
 * or closing the wheel's popup asks at once, while a victory only sets sendAd, and that ad waits
 * for the switch to the idle game. Both routes end in TryShow, which dispatches a request only
 * when an ad is available, no rewarded ad is pending and the location's own conditions hold.
 */
namespace Corvane.Ads;

/// <summary>Asks for an interstitial on the few changes of screen that may have one.</summary>
public sealed class InterstitialController : GameComponent
{
    public const string STORE_TO_BUILDSCREEN = "StoreToBuildScreen";
    public const string DAILYREWARD_TO_BUILDSCREEN = "DailyRewardToBuildScreen";
    public const string VEHICLE_TO_BUILDSCREEN = "VehicleToBuildScreen";
    public const string MINIGAMESUCCESS_TO_MAINGAME = "MiniGameSuccessToMainGame";
    public const string LUCKYSPIN_TO_BUILDSCREEN = "LuckySpinToBuildScreen";

    private const char VEHICLE_ID_SEPARATOR = '_';

    public required SettingsGlobalAdsScriptable settingsGlobalAds;
    public required RuntimeAdsStateScriptable adsState;
    public required RuntimePlayerDataScriptable playerData;
    public required UIPagesTracker pagesTracker;

    /// <summary>A stage has been won, and the way back to the hangar owes an ad.</summary>
    private bool sendAd;

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnPagesReset>(OnPageChange);
        ListenWhileEnabled<TriggerChangePopupPage>(PopupTreatment);
        ListenWhileEnabled<TriggerChangeGameMode>(TriggerAd);
    }

    protected override void Start()
    {
        var minutes = settingsGlobalAds.Data.adsData.globalAdsConstants.minTimeBeforeFirstAds;
        // Only raises a flag in the shared state; IsOpen reads hasInterstitialAdAvailable instead.
        // A setting of 2 minutes gives a delay of 120.
        After(minutes * 60, () => adsState.Data.interstitialReady = true);
    }

    private static string? LocationOfLeaving(string page) => page switch
    {
        PageIds.Store or PageIds.StoreBuyMore => STORE_TO_BUILDSCREEN,
        PageIds.DailyReward => DAILYREWARD_TO_BUILDSCREEN,
        PageIds.Vehicles => VEHICLE_TO_BUILDSCREEN,
        _ => null,
    };

    /// <summary>
    /// With 0.25, a roll up to and including 0.25 passes. Zero is ruled out first, or a roll of
    /// exactly 0 would let it through.
    /// </summary>
    private static bool IsDrawn(float probability) => probability >= 1 || (probability > 0 && probability >= Rng.Value);

    private void OnPageChange(OnPagesReset reset)
    {
        if (LocationOfLeaving(reset.lastPage) is { } location)
            TryShow(location);
    }

    private void PopupTreatment(TriggerChangePopupPage request)
    {
        // Victory sets the debt, defeat clears it, and any other popup, or closing one (null),
        // leaves it as it was.
        sendAd = request.targetPage == PopupIds.StageVictory || (sendAd && request.targetPage != PopupIds.StageDefeat);
        if (request.targetPage is null && pagesTracker.LastPopUp == PopupIds.Spin)
            TryShow(LUCKYSPIN_TO_BUILDSCREEN);
    }

    private void TriggerAd(TriggerChangeGameMode request)
    {
        // A closed location cancels the debt on a switch to any mode. If it is open but TryShow
        // declines, the debt stays for the next switch to the idle game.
        if (!IsOpen(MINIGAMESUCCESS_TO_MAINGAME))
            sendAd = false;
        else if (sendAd && request.targetMode == GameMode.IDLE_GAME)
            sendAd = !TryShow(MINIGAMESUCCESS_TO_MAINGAME);
    }

    // A request in the middle of a rewarded ad would take over its location, and with it the player's reward.
    private bool IsOpen(string location) =>
        adsState.Data.hasInterstitialAdAvailable
        && !RewardedAd.IsPending
        && settingsGlobalAds.Data.CheckForInterstitialTransition(location);

    /// <summary>
    /// True means that the request was dispatched, not that an ad was seen.
    /// </summary>
    private bool TryShow(string location)
    {
        if (!IsOpen(location) || !CheckForInterstitial(location))
            return false;

        Dispatch(new TriggerShowAd(AdType.INTERSTITIAL, location));
        return true;
    }

    private bool CheckForInterstitial(string id) =>
        settingsGlobalAds.Data.GetInterstitialData(id) is { } location
        && IsTriggered(location.partTrigger)
        && IsDrawn(location.probability);

    /// <summary>
    /// An empty id sets no condition. For "jet_wing_2" the vehicle is "jet", and its part with the
    /// full id must have been bought at least once; an id without a separator never matches.
    /// </summary>
    private bool IsTriggered(string partId) =>
        string.IsNullOrEmpty(partId)
        || (partId.Split(VEHICLE_ID_SEPARATOR) is [var vehicleId, _, ..]
            && playerData.Data.GetVehicleStateDataById(vehicleId) is { } vehicle
            && vehicle.partsStates.Exists(part => part.elementID == partId && part.amountBought > 0));
}
