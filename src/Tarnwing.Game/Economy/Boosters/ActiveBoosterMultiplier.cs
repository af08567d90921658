namespace Corvane.Economy;

/// <summary>A running multiplier booster, with the UTC time at which it started.</summary>
public sealed class ActiveBoosterMultiplier : SavedBooster
{
    public DateTime activationDateTime;

    /// <summary>Negative once it has run out.</summary>
    public TimeSpan TimeLeft() =>
        TimeSpan.FromSeconds(multiplierData.secondsDuration) - (Clock.UtcNow - activationDateTime);
}
