namespace Corvane.Screens;

/// <summary>The gallery: pages through the vehicles, and shows each as a preview or as a locked card.</summary>
public sealed partial class MenuVehiclePage(RuntimePlayerDataScriptable playerData) : GameComponent
{
    private const float TIME_TO_WAIT_FOR_VEHICLE_ANIMATION = 0.5f;
    private const float TIME_TO_END_ANIMATION = 0.4f;

    private int currentVehicleIndex;
    private LockedVehicleHolder? lastLockedVehicleHolder;
    private Routine? animation;

    public required Label planeName { get; init; }
    public required Widget titleCanvasGroup { get; init; }
    public required StarRating stars { get; init; }
    public required IReadOnlyList<RadialMeter> allMeters { get; init; }
    public required Button selectButton { get; init; }
    public required Button infoButton { get; init; }
    public required Widget arrowButtons { get; init; }
    public required SceneObject buttonBlocker { get; init; }
    public required SceneObject allLockedVehiclesHolderTransform { get; init; }
    public required Func<LockedVehicleHolder> lockedVehicleHolderPrefab { get; init; }
    public required RuntimeMinigameMenuScriptable minigameMenu { get; init; }

    /// <summary>Choosing for the campaign is a way back to it, which the back key must not take again.</summary>
    public required UIPagesTracker uiPagesTracker { get; init; }

    /// <summary>Gives the place in the gallery of the vehicle that is now shown.</summary>
    public event Action<int>? Populated;

    private List<PlayerVehicleStateData> Vehicles => playerData.Data.playerVehiclesStateDatas;

    private PlayerVehicleStateData currentVehicleData => Vehicles[currentVehicleIndex];

    public void OnEnterPage()
    {
        ListenUntilDestroyed<TriggerChangePage>(ForgetCampaignOnLeaving);
        unlockedVehicleHolder.Scale = Vector2.Zero;
        currentVehicleIndex = Vehicles.FindIndex(vehicle => vehicle.vehicleID == playerData.Data.currentActiveVehicle);
        PopulatePage();
        ShowPreview(direction: 0);
    }

    public void OnExitPage()
    {
        StopListening<TriggerChangePage>(ForgetCampaignOnLeaving);

        // The back key gets past the blocker, so the page can be left in the middle of an animation.
        animation?.Stop();
        CutUnlockShort();
        BlockInput(false);
        DestroyLockedCards();
        Dispatch(new OnCloseVehicleViewer());
    }

    public void OnPressChangeVehicle(int direction)
    {
        currentVehicleIndex = (currentVehicleIndex + direction + Vehicles.Count) % Vehicles.Count;
        animation = StartRoutine(TurnPage(direction));
    }

    public void OnPressSelectVehicle()
    {
        uiPagesTracker.ReturnTo(minigameMenu.Data.fromChangeButton ? PageIds.Campaign : PageIds.Build);
        Dispatch(new TriggerChangeVehicle(currentVehicleData));
    }

    public void OnPressInfo() => Dispatch(new TriggerInfoVehiclePopUp(currentVehicleData, isNewVehicle: false));

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerBoughtVehicleAnimation>(_ => animation = StartRoutine(Unlock()));
        ListenWhileEnabled<OnFinishedLoadingVehiclePrefab>(FinishUnlock);
    }

    private void ForgetCampaignOnLeaving(TriggerChangePage request)
    {
        if (request.pageState != PageIds.Vehicles)
            minigameMenu.Data.fromChangeButton = false;
    }

    private IEnumerable<Wait> TurnPage(int direction)
    {
        BlockInput(true);
        Dispatch(new OnChangeSelectVehicleView(direction, currentVehicleData, isVehicleBought: false));
        if (lastLockedVehicleHolder is { } card)
            card.Leave(finalPos: -Display.Width * direction);
        else
            yield return Wait.Seconds(TIME_TO_WAIT_FOR_VEHICLE_ANIMATION);

        lastLockedVehicleHolder = null;
        if (currentVehicleData.isBought)
            ShowPreview(direction);
        else
            ShowLockedCard(direction);

        PopulatePage();
        yield return Wait.Seconds(TIME_TO_END_ANIMATION);
        BlockInput(false);
    }

    private void PopulatePage()
    {
        var vehicle = currentVehicleData;
        planeName.Phrase = vehicle.vehicleData.Data.vehicleInfo.LocalizedName();
        Tween.StopAll(titleCanvasGroup);
        titleCanvasGroup.Alpha = 1;
        titleCanvasGroup.Active = selectButton.Interactable = infoButton.Interactable = vehicle.isBought;
        stars.Show(vehicle.isBought ? vehicle.GetCurrentLevel() : 0);
        AnimateMeters();
        Populated?.Invoke(currentVehicleIndex);
        if (vehicle.isBought)
            Dispatch(new TriggerFocusOnVehicle());
    }

    private void AnimateMeters()
    {
        var (vehicle, level) = (currentVehicleData, currentVehicleData.GetCurrentLevel());
        foreach (var meter in allMeters)
            meter.Initialize(vehicle.vehicleID, level, animate: true, showMax: true, locked: !vehicle.isBought);
    }

    private void ShowPreview(int direction) =>
        Dispatch(new OnChangeSelectVehicleView(direction, currentVehicleData, isVehicleBought: true));

    private void ShowLockedCard(int direction)
    {
        lastLockedVehicleHolder = lockedVehicleHolderPrefab();
        allLockedVehiclesHolderTransform.Add(lastLockedVehicleHolder.Owner);
        lastLockedVehicleHolder.Initialize(currentVehicleData, startPos: direction * Display.Width);
    }

    private void DestroyLockedCards()
    {
        allLockedVehiclesHolderTransform.DestroyChildren();
        lastLockedVehicleHolder = null;
    }

    private void BlockInput(bool block) => (buttonBlocker.Active, arrowButtons.Interactable) = (block, !block);
}
