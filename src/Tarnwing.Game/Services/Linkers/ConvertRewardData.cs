/*
 * Listens for OnSendVirtualPurchaseAnalytics and passes each notice to
 * IDsController.SendVirtualPurchase. Report tests the forms in a fixed order and only the first
 * match is sent: a generic purchase, a bought vehicle, a reward request, then the plain fields.
 * Reward types and amounts go out as two lists that belong together by position.
 */
using static Corvane.Data.PassIdsToSdksBase;
using static Corvane.Data.PassIdsToSdksBase.TypesOfVirtualPurchase;

namespace Corvane.Services;

/// <summary>Turns each of the four forms of a virtual-purchase notice into the linkers' one call.</summary>
public sealed class ConvertRewardData(IDsController identity) : GameComponent
{
    protected override void OnEnable() => ListenWhileEnabled<OnSendVirtualPurchaseAnalytics>(Report);

    /// <summary>
    /// The arms are tried from the top, so a BOUGHT request counts as a currency purchase even if
    /// it carries extraRewardInfo. Only that arm gives a cost; the others leave it empty.
    /// </summary>
    private static (TypesOfVirtualPurchase Type, string Source, string Cost) SetSourceParamsAndType(
        TriggerGlobalReward request) => request switch
        {
            { accrualType: AccrualType.BOUGHT } or { currencyUsed: CurrencyType.FREE } =>
                (IN_GAME_CURRENCY, $"{request.currencyUsed}", $"{request.pricePayed}"),
            { extraRewardInfo: null or "" } => (IN_GAME_ACTION, $"{request.source}", ""),
            _ => (REWARDED_AD, request.extraRewardInfo, ""),
        };

    /// <summary>
    /// SC and AC use the amount if TryGetAmount succeeds; otherwise, and for other types, the raw
    /// value is sent as text.
    /// </summary>
    private static string AmountOf(RewardData reward) =>
        reward.type is RewardType.SC or RewardType.AC && reward.TryGetAmount(out var amount)
            ? $"{amount}"
            : $"{reward.value}";

    private void Report(OnSendVirtualPurchaseAnalytics notice)
    {
        // An empty or null originParam fails this pattern, and the notice falls through to the
        // next form.
        if (notice.virtualPurchaseStruct is { originParam: { Length: > 0 } origin } generic)
        {
            var amount = $"{generic.rewardAmount}";
            if (Log.Enabled)
                Log.Info($"virtualPurchaseGenericStruct.rewardAmount.ToString(){amount}");
            identity.SendVirtualPurchase(
                generic.virtualPurchaseType, origin, [generic.rewardCurrency], [amount], $"{generic.purchaseCost}");
        }
        else if (notice.vehicleBoughtData is { currencyCostType: var currency } balance)
        {
            var price = currency == CurrencyType.HC ? $"{balance.HCCost}" : $"{balance.vehicleCost.GetNumber()}";
            // The amount slot holds the vehicle's id here, which FireBasePassIds relies on when it
            // builds the credited name.
            identity.SendVirtualPurchase(
                IN_GAME_CURRENCY, $"{currency}", [RewardType.VEHICLE], [notice.vehicleID!], price);
        }
        else if (notice.rewardEvent is { } request)
        {
            var (type, source, cost) = SetSourceParamsAndType(request);
            var rewards = request.rewardList.ConvertAll(reward => reward.rewardData);
            identity.SendVirtualPurchase(
                type, source, rewards.ConvertAll(reward => reward.type), rewards.ConvertAll(AmountOf), cost);
        }
        else
        {
            identity.SendVirtualPurchase(
                notice.typeOfVirtualPurchase, notice.origin ?? "", [RewardType.AC], [$"{notice.rewardAmount}"]);
        }
    }
}
