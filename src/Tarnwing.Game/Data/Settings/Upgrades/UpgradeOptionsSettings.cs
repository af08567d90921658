using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>How the wait at an upgrade's ad level can be skipped, and how long it lasts.</summary>
public sealed class UpgradeOptionsSettings
{
    private const float DefaultMinutes = 60;

    public bool isNewVersion = true;
    public bool hasAdOption = true;
    public bool hasHcOption = true;
    public bool needsToPaySc;
    public int hcCost = 10;
    public List<CooldownChance> cooldownChances = [];

    /// <summary>The longest cooldown that can be drawn, in minutes.</summary>
    public float LongestTime => cooldownChances.Count == 0 ? DefaultMinutes : cooldownChances.Max(entry => entry.time);

    /// <summary>Draws a cooldown, in minutes, by the weights of <see cref="cooldownChances"/>.</summary>
    public float GetTime()
    {
        if (cooldownChances.Count == 0)
            cooldownChances = [new CooldownChance { time = DefaultMinutes, chance = 1 }];

        var pool = cooldownChances.SelectMany(entry => Enumerable.Repeat(entry.time, entry.chance)).ToList();
        return pool.Count == 0 ? DefaultMinutes : pool[Rng.Range(0, pool.Count)];
    }
}

/// <summary>A cooldown in minutes, and its weight in the draw.</summary>
public sealed class CooldownChance
{
    [Range(0, Limits.MinutesInYear)]
    public float time;

    [Range(0, 1000)]
    public int chance;
}
