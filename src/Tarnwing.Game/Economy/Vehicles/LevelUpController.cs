/*
 * Compares the current vehicle's level with the last one seen after each part purchase. A rise
 * fills the banner with the vehicle's picture, its stars and the improved stats of each minigame,
 * then opens it and sends OnLeveUp. The remembered level is read again on enabling and on a
 * vehicle change, so only a purchase can open the banner.
 */
namespace Corvane.Economy;

/// <summary>Notices when a part lifts the current vehicle to a new level, and shows what got better.</summary>
public sealed partial class LevelUpController(
    RuntimePlayerDataScriptable playerData,
    IReadOnlyList<SettingsMinigamePlayerStatsScriptable> allMiniGamesSettings) : GameComponent
{
    private int currentVehicleLevel = 1;

    public required Image vehicleImage { get; init; }
    public required StarRating stars { get; init; }
    public required SceneObject statusHolder { get; init; }
    public required Func<Phrase, SceneObject> minigameTextPrefab { get; init; }
    public required Func<SceneObject> statusListPrefab { get; init; }
    public required Func<LevelUpStatus> statusImprovedPrefab { get; init; }
    public required List<StatusInfo> statusKeyAndSprites { get; init; }
    public required UIDoTriggerPopupPageComponent triggerPopUp { get; init; }
    public required PlayAudioData audioButtonClose { get; init; }
    public required PlayAudioData audioOpenBanner { get; init; }

    /// <summary>
    /// Relies on the save having a current vehicle; a null here fails at the first use.
    /// </summary>
    private PlayerVehicleStateData Vehicle => playerData.Data.GetCurrentActivedVehicle()!;

    public void OnCloseBanner() => Dispatch(new TriggerAudio(audioButtonClose));

    protected override void OnEnable()
    {
        currentVehicleLevel = Vehicle.GetCurrentLevel();
        // Without this, switching from a level 1 vehicle to a level 4 one would count as a
        // level-up at the next part bought.
        ListenWhileEnabled<OnChangeVehicle>(_ => currentVehicleLevel = Vehicle.GetCurrentLevel());
        ListenWhileEnabled<OnPartBought>(CheckLevel);
    }

    private void CheckLevel(OnPartBought _)
    {
        // With 100 levels in the build, the 20th still gives level 1 and the 21st gives 2. Buying
        // from 10 to 50 at once goes from 1 to 3 with a single banner.
        var newLevel = Vehicle.GetCurrentLevel();
        if (newLevel > currentVehicleLevel)
            OnLevelUp(newLevel);
    }

    private void OnLevelUp(int newLevel)
    {
        // Set first, because SpawnImprovements asks for the stats improved at this level.
        currentVehicleLevel = newLevel;
        vehicleImage.Sprite = Sprite.At(Vehicle.vehicleData.Data.vehicleInfo.iconAssetID);
        stars.Show(newLevel);
        // Clears the rows of the previous level-up, which would otherwise pile up.
        statusHolder.DestroyChildren();
        foreach (var minigame in allMiniGamesSettings)
            SpawnImprovements(minigame);

        triggerPopUp.TriggereUiPopupPageEvent();
        Dispatch(new OnLeveUp(Vehicle.vehicleID, newLevel));
        Dispatch(new TriggerAudio(audioOpenBanner));
        if (Vehicle.GetBuildPercentageProgress() >= 1)
        {
            var completed = playerData.Data.GetAmountOfCompletedVehicles();
            Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_COMPLETED_VEHICLES, completed));
        }
    }

    private void SpawnImprovements(SettingsMinigamePlayerStatsScriptable minigame)
    {
        // A missing entry or an empty list ends here, so no minigame gets a heading without
        // improvements below it.
        if (minigame.GetVehicleStats(Vehicle.vehicleID)?.GetImprovedStatus(currentVehicleLevel) is not [_, ..] improved)
            return;

        var name = new Phrase(Constants.BASE_LOCALIZATION_TABLE, minigame.GetMiniGameNameLocalizationKey());
        statusHolder.Add(minigameTextPrefab(name));
        var list = statusHolder.Add(statusListPrefab());
        foreach (var status in improved)
        {
            // A status without an entry gives null, and its line is then initialized with a null
            // key and sprite.
            var info = statusKeyAndSprites.Find(entry => entry.status == status);
            var line = statusImprovedPrefab();
            line.Initialize(info?.statusLocalizationKey, info?.statusSprite);
            list.Add(line.Owner);
        }
    }

    /// <summary>How one stat is pictured and named.</summary>
    public sealed record StatusInfo(VehicleStatus status, Sprite statusSprite, string statusLocalizationKey);
}
