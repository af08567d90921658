/*
 * Lets the base class fill the victory popup, then puts the reward range from the rings settings
 * in place of the single next reward.
 */
namespace Corvane.Minigames;

/// <summary>The victory popup of the rings minigame, whose next reward is a range.</summary>
public sealed class PopupStageVictoryRings(
    StageControllerBase stageController,
    SettingsGlobalAdsScriptable globalAds,
    PopupStageVictoryView.Parts parts,
    SettingsRingsParametersScriptable minigameParameters,
    RuntimePlayerStatsScriptable runtimePlayerStats) : PopupStageVictoryView(stageController, globalAds, parts)
{
    public override void FillPopup(
        int currentStage,
        IdleNumber totalReward,
        IdleNumber nextReward,
        int hcPrice,
        float hcPercentage,
        int goalWaves,
        string nameKey)
    {
        base.FillPopup(currentStage, totalReward, nextReward, hcPrice, hcPercentage, goalWaves, nameKey);
        var multiplier = runtimePlayerStats.Data.prestigeMultiplier;
        // Has to follow the base call, which writes nextReward to the same label. The stage counts
        // from 0 here, so the one shown as 4 is looked up as 3.
        NextStage.ShowReward(minigameParameters.GetRewardText(currentStage, multiplier));
    }
}
