namespace Corvane.Minigames;

/// <summary>Opens the campaign, once, when a purchase brings the first vehicle far enough.</summary>
public sealed class UnlockMinigameController(
    RuntimePlayerDataScriptable playerData, SettingsUnlockCampaignScriptable settingsUnlockCampaignData) : GameComponent
{
    public float RequiredProgress => settingsUnlockCampaignData.Data.percentageFirstVehicleComplete;

    public float Progress => FirstVehicle?.GetBuildPercentageProgress() ?? 0;

    private PlayerVehicleStateData? FirstVehicle => playerData.Data.FindFirstVehicleBought();

    private PlayerTutorialData Tutorials => playerData.Data.playerTutorials;

    public bool CheckIfHasCompletedRequirementsToUnlockMiniGame() =>
        Tutorials.hasSeenMiniGameUnlockTutorial
        || (Progress >= RequiredProgress
            && (settingsUnlockCampaignData.Data.piecesToBuyToUnLockCampaign ?? []).All(IsBought));

    protected override void OnEnable() => ListenUntilDestroyed<OnPartBought>(TryUnlock);

    private bool IsBought(PieceToBuyToUnLockCampaign piece) =>
        FirstVehicle?.GetPartStateByID(piece.pieceID)?.amountBought >= piece.buyAmount;

    private void TryUnlock(OnPartBought _)
    {
        if (Tutorials.hasSeenMiniGameUnlockTutorial || !CheckIfHasCompletedRequirementsToUnlockMiniGame())
            return;

        Tutorials.hasSeenMiniGameUnlockTutorial = true;
        Dispatch(new OnUnlockMinigame());
        Dispatch(new TriggerAndroidBackButton(enabled: false));
    }
}
