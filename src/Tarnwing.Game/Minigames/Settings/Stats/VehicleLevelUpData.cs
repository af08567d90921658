using System.Text.Json.Serialization;

namespace Corvane.Minigames;

/// <summary>One vehicle's row in a minigame's stat table. Each array holds a stat's value at levels 1, 2, 3…</summary>
public abstract class VehicleLevelUpData
{
    [JsonPropertyOrder(-1)]
    public string vehicleID = "";

    /// <summary>A stat at a vehicle level, counted from 1. The last value serves every later level.</summary>
    public T GetCurrentStatus<T>(int currentLevel, T[] stats) => stats[Math.Clamp(currentLevel, 1, stats.Length) - 1];

    /// <summary>The stats that got better on reaching a level.</summary>
    public List<LevelUpController.VehicleStatus> GetImprovedStatus(int level) =>
        [.. Improvements(level).Where(stat => stat.Improved).Select(stat => stat.Status)];

    protected abstract (LevelUpController.VehicleStatus Status, bool Improved)[] Improvements(int level);

    protected static bool CheckIfHasImprovement<T>(T[] stats, int currentVehicleLevel, bool decreasing = false)
        where T : INumber<T>
    {
        if (currentVehicleLevel < 2 || currentVehicleLevel > stats.Length)
            return false;

        var before = stats[currentVehicleLevel - 2];
        var now = stats[currentVehicleLevel - 1];
        return now > T.Zero && (decreasing ? now < before : now > before);
    }
}
