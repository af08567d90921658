/*
 * Answers requests to choose a vehicle, to step to the next, or to fall back to a bought one after
 * a prestige reset. They all end in ChangeVehicle, which pays if needed, then stores the choice in
 * the save and in the shared vehicle state. OnChangeVehicle goes out last, because its listeners
 * read both.
 */
namespace Corvane.Economy;

/// <summary>Makes a vehicle the current one, paying for it first when it is not bought yet.</summary>
public sealed class ChangeVehicleController(
    RuntimePlayerDataScriptable playerData,
    RuntimePlayerVehicleStateScriptable vehicleData,
    SceneObject vehicleHolder) : GameComponent
{
    private PlayerData Save => playerData.Data;

    protected override void OnCreate()
    {
        ListenUntilDestroyed<TriggerChangeVehicle>(Choose);
        ListenUntilDestroyed<TriggerChangeNextVehicle>(ChooseNext);
        ListenUntilDestroyed<OnResetGame>(ChooseFirstBought);
    }

    /// <summary>
    /// Lets listeners such as the cost tables set themselves up for the vehicle that is already
    /// current.
    /// </summary>
    protected override void Start() => Dispatch(new OnChangeVehicle());

    private void Choose(TriggerChangeVehicle e)
    {
        vehicleHolder.Active = true;
        ChangeVehicle(e.vehicleStateData);
    }

    private void ChooseNext(TriggerChangeNextVehicle e)
    {
        var vehicles = Save.playerVehiclesStateDatas;
        var current = vehicles.FindIndex(vehicle => vehicle.vehicleID == Save.currentActiveVehicle);
        // Wraps round: with 5 vehicles, index 4 leads to 0, as does a current vehicle that isn't
        // found (-1). Choose handles the trigger, so stepping onto an unbought vehicle tries to
        // buy it.
        Dispatch(new TriggerChangeVehicle(vehicles[(current + 1) % vehicles.Count]));
    }

    private void ChooseFirstBought(OnResetGame e)
    {
        if (Save.FindFirstVehicleBought() is { } vehicle)
            ChangeVehicle(vehicle);
    }

    private void ChangeVehicle(PlayerVehicleStateData vehicle)
    {
        var isBuying = !vehicle.isBought;
        if (isBuying && !Save.playerStatsData.TryPay(vehicle.vehicleData.Data.vehicleBalance))
        {
            Log.Error("Not has resource");
            return;
        }

        vehicle.isBought = true;
        Save.currentActiveVehicle = vehicle.vehicleID;
        vehicleData.Data = vehicle;
        Dispatch(new OnChangeVehicle(isBuying));
    }
}
