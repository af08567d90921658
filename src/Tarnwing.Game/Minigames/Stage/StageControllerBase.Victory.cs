/*
 * Takes a stage from its last wave to the paid reward, the victory popup and the bonus. EndStage
 * moves the phase from Playing to Ending, and after a delay WinStage moves it to Won, pays and
 * advances currentStage. The bonus can then be had for HC or a rewarded ad, and both ways end in
 * BonusRewards, which closes the offer. stageReward keeps the amount paid, from which the bonus is
 * worked out.
 */
using static Corvane.Data.PassIdsToSdksBase;
using static Corvane.Events.OnSendVirtualPurchaseAnalytics;

namespace Corvane.Minigames;

// The reward of a won stage, and the bonus on top of it.
public abstract partial class StageControllerBase
{
    private const string WinOrigin = "MINIGAME_WIN";

    private IdleNumber stageReward = IdleNumber.ZERO;
    private bool isBonusTaken;

    private bool IsBonusOnOffer => phase == Phase.Won && !isBonusTaken;

    public void BonusRewardsWithHC()
    {
        var (price, factor) = (GetHcBonusPrice(), GetHcBonusPercentage());
        // The offer is tested first, so that no HC is spent once the bonus is taken or while the
        // stage is not won.
        if (!IsBonusOnOffer || !PayHC(price, GameFeature.MINIGAME_BONUS_REWARDS, PopupIds.StageVictory))
            return;

        var cost = new IdleNumber(price, 0).Normalize();
        ReportMedals(TypesOfVirtualPurchase.IN_GAME_CURRENCY, cost, nameof(CurrencyType.HC), Bonus(factor));
        BonusRewards(factor);
    }

    public void BonusRewardsWithAd()
    {
        if (IsBonusOnOffer)
            this.RequestRewardedAd(GameFeature.MINIGAME_BONUS_REWARDS, OnBonusRewardsAdEnd);
    }

    /// <summary>Wins the stage after a short delay, unless the player dies within it.</summary>
    protected void EndStage()
    {
        if (phase != Phase.Playing)
            return;

        phase = Phase.Ending;
        // EndWave has already counted one past the last wave: with 5 waves, 6 goes back to 5.
        currentWave--;
        After(TIME_TO_END_LEVEL, () =>
        {
            if (phase == Phase.Ending && !IsDead)
                WinStage();
        });
    }

    private static void ReportMedals(TypesOfVirtualPurchase type, IdleNumber cost, string origin, IdleNumber medals) =>
        Dispatch(new OnSendVirtualPurchaseAnalytics(
            new VirtualPurchaseGenericStruct(type, cost, origin, medals, nameof(CurrencyType.AC))));

    private void WinStage()
    {
        (phase, isBonusTaken) = (Phase.Won, false);
        stageReward = CalculateRewards(currentStage);
        GiveRewards(stageReward);
        ReportMedals(TypesOfVirtualPurchase.IN_GAME_ACTION, IdleNumber.ZERO, WinOrigin, stageReward);
        Dispatch(new TriggerPauseMiniGame(doPause: true));
        Dispatch(new TriggerAudio(setup.AudioStageWin));
        Dispatch(new OnEndStage());
        SendEndMiniGameSessionAnalytics(isVictory: true);
        // Must follow the payment, which is for the stage just won, and precede the popup, which
        // shows the next stage's reward. Counted from 0, the new value equals the won stage's
        // number counted from 1.
        currentStage++;
        ShowVictoryPopup();
    }

    private void ShowVictoryPopup()
    {
        Popups.Victory.FillPopup(
            currentStage,
            stageReward,
            CalculateRewards(currentStage),
            GetHcBonusPrice(),
            GetHcBonusPercentage(),
            GetStageObjectiveCount(),
            minigameKey);
        Dispatch(new TriggerChangePopupPage(PopupIds.StageVictory));
    }

    private void OnBonusRewardsAdEnd(OnShowAdEnd ad)
    {
        // An ad broken off pays nothing and leaves isBonusTaken unset, so the offer stays open.
        if (!ad.isWatchedUntilEnd)
            return;

        var factor = PopupStageVictoryView.AdFactor(setup.GlobalAds);
        Dispatch(new OnSendVirtualPurchaseAnalytics(Bonus(factor), ad.adLocation, TypesOfVirtualPurchase.REWARDED_AD));
        BonusRewards(factor);
    }

    private void BonusRewards(float factor)
    {
        isBonusTaken = true;
        GiveRewards(Bonus(factor));
        Popups.Victory.SetDoubleButtonsVisibility(false);
    }

    /// <summary>
    /// The factor includes the reward already paid: for 100 and a factor of 3 this gives 200 more,
    /// 300 in all.
    /// </summary>
    private IdleNumber Bonus(float factor) => stageReward * (factor - 1);

    private IdleNumber CalculateRewards(int stage) => GetRewardsForStage(stage) * playerStats.prestigeMultiplier;

    private void GiveRewards(IdleNumber reward) => playerStats.AcAmount += reward;
}
