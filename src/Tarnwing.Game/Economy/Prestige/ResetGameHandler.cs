/*
 * Turns a TriggerResetGame into a prestige reset, provided enough parts are completed. The order
 * matters: old values are read, the prestige stats updated and the save reset before the events go
 * out, so listeners see the finished state. ChangeVehicleController answers OnResetGame by
 * choosing a bought vehicle.
 */
namespace Corvane.Economy;

/// <summary>Carries out the prestige reset: the build is given up for a lasting multiplier.</summary>
public sealed class ResetGameHandler(RuntimePlayerDataScriptable playerData, SettingsResetGameScriptable resetGameData)
    : GameComponent
{
    protected override void OnEnable()
    {
        // Calculator holds these settings statically, so they are set before the first trigger can
        // arrive.
        Calculator.ResetGameData = resetGameData;
        ListenWhileEnabled<TriggerResetGame>(ResetGame);
    }

    private void ResetGame(TriggerResetGame _)
    {
        var (save, rules) = (playerData.Data, resetGameData.Data);
        var completedParts = save.GetCountCompletePartsBought();
        if (completedParts < rules.requiredPartsCompletedToReset)
            return;

        var stats = save.playerStatsData;
        // Taken before the multiplier is replaced and the save reset: going from ×2 to ×3.5 is
        // reported as base 2 and diff 1.5.
        var (before, vehiclesBefore) = (stats.prestigeMultiplier, save.GetAmountOfBoughtVehicles());
        stats.prestigeMultiplier = Calculator.GetPrevisionNextPrestigeMultiplier();
        stats.prestigePartCompletedBonus += completedParts;
        stats.prestigeAmount++;
        save.ResetGame(rules.prestigePercentKeepedAfterReset);

        Dispatch(new OnResetGame
        {
            currentResetCount = stats.prestigeAmount,
            gainedPrestigeBase = before,
            gainedPrestigeDiff = stats.prestigeMultiplier - before,
            unlockedVehicleCount = vehiclesBefore,
        });
        Dispatch(new TriggerChangePage(PageIds.Build));
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_VEHICLES, save.GetAmountOfBoughtVehicles()));
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_COMPLETED_VEHICLES, 0));
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_SC_MULTIPLIER, stats.prestigeMultiplier));
    }
}
