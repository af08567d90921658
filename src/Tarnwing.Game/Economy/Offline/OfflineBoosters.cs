namespace Corvane.Economy;

/// <summary>Lets the boosters that were running when the player left run their course over the absence.</summary>
public static class OfflineBoosters
{
    /// <summary>Ends and starts boosters as the time away would have, and gives the production they added.</summary>
    public static IdleNumber Settle(PlayerBoostsData boosts, DateTime leftAt, int secondsAway)
    {
        var extra = IdleNumber.ZERO;
        // One switched on since the player came back, before this settlement, had no part in the absence.
        var ranWhileAway = boosts.activeBoostersMultiplierList.Where(running => running.activationDateTime <= leftAt);
        foreach (var running in ranWhileAway.ToArray())
        {
            var kind = running.multiplierData;
            var used = (long)(leftAt - running.activationDateTime).TotalSeconds;
            var left = Math.Clamp(kind.secondsDuration - used, 0, kind.secondsDuration);
            var boostedSeconds = Math.Min(left, secondsAway);
            if (left <= secondsAway)
            {
                boosts.activeBoostersMultiplierList.Remove(running);
                boostedSeconds += RunQueue(boosts, kind, secondsAway - left);
            }

            extra += Calculator.GetSCGenerated(boostedSeconds, isWithBoosters: false) * Math.Max(kind.multiplier - 1, 0);
        }

        return extra;
    }

    /// <summary>Uses up queued boosters of one kind, and gives how many of those seconds they covered.</summary>
    private static long RunQueue(PlayerBoostsData boosts, BoosterMultiplierData kind, long seconds)
    {
        var rest = seconds;
        while (boosts.queueToActiveBoosterList.Find(queued => queued.boostId == kind.id) is { } next)
        {
            boosts.queueToActiveBoosterList.Remove(next);
            if (rest < kind.secondsDuration)
            {
                boosts.activeBoostersMultiplierList.Add(
                    new() { boostId = kind.id, multiplierData = kind, activationDateTime = Clock.UtcNow.AddSeconds(-rest) });
                return seconds;
            }

            rest -= kind.secondsDuration;
        }

        return seconds - rest;
    }
}
