namespace Corvane.Economy;

/// <summary>A running multiplier booster, with the UTC time at which it started.</summary>
public sealed class ActiveBoosterMultiplier : SavedBooster
{
    public DateTime activationDateTime;

    /// <summary>Negative once it has run out; never more than its whole duration.</summary>
    /// <remarks>A start that lies ahead, as once the clock has been set back, is taken as a start now.</remarks>
    public TimeSpan TimeLeft() => TimeLeft(Clock.UtcNow);

    /// <summary>What is left at <paramref name="now"/>, as <see cref="TimeLeft()"/> gives it now.</summary>
    public TimeSpan TimeLeft(DateTime now)
    {
        if (activationDateTime > now)
            activationDateTime = now;
        return TimeSpan.FromSeconds(multiplierData.secondsDuration) - (now - activationDateTime);
    }
}
