/*
 * Applies one reward to the player's save, choosing the case by reward type. Currencies, boosters
 * and spins change the stats and boosts directly, while time warps and ad removal are sent on as
 * events. DeliveryGlobalReward calls Deliver for each entry of a list, so a reward that is logged
 * and skipped does not hold up the rest.
 */
namespace Corvane.Economy;

public sealed partial class Reward
{
    /// <summary>
    /// Drops the fraction and stays between 0 and int.MaxValue: 2.9 gives 2, and -5 gives 0.
    /// </summary>
    private int Count => int.CreateSaturating(Math.Max(rewardData.value, 0));

    /// <summary>Gives the player the reward. One that can't be given is logged and skipped.</summary>
    public void Deliver(RuntimePlayerDataScriptable playerData, GameFeature source, AccrualType accrualType)
    {
        var (stats, boosts) = (playerData.Data.playerStatsData, playerData.Data.playerBoostsData);
        switch (rewardData.type)
        {
            case RewardType.SC when rewardData.TryGetAmount(out var amount):
                stats.AddSC(amount);
                break;
            case RewardType.AC when rewardData.TryGetAmount(out var amount):
                stats.AcAmount += amount;
                break;
            // Reached only when TryGetAmount has returned false, as the guarded cases above take
            // the readable amounts.
            case RewardType.SC or RewardType.AC:
                Log.Error($"Can't read the exponent \"{rewardData.extraValue}\" of a {rewardData.type} reward.");
                break;
            case RewardType.HC:
                stats.AddHC(Count, source, accrualType);
                break;
            case RewardType.BOOST_MULTIPLIER:
                DeliverMultiplier(boosts, source);
                break;
            case RewardType.BOOST_TIME_WARP:
                var report = TimewarpUsed.GetAnalytics(nameof(CurrencyType.SC), source.ToString(), rewardData.value);
                EventManager.Send(new TriggerAnalytics(AnalyticsScope.GAME, report));
                EventManager.Send(new TriggerTimewarp(Count, popupState));
                break;
            case RewardType.ROULETTE_SPIN:
                // Added as long, so a sum past int.MaxValue stops there instead of wrapping to a
                // negative count.
                boosts.numberOfSpinsAvailable = int.CreateSaturating((long)boosts.numberOfSpinsAvailable + Count);
                boosts.AnnounceSpins();
                break;
            case RewardType.REMOVE_ADS:
                EventManager.Send(new OnRemoveAdsBought());
                break;
            default:
                Log.Error($"Trying deliver a not listed reward: {rewardData.type}");
                break;
        }

        // Also runs after a case that only logged an error.
        callbackGlobalReward?.Invoke();
    }

    private void DeliverMultiplier(PlayerBoostsData boosts, GameFeature source)
    {
        // A null answer is treated as an unknown ID. A booster won at roulette is also put to use
        // at once, unless it is already active.
        if (objectId is null || boosts.AddBoosterMultiplier(objectId, Count) is null)
            Log.Error($"Can't find the multiplier with ID {objectId}");
        else if (source == GameFeature.ROULETTE_SPIN && !boosts.IsActive(objectId))
            boosts.UseMultiplier(objectId);
    }
}
