/*
 * Finds the vehicle and part that a requirement names in the player's data and compares the part's
 * amountBought with the required value. StoreRequeriments reads RequirementText right after a
 * failed check, as the next check on this instance overwrites it.
 */
namespace Corvane.Screens;

/// <summary>Passes once a part of a vehicle has so many levels. The requirement names the part by its id, which
/// begins with its vehicle's id and "_".</summary>
public sealed class PartsBoughtStoreRequirement(RuntimePlayerDataScriptable playerData)
    : ProductsRequirementsChecker(StoreSettings.ProductRequirements.PART_BOUGHT)
{
    public const char VEHICLE_ID_SEPARATOR = '_';
    public const string PARTS_BOUGHT_LOCALIZATION_KEY = "pieces_bought_requeriments";

    public int partsToBuy { get; private set; }

    public override bool CanSellProduct(StoreJsonObject.Requirement requirement)
    {
        // Drops the previous requirement's text, so an id that finds nothing fails with an empty
        // line, which ShowRequeriments leaves out.
        RequirementText = "";
        // Splits at the first separator only: "car_wheel_2" gives "car" and "wheel_2", so a
        // vehicle id can't contain "_".
        var pieces = requirement.extraValue.Split(VEHICLE_ID_SEPARATOR, 2);
        if (pieces.Length < 2 || playerData.Data.GetVehicleStateDataById(pieces[0]) is not { } vehicle)
            return false;
        // The whole id is tried first, then the remainder without the vehicle's id.
        if ((vehicle.GetPartStateByID(requirement.extraValue) ?? vehicle.GetPartStateByID(pieces[1])) is not { } part)
            return false;

        partsToBuy = requirement.value;
        var info = vehicle.vehicleData.Data.vehicleInfo;
        RequirementText = string.Format(
            "{0} {1} - {2} x {3}\n",
            Localization.Text(StoreSettings.TABLE_NAME, PARTS_BOUGHT_LOCALIZATION_KEY),
            Localization.Text(Constants.VEHICLES_LOCALIZATION_TABLE, info.vehicleNameLocalizationKey),
            Localization.Text(Helper.GetPartTableName(info.vehicleType), part.partData.Data.partInfo.partNameLocalizationKey),
            partsToBuy);
        return part.amountBought >= requirement.value;
    }
}
