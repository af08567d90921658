namespace Tarnwing.Piloting;

/// <summary>Sees that no booster goes missing: a kind owned, queued and running adds up to no fewer than before, but
/// for those that ran out, each in its turn behind the one before it.</summary>
/// <remarks>A kind that was running from a start ahead of the clock, once it had been set back, may end at any time:
/// how long it had left is anybody's guess.</remarks>
public sealed class BoosterWatch(Pilot game)
{
    private List<Kind> kinds = [];
    private DateTime lookedAt = DateTime.MinValue;

    /// <summary>Throws if a booster has gone that had time left.</summary>
    public void Look()
    {
        var now = Clock.UtcNow;
        var boosts = game.Save.playerBoostsData;
        var counted = boosts.ownedBoosterMultiplierList.Select(owned => owned.boostId)
            .Concat(boosts.queueToActiveBoosterList.Select(queued => queued.boostId))
            .Concat(boosts.activeBoostersMultiplierList.Select(running => running.boostId))
            .Distinct()
            .Select(id => Kind.Of(boosts, id, Duration(id), now))
            .ToList();

        // What had run out by the last look may go, though the clock has been set back since.
        var latest = now > lookedAt ? now : lookedAt;
        foreach (var before in kinds.Where(kind => !kind.IsUnsure))
        {
            var after = counted.Find(kind => kind.Id == before.Id) ?? new Kind(before.Id, 0, 0, 0, [], false);
            if (before.Total - after.Total > before.RunOutBy(latest))
            {
                var left = before.Ends.Select(end => end - now).DefaultIfEmpty().Max();
                throw new InvalidOperationException(
                    $"A {before.Id} booster has gone missing in {SceneManager.ActiveScene.Name}, while its kind had "
                    + $"{Convert.TimeSpanToTimeText(left)} still to run: {before} before, {after} now.");
            }
        }

        // The game moves such a start up to now when it reads it, and that tells nothing of what was left.
        var unsure = kinds.Where(kind => kind.IsUnsure).Select(kind => kind.Id).ToHashSet();
        kinds = [.. counted.Select(kind => unsure.Contains(kind.Id) && kind.Running > 0 ? kind with { IsUnsure = true } : kind)];
        lookedAt = now;
    }

    // The save's own links to the settings are made at start-up, after the save has loaded.
    public TimeSpan Duration(string id) => TimeSpan.FromSeconds(
        game.Game.Settings.Multipliers.Data.boosterMultiplierDatas.Find(kind => kind.id == id)?.secondsDuration ?? 0);

    private sealed record Kind(string Id, int Owned, int Queued, int Running, DateTime[] Ends, bool IsUnsure)
    {
        public int Total => Owned + Queued + Running;

        /// <summary>The running one ends first, and each queued one a whole duration after the one before it.</summary>
        public static Kind Of(PlayerBoostsData boosts, string id, TimeSpan duration, DateTime now)
        {
            var running = boosts.activeBoostersMultiplierList.FindAll(booster => booster.boostId == id);
            var queued = boosts.queueToActiveBoosterList.FindAll(booster => booster.boostId == id);
            var ends = running.Select(booster => booster.activationDateTime + duration).ToList();
            if (ends.Count > 0)
            {
                foreach (var _ in queued)
                    ends.Add(ends[^1] + duration);
            }

            var owned = boosts.ownedBoosterMultiplierList.Where(stock => stock.boostId == id).Sum(stock => stock.amountOwned);
            var isUnsure = running.Exists(booster => booster.activationDateTime > now);
            return new Kind(id, owned, queued.Count, running.Count, [.. ends], isUnsure);
        }

        public int RunOutBy(DateTime now) => Ends.Count(end => end <= now);

        public override string ToString() => $"{Owned} owned, {Queued} queued, {Running} running";
    }
}
