using static Corvane.Data.DatabaseUpgradesScriptable;

namespace Corvane.Services;

/// <summary>Turns what happens in the game into analytics events.</summary>
public sealed class AnalyticsEventsListener(RuntimeData data, AnalyticsPropertiesController propertiesController)
    : GameComponent
{
    private const string GAME_PROGRESSION_FORMAT = "vehicle_{0:00}_part_{1:00}";

    private bool dispatchedSession;

    private PlayerVehicleStateData Vehicle => data.PlayerVehicleState.Data;

    private int VehicleIndex => Helper.GetVehicleIndex(Vehicle.vehicleID);

    private int ResetCount => data.PlayerStats.Data.prestigeAmount;

    protected override void OnEnable()
    {
        SceneManager.SceneLoaded += ReportSession;
        ListenWhileEnabled<OnPartBought>(ReportPart);
        ListenWhileEnabled<OnResetGame>(ReportReset);
        ListenWhileEnabled<OnUpgradeBought>(ReportUpgrade);
        ListenWhileEnabled<OnChangeVehicle>(ReportVehicle);
        ListenWhileEnabled<OnFakeDoorVehicle>(e => Report(FakeDoorVehicle.GetAnalytics(e.indexVehicle, e.vehicleID)));
        ListenWhileEnabled<TriggerChangePage>(ReportPage);
        ListenWhileEnabled<OnStartTutorial>(_ => ReportTutorial(Tutorial.BUILD));
        ListenWhileEnabled<OnEndTutorial>(_ => ReportTutorial(Tutorial.BUILD_FINISH));
        ListenWhileEnabled<OnUnlockMinigame>(_ => ReportTutorial(Tutorial.UNLOCK_MINIGAME));
        ListenWhileEnabled<OnEndMinigameTutorial>(_ => ReportTutorial(Tutorial.END_MINIGAME, Tutorial.END));
        ListenWhileEnabled<OnAutoClickerBought>(ReportAutoClickerBought);
        ListenWhileEnabled<OnAutomateClicker>(ReportAutoClickerEnd);
        ListenWhileEnabled<OnAutoClickerIconClick>(_ =>
            Report(Data.Analytics.AutoClickerIcon.GetAnalytics(data.AutoClicker.Data.iconClicks)));
        ListenWhileEnabled<OnOpenOfferBanner>(e => Report(OpenOfferBanner.GetAnalytics(e.bannerPressedData.Data.id)));
        ListenWhileEnabled<OnLeveUp>(e => Report(VehicleLevelUp.GetAnalytics(e.vehicleID, e.vehicleLevel)));
    }

    protected override void OnDisable() => SceneManager.SceneLoaded -= ReportSession;

    private static void Report(AnalyticsData record, AnalyticsCategory category = AnalyticsCategory.NONE) =>
        Dispatch(new TriggerAnalytics(AnalyticsScope.GAME, record, category));

    private static void ReportTutorial(params int[] steps) =>
        Array.ForEach(steps, step => Report(Tutorial.GetAnalytics(step)));

    private void ReportSession(Scene scene)
    {
        if (scene.Name != Constants.SCENE_GAME_MAIN || dispatchedSession)
            return;

        dispatchedSession = true;
        var session = ZRSession.GetAnalytics(isResume: false, App.IsOnline, (float)Clock.RealTime);
        Dispatch(new TriggerAnalytics(AnalyticsScope.ALWAYS_SEND, session));
    }

    private void ReportPart(OnPartBought bought)
    {
        var (vehicleId, partId) = (Vehicle.vehicleID, bought.partState.elementID);
        var partIndex = Vehicle.GetPartIndexByID(partId);
        if (bought.isUnlocking)
        {
            Report(VehiclePartUnlocked.GetAnalytics(vehicleId, VehicleIndex, partId, partIndex, ResetCount));
            BeginProgressionStep(partId, partIndex);
        }

        var level = bought.partState.amountBought;
        Report(VehiclePartBought.GetAnalytics(vehicleId, VehicleIndex, partId, partIndex, level));
    }

    private void BeginProgressionStep(string partId, int partIndex)
    {
        var unlockedParts = data.PlayerAnalytics.Data.unlockedParts;
        if (unlockedParts.Contains(partId))
            return;

        unlockedParts.Add(partId);
        if (propertiesController.GetLastLocation() is { Length: > 0 } previous)
            Report(GameProgression.GetAnalytics(previous, 1, true, "finish"), AnalyticsCategory.PROGRESSION_END);

        var step = string.Format(GAME_PROGRESSION_FORMAT, VehicleIndex, partIndex);
        Report(GameProgression.GetAnalytics(step, 1, true, "start"), AnalyticsCategory.PROGRESSION_START);
    }

    private void ReportUpgrade(OnUpgradeBought bought)
    {
        var (id, level) = (bought.upgradeState.elementID, bought.upgradeState.amountBought);
        if (id is UPGRADE_GENERATOR or UPGRADE_OFFLINE_TIME or UPGRADE_OFFLINE_PERCENT)
        {
            Report(GlobalUpgrades.GetAnalytics(id, level, ResetCount));
            return;
        }

        var partId = bought.upgradeState.upgradeData.Data.targetPartsIds.FirstOrDefault("");
        var partIndex = Vehicle.GetPartIndexByID(partId);
        Report(VehicleUpgrades.GetAnalytics(Vehicle.vehicleID, VehicleIndex, partId, partIndex, level, ResetCount));
    }

    private void ReportVehicle(OnChangeVehicle change)
    {
        if (!change.isBought)
            return;

        Report(VehicleUnlocked.GetAnalytics(Vehicle.vehicleID, VehicleIndex, ResetCount));
        var owned = data.PlayerData.Data.GetAmountOfBoughtVehicles();
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_VEHICLES, owned));
    }

    private void ReportReset(OnResetGame reset)
    {
        Report(GameReset.GetAnalytics(
            reset.currentResetCount,
            reset.gainedPrestigeBase,
            reset.gainedPrestigeDiff,
            reset.minigameGainedPrestigeBase,
            reset.minigameGainedPrestigeDiff,
            reset.unlockedVehicleCount));
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CUMULATIVE_RESETS_DONE, reset.currentResetCount));
    }

    private void ReportPage(TriggerChangePage request)
    {
        if (request.pageState == PageIds.Store)
            Report(OpenIAPStore.GetAnalytics());
        else if (request.pageState == PageIds.Tanks)
            Report(FakeDoorCategory.GetAnalytics("tank"));
        else if (request.pageState == PageIds.Watercraft)
            Report(FakeDoorCategory.GetAnalytics("watercraft"));
    }

    private void ReportAutoClickerBought(OnAutoClickerBought bought)
    {
        var count = bought.currency switch
        {
            CurrencyType.HC => DeliveryAutoClicker.HcAutoClickerCount,
            CurrencyType.FREE => DeliveryAutoClicker.ScAutoClickerCount,
            _ => 0,
        };
        var balance = data.PlayerStats.Data.scAmount;
        Report(AutoClickerBought.GetAnalytics(nameof(GameFeature.AUTO_CLICKER), bought.currency, count, balance));
    }

    private void ReportAutoClickerEnd(OnAutomateClicker change)
    {
        if (change.clicking)
            return;

        var clicker = data.AutoClicker.Data;
        Report(AutoClickerEnd.GetAnalytics(clicker.scGenerated ?? IdleNumber.ZERO));
        clicker.scGenerated = IdleNumber.ZERO;
    }
}
