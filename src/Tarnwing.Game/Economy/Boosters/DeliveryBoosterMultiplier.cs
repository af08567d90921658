namespace Corvane.Economy;

/// <summary>Ends the multipliers that have run out, and starts those that were waiting behind them.</summary>
public sealed class DeliveryBoosterMultiplier(
    RuntimePlayerDataScriptable playerData, RuntimePlayerBoostsScriptable runtimePlayerBoostsData) : GameComponent
{
    private const float TICK_SECONDS = 0.5f;

    private static readonly RunLocal<bool> hasSettled = new(() => false);
    private static readonly RunLocal<Action?> onMultiplierChange = new(() => null);

    private int? announced;

    /// <summary>False until the absence is settled, or boosters would expire before they were paid for it.</summary>
    public static bool canStart
    {
        get => hasSettled.Value;
        set => hasSettled.Value = value;
    }

    private PlayerBoostsData Boosts => runtimePlayerBoostsData.Data;

    /// <summary>
    /// The time the boosters have run to. An absence that began in a minigame is settled on the way back, by the
    /// hangar's offline check, which then lets them run their course over it: until then they run on the time played.
    /// </summary>
    private DateTime BoostersNow => Clock.UtcNow - (playerData.Data.unsettledAbsence ?? TimeSpan.Zero);

    /// <summary>Replaces the one change callback.</summary>
    public static void AddOnMultiplierChange(Action? callback) => onMultiplierChange.Value = callback;

    public static void OnMultiplierChangeExecute() => onMultiplierChange.Value?.Invoke();

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnBoostApplied>(boost => announced = boost.boostMultiplier);
        ListenWhileEnabled<OnEndLoadGameSystems>(_ => canStart = true);
    }

    protected override void Start() => StartRoutine(Ticks());

    private IEnumerable<Wait> Ticks()
    {
        while (true)
        {
            yield return Wait.Seconds(TICK_SECONDS);

            // The settlement of an absence changes the running boosters too, and tells nobody.
            if (canStart && (ExpireBoosters() || announced != Boosts.GetMultiplierFromActivedBoosters()))
            {
                Boosts.AnnounceMultiplier();
                OnMultiplierChangeExecute();
            }
        }
    }

    private bool ExpireBoosters()
    {
        var now = BoostersNow;
        var expired = Boosts.activeBoostersMultiplierList.FindAll(booster => booster.TimeLeft(now) < TimeSpan.Zero);
        foreach (var booster in expired)
        {
            Boosts.activeBoostersMultiplierList.Remove(booster);
            StartQueued(booster.boostId, now);
        }

        return expired.Count > 0;
    }

    private void StartQueued(string id, DateTime now)
    {
        if (Boosts.queueToActiveBoosterList.Find(queued => queued.boostId == id) is not { } next)
            return;

        Boosts.queueToActiveBoosterList.Remove(next);
        Boosts.AddBoosterMultiplier(id, 1);
        Boosts.ActiveBoosterMultiplier(id);
        if (Boosts.FindActive(id) is { } started)
            started.activationDateTime = now;
    }
}
