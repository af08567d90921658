namespace Corvane.Minigames;

/// <summary>Shows the reward just paid, the two ways to a bonus, and the next stage.</summary>
public class PopupStageVictoryView(
    StageControllerBase stageController, SettingsGlobalAdsScriptable globalAds, PopupStageVictoryView.Parts parts)
    : Component
{
    private const int AdIcon = 5;

    protected StageSummary NextStage => parts.NextStage;

    /// <summary>What an ad multiplies the reward by; 1 where the settings offer none.</summary>
    public static float AdFactor(SettingsGlobalAdsScriptable globalAds) =>
        globalAds.Data.GetRewardedData(nameof(GameFeature.MINIGAME_BONUS_REWARDS))?.currencyAmount ?? 1;

    /// <summary>The stage and the goal are those of the next stage, which is counted from 0.</summary>
    public virtual void FillPopup(
        int currentStage,
        IdleNumber totalReward,
        IdleNumber nextReward,
        int hcPrice,
        float hcPercentage,
        int goalWaves,
        string nameKey)
    {
        var adFactor = AdFactor(globalAds);
        parts.Reward.Text = totalReward.ToString();
        parts.AdBonus.Show(AdIcon, price: "", totalReward, adFactor);
        parts.AdBonus.Visibility.SetState(adFactor > 1);
        parts.HcBonus.Show((int)CurrencyIcon.HC, hcPrice.ToString(), totalReward, hcPercentage);
        NextStage.Show(currentStage + 1, $"{nameKey}_objective", goalWaves);
        NextStage.ShowReward(nextReward);
    }

    public void SetDoubleButtonsVisibility(bool visible)
    {
        parts.AdBonus.Visibility.DoTransition(visible);
        parts.HcBonus.Visibility.DoTransition(visible);
        parts.BonusTaken.DoTransition(!visible);
    }

    public void BonusDoubleRewardsWithAd() => stageController.BonusRewardsWithAd();

    public void BonusRewardsWithHC() => stageController.BonusRewardsWithHC();

    public void GoToNextLevel() => stageController.ResetStage();

    /// <summary>What the popup writes to. <paramref name="BonusTaken"/> takes the place of the two offers.</summary>
    public sealed record Parts(
        Label Reward, BonusOffer AdBonus, BonusOffer HcBonus, BaseTransition BonusTaken, StageSummary NextStage);
}
