/*
 * Shows one campaign entry at a time and lets the player step through them in a ring. The
 * selection is stored in the shared menu data, and every read or write of it is wrapped to the
 * list built in OnCreate. A step updates the texts and the needle at once, while the banner
 * pictures change only when the slide has ended. InitializePopup fills the view and prepares the
 * banners for the first slide.
 */
namespace Corvane.Minigames;

/// <summary>The campaign's carousel: picks a minigame, describes its next stage, and starts it.</summary>
public sealed class PopupPlayCampaign(RuntimeData data, MinigameGroupController menuItems) : GameComponent
{
    private const float ArrowsDelay = 0.1f;

    private List<MenuItem> minigamesAvailable = [];
    private bool isFromTutorial;

    public required MinigameIndicator minigameIndicator { get; init; }

    public required BannerTransition bannerTransition { get; init; }

    /// <summary>The previous, the current and the next banner.</summary>
    public required IReadOnlyList<Image> bannerImage { get; init; }

    public required SceneObject bannerArrows { get; init; }

    public required SceneObject lockImage { get; init; }

    public required Label txtTitle { get; init; }

    public required StageSummary stage { get; init; }

    public required VehicleSummary vehicle { get; init; }

    public required Button startButton { get; init; }

    /// <summary>Points a new player at the start button.</summary>
    public required SceneObject arrowsHolder { get; init; }

    /// <summary>The buttons that lead elsewhere, which the tutorial switches off.</summary>
    public required IReadOnlyList<Button> waysOut { get; init; }

    /// <summary>
    /// Wrapping on reading also covers a stored selection beyond a shorter list: with 3 entries, 5
    /// becomes 2. The list must not be empty, or the remainder divides by zero.
    /// </summary>
    private int index
    {
        get => Wrapped(data.MinigameMenu.Data.minigameSelected);
        set => data.MinigameMenu.Data.minigameSelected = Wrapped(value);
    }

    private MenuItem selectedItem => minigamesAvailable[index];

    public void InitializePopup()
    {
        vehicle.Show(data.PlayerVehicleState.Data);
        // Without entries there is no valid index, so only the vehicle is shown.
        if (minigamesAvailable.Count == 0)
            return;

        SetMinigameInformation();
        ShowBanners();
    }

    public void SelectMinigame(bool upper)
    {
        // Hidden until the slide ends, so that the arrows can't start another step in the middle
        // of it.
        bannerArrows.Active = false;
        index += upper ? -1 : 1;
        bannerTransition.TransitionMinigame(upper);
        SetMinigameInformation();
        minigameIndicator.SetPointer(index, animated: true);
    }

    public void StartMinigame()
    {
        // A minigame that was played before has no tutorial whose end would switch the key back on.
        if (isFromTutorial)
            Dispatch(new TriggerAndroidBackButton(enabled: true));
        Dispatch(new TriggerChangeGameMode(selectedItem.Mode));
    }

    public void ClosePopup() => Dispatch(new TriggerChangePage(PageIds.Build));

    public void OnPressChangeVehicle()
    {
        data.MinigameMenu.Data.fromChangeButton = true;
        Dispatch(new TriggerChangePage(PageIds.Vehicles));
    }

    protected override void OnCreate()
    {
        minigamesAvailable = menuItems.Entries();
        bannerTransition.OnTransitionEnd += EnableArrows;
        bannerArrows.Active = minigamesAvailable.Count > 1;
        // Stays off until an unlocked entry has been described, and so for good when the list is
        // empty.
        startButton.Interactable = false;
        if (minigamesAvailable.Count > 0)
            minigameIndicator.InstantiateIndicator(minigamesAvailable.Count, index);
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerCampaignPageFromTutorial>(LeadToStart);
        ListenWhileEnabled<TriggerChangeVehicle>(change => vehicle.Show(change.vehicleStateData));
    }

    private void SetMinigameInformation()
    {
        var item = selectedItem;
        var key = item.GetLocalizationKey();
        // Must come before the level, objective and reward are read below.
        item.UpdateMinigameData();
        txtTitle.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, $"{key}_name");
        stage.Show(item.currentLevel, item.isLocked ? $"{key}_requirements" : $"{key}_objective", item.objective);
        stage.Reward.Text = item.txtRewards;
        lockImage.Active = item.isLocked;
        startButton.Interactable = !item.isLocked;
    }

    private void ShowBanners()
    {
        // The three images take the entries at index - 1, index and index + 1. With 3 entries and
        // index 0 these are 2, 0 and 1; with a single entry all three show the same picture.
        for (var i = 0; i < bannerImage.Count; i++)
            bannerImage[i].Sprite = minigamesAvailable[Wrapped(index + i - 1)].GetBannerImage();
        // The moved banners return to their places just as the pictures change, so the one that
        // slid in appears to stay, and the moves are ready to run again.
        bannerTransition.ResetTransitions();
    }

    /// <summary>
    /// Runs at the end of each slide; the arrows return a little after the banners are back in
    /// place.
    /// </summary>
    private void EnableArrows()
    {
        ShowBanners();
        After(ArrowsDelay, () => bannerArrows.Active = true);
    }

    private void LeadToStart(TriggerCampaignPageFromTutorial _)
    {
        // With nothing to start, the player must still be able to leave.
        if (minigamesAvailable.TrueForAll(item => item.isLocked))
            return;

        // Remembered so that StartMinigame switches the back button on again before it changes the
        // game mode.
        isFromTutorial = true;
        arrowsHolder.Active = true;
        foreach (var button in waysOut)
            button.Interactable = false;
    }

    /// <summary>
    /// Adding the count first handles one step below zero, as C# keeps the sign in a remainder:
    /// with 3 entries, -1 gives 2 and 3 gives 0. A place below minus the count would still come out
    /// negative.
    /// </summary>
    private int Wrapped(int place) => (place + minigamesAvailable.Count) % minigamesAvailable.Count;
}
