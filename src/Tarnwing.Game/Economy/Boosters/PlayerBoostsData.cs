using System.Text.Json.Serialization;
using static Corvane.Data.PassIdsToSdksBase;
using static Corvane.Events.OnSendVirtualPurchaseAnalytics;

namespace Corvane.Economy;

/// <summary>The player's owned, running and queued boosters, spins, and the UTC times of the last free uses.</summary>
public sealed class PlayerBoostsData
{
    /// <summary>Linked at start-up, before any play.</summary>
    [JsonIgnore]
    public DatabaseBoostersScriptable databaseBoosts = null!;

    public List<ActiveBoosterMultiplier> activeBoostersMultiplierList = new CorvaneList<ActiveBoosterMultiplier>();
    public List<OwnedBoosterMultiplier> ownedBoosterMultiplierList = new CorvaneList<OwnedBoosterMultiplier>();
    public List<OwnedBoosterMultiplier> queueToActiveBoosterList = [];
    public DateTime lastTimeFreeUsageOfTimewarp;
    public DateTime lastTimeFreeUsageOfSpin;
    public int numberOfSpinsAvailable;
    public DateTime lastTimeFreeUsageOfMultiplier;

    /// <summary>The settings of a kind of booster; null for an id they lack.</summary>
    public BoosterMultiplierData? FindMultiplierData(string? boosterId) =>
        databaseBoosts.multiplierSettings.Data.boosterMultiplierDatas.FirstOrDefault(kind => kind.id == boosterId);

    public OwnedBoosterMultiplier? FindOwned(string id) =>
        ownedBoosterMultiplierList.Find(owned => owned.boostId == id);

    public ActiveBoosterMultiplier? FindActive(string id) =>
        activeBoostersMultiplierList.Find(active => active.boostId == id);

    public bool IsActive(string id) => FindActive(id) is not null;

    /// <summary>Adds to the stock and gives its entry; null, with nothing added, for an id the settings lack.</summary>
    public OwnedBoosterMultiplier? AddBoosterMultiplier(string boosterId, int amount)
    {
        if (FindOwned(boosterId) is { } owned)
        {
            owned.amountOwned = int.CreateSaturating((long)owned.amountOwned + amount);
            return owned;
        }

        if (FindMultiplierData(boosterId) is not { } kind)
            return null;

        owned = new() { boostId = boosterId, amountOwned = amount, multiplierData = kind };
        ownedBoosterMultiplierList.Add(owned);
        return owned;
    }

    public int GetOwnedMultiplierValueByID(string boosterId) => FindMultiplierData(boosterId)?.multiplier ?? 1;

    /// <summary>Takes one from the stock and starts it, or queues it behind a running one of its kind.</summary>
    public void ActiveBoosterMultiplier(string boosterId)
    {
        if (FindOwned(boosterId) is not { } owned)
        {
            Log.Error($"There is no owned booster multiplier with ID {boosterId} to be actived.");
            return;
        }

        if (owned.amountOwned <= 0)
        {
            Log.Error(
                $"Can't active the owned booster multiplier ID {boosterId} because the amount is {owned.amountOwned}.");
            return;
        }

        owned.amountOwned--;
        if (owned.amountOwned == 0)
            ownedBoosterMultiplierList.Remove(owned);

        if (IsActive(boosterId))
            queueToActiveBoosterList.Add(new() { boostId = boosterId, multiplierData = owned.multiplierData });
        else
            Start(owned.multiplierData);
    }

    /// <summary>Switches a booster on, and tells the game and analytics.</summary>
    public void UseMultiplier(string boosterId)
    {
        ActiveBoosterMultiplier(boosterId);
        AnnounceMultiplier();

        var power = new IdleNumber(GetOwnedMultiplierValueByID(boosterId), 0);
        EventManager.Send(new OnSendVirtualPurchaseAnalytics(new VirtualPurchaseGenericStruct(
            TypesOfVirtualPurchase.IN_GAME_ACTION, IdleNumber.ZERO, "USE_MULTIPLIER", power, "MULTIPLIER_VALUE")));
    }

    public void AnnounceMultiplier() => EventManager.Send(new OnBoostApplied(GetMultiplierFromActivedBoosters()));

    public void AnnounceSpins() => EventManager.Send(
        new OnNotificationChange(NotificationSystem.Spin, numberOfSpinsAvailable > 0, numberOfSpinsAvailable));

    /// <summary>Running boosters add up: ×2 and ×3 give ×5.</summary>
    public int GetMultiplierFromActivedBoosters() =>
        Math.Max(activeBoostersMultiplierList.Sum(active => active.multiplierData.multiplier), 1);

    public void ResetSpins() => numberOfSpinsAvailable = databaseBoosts.spinSettings.Data.freeAmount;

    public TimeSpan TimeToFreeMultiplier() =>
        TimeLeft(ref lastTimeFreeUsageOfMultiplier, databaseBoosts.multiplierSettings.Data.minutesToRefreshFreeUsage);

    public TimeSpan TimeToFreeTimewarp() =>
        TimeLeft(ref lastTimeFreeUsageOfTimewarp, databaseBoosts.timewarpSettings.Data.minutesToRefreshFreeUsage);

    public TimeSpan TimeToFreeSpins() =>
        TimeLeft(ref lastTimeFreeUsageOfSpin, databaseBoosts.spinSettings.Data.minutesToRefreshFreeUsage);

    // A last use that lies ahead, as it does once the clock has been set back, is taken as a use now: the wait is
    // never longer than the cooldown.
    private static TimeSpan TimeLeft(ref DateTime lastUse, int minutes)
    {
        if (lastUse > Clock.UtcNow)
            lastUse = Clock.UtcNow;
        return TimeSpan.FromMinutes(minutes) - (Clock.UtcNow - lastUse);
    }

    private void Start(BoosterMultiplierData kind)
    {
        activeBoostersMultiplierList.Add(
            new() { boostId = kind.id, multiplierData = kind, activationDateTime = Clock.UtcNow });

        var report = MultiplierUsed.GetAnalytics(kind.multiplier, kind.secondsDuration);
        EventManager.Send(new TriggerAnalytics(AnalyticsScope.GAME, report));
    }
}
