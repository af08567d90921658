namespace Corvane.Minigames;

/// <summary>Shows the stage that was lost, and offers a retry or a change of vehicle.</summary>
public class PopupStageDefeatView(
    StageControllerBase stageController, RuntimeData data, StageSummary lostStage, VehicleSummary vehicle)
    : GameComponent
{
    public string pageRequest = PageIds.Vehicles;

    protected StageSummary LostStage => lostStage;

    protected float PrestigeMultiplier => data.PlayerStats.Data.prestigeMultiplier;

    /// <summary>Here the stage is counted from 1.</summary>
    public virtual void FillPopup(int currentStage, IdleNumber rewardForStage, int totalWaves)
    {
        lostStage.Show(currentStage, $"{stageController.minigameKey}_objective", totalWaves);
        lostStage.ShowReward(rewardForStage);
        vehicle.Show(data.PlayerVehicleState.Data);
    }

    public void ResetGame() => stageController.ResetStage();

    /// <summary>Has the hangar open on <see cref="pageRequest"/>, and come from there to the campaign.</summary>
    public void RequestPage()
    {
        data.MinigameMenu.Data.fromChangeButton = true;
        Dispatch(new OnPageRequested(pageRequest));
    }
}

/// <summary>The defeat popup of the rings minigame, whose reward is a range.</summary>
public sealed class PopupStageDefeatRings(
    StageControllerBase stageController,
    RuntimeData data,
    StageSummary lostStage,
    VehicleSummary vehicle,
    SettingsRingsParametersScriptable minigameParameters)
    : PopupStageDefeatView(stageController, data, lostStage, vehicle)
{
    public override void FillPopup(int currentStage, IdleNumber rewardForStage, int totalWaves)
    {
        base.FillPopup(currentStage, rewardForStage, totalWaves);
        LostStage.ShowReward(minigameParameters.GetRewardText(currentStage - 1, PrestigeMultiplier));
    }
}
