namespace Corvane.Economy;

/// <summary>Applies every reward that any feature grants, and reports them to analytics.</summary>
public sealed class DeliveryGlobalReward(RuntimePlayerDataScriptable playerData) : GameComponent
{
    /// <summary>Called once its reward has been applied.</summary>
    public delegate void CallbackGlobalReward();

    public void DeliverList(List<Reward> rewardList, GameFeature source, AccrualType accrualType)
    {
        foreach (var reward in rewardList)
            reward.Deliver(playerData, source, accrualType);
    }

    protected override void OnEnable() => ListenWhileEnabled<TriggerGlobalReward>(Deliver);

    private void Deliver(TriggerGlobalReward e)
    {
        DeliverList(e.rewardList, e.source, e.accrualType);
        Dispatch(new OnSendVirtualPurchaseAnalytics(e));
    }
}
