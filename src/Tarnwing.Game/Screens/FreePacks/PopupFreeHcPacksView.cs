/*
 * Runs a round of rewarded HC packs, with the packs left and the end of the wait kept in
 * runtimeFreeHcPack. WatchAdd requests an ad; OnAdEnd pays RewardAmount and takes one pack off,
 * and the last pack sets endTime and announces the wait. When FreeHcPackCooldown later announces
 * that a round is available, ResetPackCount refills the packs.
 */
using static Corvane.Data.PassIdsToSdksBase;

namespace Corvane.Screens;

/// <summary>Pays a pack of HC for each ad watched to the end; after the last, a new round is on its way.</summary>
public sealed class PopupFreeHcPacksView : GameComponent
{
    public required RuntimePlayerStatsScriptable playerStats;
    public required SettingsGlobalAdsScriptable globalAdsSettings;
    public required RuntimeFreeHcPackScriptable runtimeFreeHcPack;
    public required RewardedAdBlockerComponent rewardedAdBlockerComponent;

    private static readonly string Location = nameof(GameFeature.FREE_HC_PACKS);

    /// <summary>The HC of one pack.</summary>
    public int RewardAmount { get; private set; }

    private RuntimeFreeHcPackData Packs => runtimeFreeHcPack.Data;

    public void WatchAdd()
    {
        if (Packs.packsAvailable > 0)
            this.RequestRewardedAd(GameFeature.FREE_HC_PACKS, OnAdEnd);
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerChangePage>(UpdateStoreNotification);
        ListenWhileEnabled<TriggerChangePopupPage>(CheckForInvalidNumber);
        ListenWhileEnabled<OnFreeHcPackAvailable>(ResetPackCount);
    }

    protected override void Start()
    {
        // Read once at the start; a missing ad location gives 0, and the cast drops any fraction.
        RewardAmount = (int)(FreeHcPackCooldown.Location(globalAdsSettings)?.currencyAmount ?? 0);
        SendBadge();
    }

    private void SendBadge() => Dispatch(new OnNotificationChange(
        NotificationSystem.FreeHcPack, Packs.packsAvailable > 0, Packs.packsAvailable));

    private void UpdateStoreNotification(TriggerChangePage change)
    {
        if (change.pageState is PageIds.Store or PageIds.StoreBuyMore)
            SendBadge();
    }

    private void CheckForInvalidNumber(TriggerChangePopupPage change)
    {
        if (change.targetPage != PopupIds.FreeHcPacks)
            return;

        // Closes the popup when nothing is left; the null page sent here comes back to this
        // handler and stops at the first check.
        if (Packs.packsAvailable <= 0)
            Dispatch(new TriggerChangePopupPage(null));
        SendBadge();
    }

    private void ResetPackCount(OnFreeHcPackAvailable change)
    {
        // Availability is announced repeatedly, such as at start and after a pause, so a round is
        // filled only from 0 and a half-used one keeps its count.
        if (!change.available || Packs.packsAvailable > 0)
            return;

        Packs.packsAvailable = FreeHcPackCooldown.Location(globalAdsSettings)?.repeatedViews ?? 0;
        SendBadge();
    }

    private void OnAdEnd(OnShowAdEnd end)
    {
        // A pack is paid once: an answer that comes when none is left pays nothing.
        if (!end.isWatchedUntilEnd || end.adLocation != Location || Packs.packsAvailable <= 0)
            return;

        IDsController.Instance?.SendVirtualPurchase(
            TypesOfVirtualPurchase.REWARDED_AD, Location, [RewardType.HC], [$"{RewardAmount}"], end.adLocation);
        playerStats.Data.AddHC(RewardAmount, GameFeature.FREE_HC_PACKS, AccrualType.EARNED);
        if (--Packs.packsAvailable > 0)
        {
            SendBadge();
            return;
        }

        var cooldown = FreeHcPackCooldown.Location(globalAdsSettings)?.cooldownInMinutes ?? 0;
        rewardedAdBlockerComponent.SetAdTimer();
        // endTime has to be in place before the announcement below, as the countdowns it starts
        // read the time left from there. ResetPackCount hears that announcement too, but ignores
        // it because available is false.
        Packs.endTime = Clock.Now.AddMinutes(cooldown);
        Dispatch(new OnNotificationChange(NotificationSystem.FreeHcPack, active: false));
        Dispatch(new OnFreeHcPackAvailable(cooldown, available: false));

        // Nothing is left to claim, and the HUD counts down to the next round.
        Dispatch(new TriggerChangePopupPage(null));
    }
}
