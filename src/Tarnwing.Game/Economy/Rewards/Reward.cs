/*
 * Pairs a RewardData with the context its delivery needs. The other constructors lead into the
 * primary one, so a reward can be built from a plain number, an IdleNumber or ready data. Deliver
 * reads the fields when it runs, so changes made before then count.
 */
using System.Text.Json.Serialization;

namespace Corvane.Economy;

/// <summary>One thing to give the player, with the object it concerns and what to do afterwards.</summary>
public sealed partial class Reward(
    RewardData rewardData,
    string? objectId = null,
    string? popupState = null,
    DeliveryGlobalReward.CallbackGlobalReward? callbackGlobalReward = null)
{
    public RewardData rewardData = rewardData;

    /// <summary>The booster's id for a multiplier; otherwise the sender's choice.</summary>
    public string? objectId = objectId;

    /// <summary>
    /// Left out of the JSON, like the callback, so a reward read back has neither.
    /// </summary>
    [JsonIgnore]
    public string? popupState = popupState;

    [JsonIgnore]
    public DeliveryGlobalReward.CallbackGlobalReward? callbackGlobalReward = callbackGlobalReward;

    /// <summary>
    /// Gives the JSON serializer a parameterless constructor; the reward starts as 0 SC.
    /// </summary>
    public Reward()
        : this(new RewardData())
    {
    }

    public Reward(
        RewardType type,
        double value,
        string? extraValue = null,
        string? objectId = null,
        string? popupState = null,
        DeliveryGlobalReward.CallbackGlobalReward? callbackGlobalReward = null)
        : this(new RewardData(type, value, extraValue), objectId, popupState, callbackGlobalReward)
    {
    }

    /// <summary>
    /// RewardData splits the number: mantissa 1.5 with exponent 6 becomes value 1.5 and extraValue
    /// "6".
    /// </summary>
    public Reward(
        RewardType type,
        IdleNumber value,
        string? objectId = null,
        string? popupState = null,
        DeliveryGlobalReward.CallbackGlobalReward? callbackGlobalReward = null)
        : this(new RewardData(type, value), objectId, popupState, callbackGlobalReward)
    {
    }

    public void Print() => Log.Info($"{rewardData.value}{rewardData.extraValue} {rewardData.type} [ID {objectId}]");
}
