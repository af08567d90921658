namespace Corvane.Economy;

/// <summary>The cost tables of the current vehicle, which make the price of any range of levels a look-up.</summary>
public sealed class VehicleCalculationData
{
    public string currentVehicleID = "";
    public SettingsVehicleScriptable? vehicleReference;
    public PartValuesPair[] partsValues = [];

    public PartValuesPair? GetPartValues(string partID) => Array.Find(partsValues, part => part.partID == partID);

    public void SetupNewVehicle(SettingsVehicleScriptable newVehicle)
    {
        currentVehicleID = newVehicle.Data.id;
        vehicleReference = newVehicle;
        partsValues = [.. newVehicle.Data.partsVehicle.Select(part => new PartValuesPair(part))];
    }

    public void CalculatePartAccumulated(PartData partData)
    {
        var table = GetPartValues(partData.id)?.accumulatedValues ?? [];
        var total = IdleNumber.ZERO;
        for (var level = 0; level < table.Length; level++)
        {
            total += Calculator.CalculateCostPerLevel(partData, level);
            table[level] = total;
        }
    }

    public LevelCostPair CalculateCostToAchieveLevel(string partID, int currentLevel, int desiredLevel)
    {
        if (GetPartValues(partID)?.accumulatedValues is not { } table)
            return new(currentLevel, IdleNumber.ZERO);

        var from = Math.Clamp(currentLevel, 0, table.Length - 1);
        var to = Math.Clamp(desiredLevel, 0, table.Length - 1);
        return new(to, table[to] - table[from]);
    }

    /// <summary>The highest level a wallet pays for, with that level's entry of the table.</summary>
    public LevelCostPair CalculateAchievableLevelWithCurrentValue(
        string partID,
        int currentLevel,
        IdleNumber currentValue)
    {
        if (GetPartValues(partID)?.accumulatedValues is not { } table || currentLevel >= table.Length - 1)
            return new(currentLevel, IdleNumber.ZERO);

        // Compared as the very difference a purchase is charged, so rounding never offers a level that is refused.
        var paid = table[Math.Max(currentLevel, 0)];
        var (low, high) = (Math.Max(currentLevel, 0), table.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (table[middle] - paid <= currentValue)
                low = middle;
            else
                high = middle - 1;
        }

        return new(low, table[low]);
    }
}
