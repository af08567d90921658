using static Corvane.Data.DatabaseUpgradesScriptable;

namespace Corvane.Economy;

/// <summary>Pays what the crew earned while the player was away, and offers more of it for HC or an ad.</summary>
public sealed class OfflineProductionController : StartupSystem
{
    public const int MIN_MINUTES_OFFLINE = 2;

    private const GameFeature Feature = GameFeature.OFFLINE_PRODUCTION;

    private IdleNumber totalOfflineSC = IdleNumber.ZERO;

    public required PopupOfflineProductionView offlineProductionView { get; init; }
    public required SettingsOfflineProductionScriptable settingsOfflineProduction { get; init; }
    public required RuntimePlayerDataScriptable playerData { get; init; }
    public required UIDoTriggerPopupPageComponent triggerPopupOfflinePageComponent { get; init; }
    public required UIPagesTracker uiPagesTracker { get; init; }
    public required PlayAudioData audioButtonClick { get; init; }

    private PlayerData Save => playerData.Data;

    public void MultiplyHC()
    {
        var offer = settingsOfflineProduction.Data;
        if (!Save.playerStatsData.PayHcOrOpenStore(offer.priceHCtoMultiply, Feature, PopupIds.OfflineProduction))
            return;

        Dispatch(new TriggerAudio(audioButtonClick));
        Dispatch(new TriggerGlobalReward(
            Feature, Times(offer.hcMultiplyValue), AccrualType.BOUGHT, offer.priceHCtoMultiply, CurrencyType.HC, ""));
        ClosePopup();
    }

    public void WatchAd() => this.RequestRewardedAd(Feature, end =>
    {
        Log.Info("Got to ad end");
        if (end is { isWatchedUntilEnd: true, rewardAdLocationData: { } location })
        {
            Log.Info("CompletedAd");
            Dispatch(new TriggerGlobalReward(Feature, Times(location.currencyAmount), AccrualType.EARNED, end.adLocation));
        }

        ClosePopup();
    });

    public void ClosePopup()
    {
        Dispatch(new TriggerChangePopupPage(null));
        Complete();
    }

    /// <summary>Settles an absence that began in a minigame, where this system isn't loaded.</summary>
    public void CatchUp() => Owner.Active |= Save.hasUnsettledAbsence;

    protected override void OnEnable() => CheckOfflineProduction();

    // Escape closes the popup without asking, and a visit to the store may never lead back to it.
    protected override void Update()
    {
        if (uiPagesTracker is { ActivePopUp: null, ActivePage: PageIds.Build })
            Complete();
    }

    private void CheckOfflineProduction()
    {
        // Taken as it was at the return: what was played since then has been paid as it was played.
        var elapsed = Save.unsettledAbsence ?? Clock.UtcNow - Save.lastSaveDateTime;
        var leftAt = Clock.UtcNow - elapsed;
        (Save.lastSaveDateTime, Save.unsettledAbsence) = (Clock.UtcNow, null);
        if (Save.GetUpgradeStateById(UPGRADE_OFFLINE_TIME) is not { } upgradeTime
            || Save.GetUpgradeStateById(UPGRADE_OFFLINE_PERCENT) is not { } upgradePercent)
        {
            Log.Error("Not found offline global upgrades");
            Complete();
            return;
        }

        if (elapsed.TotalMinutes < MIN_MINUTES_OFFLINE)
        {
            Complete();
            return;
        }

        var cap = GlobalUpgradesCalculator.GetOfflineTime(upgradeTime.Balance.baseProfit, upgradeTime.amountBought);
        var share = GlobalUpgradesCalculator.GetOfflinePercent(upgradePercent.Balance.baseProfit, upgradePercent.amountBought);
        var seconds = (int)Math.Min(elapsed.TotalSeconds, cap);

        // The share is taken of the boosters' extra twice; the balance was made with that.
        var extra = OfflineBoosters.Settle(Save.playerBoostsData, leftAt, seconds) * share;
        totalOfflineSC = (extra + Calculator.GetSCGenerated(seconds)) * share;
        Dispatch(new TriggerGlobalReward(Feature, Times(1), AccrualType.EARNED));
        offlineProductionView.FillPopup(elapsed, totalOfflineSC, cap, share);
        ShowPopup();
    }

    private void ShowPopup()
    {
        DeliveryBoosterMultiplier.canStart = true;

        // A tutorial that lost its popup could never be finished.
        if (uiPagesTracker.ActivePopUp is PopupIds.Tutorial or PopupIds.CampaignTutorial)
            Complete();
        else
            triggerPopupOfflinePageComponent.TriggereUiPopupPageEvent();
    }

    private List<Reward> Times(double factor) => [new Reward(RewardType.SC, totalOfflineSC * factor)];

    private void Complete()
    {
        DeliveryBoosterMultiplier.canStart = true;
        initializationState.Complete();
    }
}
