namespace Corvane.Minigames;

// Death, and the two ways back from it.
public abstract partial class StageControllerBase
{
    private float elapsedTimeAtDeath;

    protected int totalHCRevives { get; private set; }

    /// <summary>Counts the ads that were asked for, watched or not.</summary>
    protected int totalAdRevives { get; private set; }

    private int RepairPrice => setup.EmergencyRepair.Data.repairPrice;

    public void ReviveWithHC()
    {
        if (phase != Phase.Lost || !PayHC(RepairPrice, GameFeature.MINIGAME_CONTINUE, PopupIds.EmergencyRepair))
            return;

        totalHCRevives++;
        Revive();
    }

    public void ReviveWithAd()
    {
        // Every ad covers the game until it has answered, so a press while one is awaited is a second one for this
        // revive: the first one's answer will revive or give up.
        if (phase != Phase.Lost || RewardedAd.IsPending)
            return;

        totalAdRevives++;
        this.RequestRewardedAd(GameFeature.MINIGAME_CONTINUE, OnReviveAdEnd);
    }

    private void OnDefeat(OnMiniGamePlayerDied _)
    {
        if (phase is not (Phase.Playing or Phase.Ending))
            return;

        phase = Phase.Dying;
        stageReward = CalculateRewards(currentStage);
        Dispatch(new TriggerPauseMiniGame(doPause: true));
        SendEndMiniGameSessionAnalytics(isVictory: false);
        After(TIME_TO_END_LEVEL, ShowDefeatPopup);
    }

    private void ShowDefeatPopup()
    {
        phase = Phase.Lost;
        elapsedTimeAtDeath = GetElapsedTime();
        Dispatch(new TriggerAudio(setup.AudioStageFailed));
        Popups.Repair.UpdateUI(stageReward, RepairPrice);
        Popups.Defeat.FillPopup(currentStage + 1, stageReward, ObjectiveCount);
        Dispatch(new TriggerChangePopupPage(PopupIds.EmergencyRepair));
    }

    private void OnReviveAdEnd(OnShowAdEnd ad)
    {
        if (ad.isWatchedUntilEnd)
            Revive();
        else
            Dispatch(new TriggerChangePopupPage(PopupIds.StageDefeat));
    }

    private void Revive()
    {
        phase = Phase.Playing;
        Dispatch(new OnRevive());
        Dispatch(new OnResetWave(hasEndedWave: false));
        PlayerRevive();
        ClosePopup();
        initialTime = Clock.Time - elapsedTimeAtDeath;
        playCount++;
        Dispatch(new TriggerPauseMiniGame(doPause: false));
    }
}
