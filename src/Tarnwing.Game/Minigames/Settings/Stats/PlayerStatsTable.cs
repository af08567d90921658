using System.ComponentModel.DataAnnotations;

namespace Corvane.Minigames;

/// <summary>A minigame's stat table: one row for each vehicle.</summary>
public abstract class PlayerStatsTable<TRow> : BaseData where TRow : VehicleLevelUpData
{
    [MinLength(1)]
    public List<TRow> allVehiclesLevelUpData = [];

    public TRow? GetStatsData(string vehicleID) => allVehiclesLevelUpData.Find(row => row.vehicleID == vehicleID);

    /// <summary>The row a vehicle flies with: its own, or the first when it has none.</summary>
    public TRow GetStatsOrFirst(string vehicleID) => GetStatsData(vehicleID) ?? allVehiclesLevelUpData[0];

    /// <summary>The best value of a stat, over every vehicle and level.</summary>
    public float Max<T>(Func<TRow, T[]> stat) where T : INumber<T> =>
        allVehiclesLevelUpData.SelectMany(stat).Max(float.CreateChecked);

    /// <summary>A vehicle's stat at a level index, counted from 0.</summary>
    public float At<T>(Func<TRow, T[]> stat, string vehicleID, int levelIndex) where T : INumber<T>
    {
        var row = GetStatsOrFirst(vehicleID);
        return float.CreateChecked(row.GetCurrentStatus(levelIndex + 1, stat(row)));
    }
}
