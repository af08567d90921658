/*
 * Carries a virtual purchase to analytics as a fully spelled-out struct, a bought vehicle, a
 * reward event, or an amount with its origin and type. Each constructor sets only its own fields
 * and leaves the rest at their defaults, so a reader has to work out which form it received.
 */
using static Corvane.Data.PassIdsToSdksBase;

namespace Corvane.Events;

/// <summary>Reports a virtual purchase in one of four forms; each constructor fills the fields of its own.</summary>
public sealed class OnSendVirtualPurchaseAnalytics : GameEvent
{
    /// <summary>
    /// Being a struct, this is never null: in the other three forms it holds default values, so
    /// test the nullable fields first.
    /// </summary>
    public readonly VirtualPurchaseGenericStruct virtualPurchaseStruct;
    public readonly VehicleBalance? vehicleBoughtData;
    public readonly string? vehicleID;
    public readonly TriggerGlobalReward? rewardEvent;
    public readonly IdleNumber? rewardAmount;
    public readonly string? origin;
    /// <summary>
    /// Set only along with rewardAmount; otherwise it is the enum's zero value, which does not tell
    /// that it is unset.
    /// </summary>
    public readonly TypesOfVirtualPurchase typeOfVirtualPurchase;

    public OnSendVirtualPurchaseAnalytics(VirtualPurchaseGenericStruct virtualPurchaseGenericStruct) =>
        virtualPurchaseStruct = virtualPurchaseGenericStruct;

    public OnSendVirtualPurchaseAnalytics(VehicleBalance vehicleBalance, string vehicleID)
    {
        vehicleBoughtData = vehicleBalance;
        this.vehicleID = vehicleID;
    }

    public OnSendVirtualPurchaseAnalytics(TriggerGlobalReward rewardEvent) => this.rewardEvent = rewardEvent;

    public OnSendVirtualPurchaseAnalytics(
        IdleNumber rewardAmount,
        string origin,
        TypesOfVirtualPurchase typeOfVirtualPurchase)
    {
        this.rewardAmount = rewardAmount;
        this.origin = origin;
        this.typeOfVirtualPurchase = typeOfVirtualPurchase;
    }

    /// <summary>A purchase that its sender spells out in full.</summary>
    public readonly record struct VirtualPurchaseGenericStruct(
        TypesOfVirtualPurchase virtualPurchaseType,
        IdleNumber purchaseCost,
        string? originParam,
        IdleNumber rewardAmount,
        string rewardCurrency);
}
