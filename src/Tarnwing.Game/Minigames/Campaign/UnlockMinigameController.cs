/*
 * Tests the first vehicle after each part purchase and announces the campaign when build progress
 * and the listed parts both suffice. A flag in the player's tutorial data records the unlock,
 * which keeps it from repeating and keeps the requirements met from then on.
 */
namespace Corvane.Minigames;

/// <summary>Opens the campaign, once, when a purchase brings the first vehicle far enough.</summary>
public sealed class UnlockMinigameController(
    RuntimePlayerDataScriptable playerData, SettingsUnlockCampaignScriptable settingsUnlockCampaignData) : GameComponent
{
    public float RequiredProgress => settingsUnlockCampaignData.Data.percentageFirstVehicleComplete;

    public float Progress => FirstVehicle?.GetBuildPercentageProgress() ?? 0;

    private PlayerVehicleStateData? FirstVehicle => playerData.Data.FindFirstVehicleBought();

    private PlayerTutorialData Tutorials => playerData.Data.playerTutorials;

    /// <summary>
    /// A null or empty parts list passes, leaving progress alone to decide.
    /// </summary>
    public bool CheckIfHasCompletedRequirementsToUnlockMiniGame() =>
        Tutorials.hasSeenMiniGameUnlockTutorial
        || (Progress >= RequiredProgress
            && (settingsUnlockCampaignData.Data.piecesToBuyToUnLockCampaign ?? []).All(IsBought));

    protected override void OnEnable() => ListenUntilDestroyed<OnPartBought>(TryUnlock);

    /// <summary>The parts still to buy, each named in the selected language with the levels it needs.</summary>
    public IEnumerable<string> MissingParts()
    {
        if (FirstVehicle is not { } vehicle)
            yield break;

        var table = Helper.GetPartTableName(vehicle.vehicleData.Data.vehicleInfo.vehicleType);
        foreach (var piece in settingsUnlockCampaignData.Data.piecesToBuyToUnLockCampaign ?? [])
        {
            if (IsBought(piece) || vehicle.GetPartStateByID(piece.pieceID) is not { } part)
                continue;

            var name = Localization.Text(table, part.partData.Data.partInfo.partNameLocalizationKey);
            // The number is the full requirement, not the remainder: with 1 of 3 bought it still
            // reads "x 3".
            yield return piece.buyAmount > 1 ? $"{name} x {piece.buyAmount}" : name;
        }
    }

    /// <summary>
    /// Without a vehicle or matching part the comparison is against null, which yields false.
    /// </summary>
    private bool IsBought(PieceToBuyToUnLockCampaign piece) =>
        FirstVehicle?.GetPartStateByID(piece.pieceID)?.amountBought >= piece.buyAmount;

    private void TryUnlock(OnPartBought _)
    {
        // The flag needs its own test, because the requirements check returns true once it is set.
        if (Tutorials.hasSeenMiniGameUnlockTutorial || !CheckIfHasCompletedRequirementsToUnlockMiniGame())
            return;

        // Set before dispatching, so a purchase made in response cannot unlock again.
        Tutorials.hasSeenMiniGameUnlockTutorial = true;
        Dispatch(new OnUnlockMinigame());
        Dispatch(new TriggerAndroidBackButton(enabled: false));
    }
}
