/*
 * Carries rewards together with their source, accrual type and price. The shorter constructors
 * chain to the primary one, so the fields are filled in one place.
 */
namespace Corvane.Events;

/// <summary>Gives the player a list of rewards, in order.</summary>
public sealed class TriggerGlobalReward(
    GameFeature source,
    List<Reward> rewardList,
    AccrualType accrualType,
    int pricePayed,
    CurrencyType currencyUsed,
    string? extraRewardInfo) : GameEvent
{
    public readonly GameFeature source = source;
    /// <summary>
    /// Holds the caller's own list, not a copy, so later changes to that list show here too.
    /// </summary>
    public readonly List<Reward> rewardList = rewardList;
    public readonly AccrualType accrualType = accrualType;
    public readonly int pricePayed = pricePayed;
    public readonly CurrencyType currencyUsed = currencyUsed;

    /// <summary>The ad's location when a rewarded ad paid.</summary>
    public readonly string? extraRewardInfo = extraRewardInfo;

    /// <summary>
    /// For rewards without a currency price: pricePayed is 0 and currencyUsed is NONE.
    /// </summary>
    public TriggerGlobalReward(
        GameFeature source,
        List<Reward> rewardList,
        AccrualType accrualType,
        string? adLocation = null)
        : this(source, rewardList, accrualType, 0, CurrencyType.NONE, adLocation)
    {
    }

    /// <summary>
    /// Wraps the single reward in a new list and leaves extraRewardInfo null.
    /// </summary>
    public TriggerGlobalReward(GameFeature source, Reward reward, AccrualType accrualType)
        : this(source, [reward], accrualType)
    {
    }
}
