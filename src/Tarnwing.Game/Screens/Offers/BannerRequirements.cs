using System.Globalization;
using static Corvane.Screens.StoreSettings;

namespace Corvane.Screens;

/// <summary>Answers one kind of an offer's conditions on the player's progress.</summary>
public abstract class BannerRequirements(ProductRequirements requirementsType)
{
    public ProductRequirements requirementsType = requirementsType;

    public abstract bool CompletedRequirement(StoreJsonObject.Requirement requirement);

    /// <summary>A requirement's amount: its value, times the power of ten that its extra value holds.</summary>
    protected static IdleNumber Amount(StoreJsonObject.Requirement requirement) => new(
        requirement.value,
        uint.TryParse(requirement.extraValue, NumberStyles.None, CultureInfo.InvariantCulture, out var exp) ? exp : 0);
}

/// <summary>Passes while the player has at most so much HC.</summary>
public sealed class HCLessThan(RuntimePlayerStatsScriptable stats)
    : BannerRequirements(ProductRequirements.HC_LESS_THAN)
{
    public override bool CompletedRequirement(StoreJsonObject.Requirement requirement) =>
        stats.Data.hcAmount <= requirement.value;
}

/// <summary>Passes while the player has at most so much SC.</summary>
public sealed class SCLessThan(RuntimePlayerStatsScriptable stats)
    : BannerRequirements(ProductRequirements.SC_LESS_THAN)
{
    public override bool CompletedRequirement(StoreJsonObject.Requirement requirement) =>
        stats.Data.scAmount <= Amount(requirement);
}

/// <summary>Passes while the player has at most so many medals.</summary>
public sealed class ACLessThan(RuntimePlayerStatsScriptable stats)
    : BannerRequirements(ProductRequirements.AC_LESS_THAN)
{
    public override bool CompletedRequirement(StoreJsonObject.Requirement requirement) =>
        stats.Data.AcAmount <= Amount(requirement);
}

/// <summary>Passes once a part of a bought vehicle has so many levels; a part's id begins with its vehicle's.</summary>
public sealed class PartBought(RuntimePlayerDataScriptable playerData)
    : BannerRequirements(ProductRequirements.PART_BOUGHT)
{
    public const char PART_VEHICLE_SEPARATOR = '_';

    public override bool CompletedRequirement(StoreJsonObject.Requirement requirement)
    {
        var partId = requirement.extraValue;
        var separator = partId.Length > 1 ? partId.IndexOf(PART_VEHICLE_SEPARATOR, 1) : -1;
        if (separator < 0)
            return false;

        var vehicleId = partId[..separator];
        return playerData.Data.playerVehiclesStateDatas.Any(vehicle =>
            vehicle.vehicleID == vehicleId && vehicle.isBought
            && vehicle.GetPartStateByID(partId) is { } part && part.amountBought >= requirement.value);
    }
}

/// <summary>Passes once a vehicle has been bought.</summary>
public sealed class UnlockedVehicle(RuntimePlayerDataScriptable playerData)
    : BannerRequirements(ProductRequirements.VEHICLE_UNLOCKED)
{
    public override bool CompletedRequirement(StoreJsonObject.Requirement requirement) =>
        playerData.Data.playerVehiclesStateDatas.Any(
            vehicle => vehicle.vehicleID == requirement.extraValue && vehicle.isBought);
}
