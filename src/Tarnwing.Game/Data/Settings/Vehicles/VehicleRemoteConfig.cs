using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Corvane.Data;

/// <summary>The tunable side of a vehicle: its identity, its price and each part's balance, in build order.</summary>
public sealed class VehicleRemoteConfig : BaseData
{
    public const string REMOTE_CONFIG_FORMAT = "Vehicle{0}";
    public const string INT_FORMAT = "000";

    public required VehicleInfo vehicleInfo;
    public required VehicleBalance vehicleBalance;

    [MinLength(1)]
    public required PartRemoteConfig[] parts;

    /// <summary>The remote key of the vehicle at a position, counted from 1.</summary>
    public static string KeyOf(int position) =>
        string.Format(REMOTE_CONFIG_FORMAT, position.ToString(INT_FORMAT, CultureInfo.InvariantCulture));

    /// <summary>Says why these balances, taken by position, would leave the given parts unbuildable.</summary>
    public IEnumerable<string> FindMisfits(IReadOnlyList<string> partIds)
    {
        if (parts.Length < partIds.Count)
            return [$"it has {parts.Length} parts and the vehicle has {partIds.Count}"];

        var waiting = partIds.Zip(parts, (partId, part) => (Id: partId, Balance: part.partBalance)).ToList();
        var reachableLevels = new Dictionary<string, int>();
        while (waiting.FindIndex(part => part.Balance.requirementsUnlockPart.All(CanBeMet)) is >= 0 and var next)
        {
            reachableLevels[waiting[next].Id] = waiting[next].Balance.maxTimesThatCanBePurchased;
            waiting.RemoveAt(next);
        }

        return waiting.Select(part => $"{part.Id} can never be unlocked");

        bool CanBeMet(RequirementsUnlockPart requirement) =>
            reachableLevels.TryGetValue(requirement.partID, out var levels) && levels >= requirement.amountPurchase;
    }
}

/// <summary>One part's balance inside a <see cref="VehicleRemoteConfig"/>.</summary>
public sealed class PartRemoteConfig : BaseData
{
    public required PartBalance partBalance;
}
