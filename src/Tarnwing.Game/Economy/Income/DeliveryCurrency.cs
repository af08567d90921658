/*
 * Adds up frame time while delivery is on and, at each full step, pays one second of production
 * into the player's SC. Stopping also drops the time gathered so far.
 */
namespace Corvane.Economy;

/// <summary>Pays the production of every vehicle once a second.</summary>
public sealed class DeliveryCurrency(RuntimePlayerDataScriptable playerData) : GameComponent
{
    private float timeCounterToDeliver;
    private bool isDelivering;

    public void StartDeliver() => isDelivering = true;

    public void StopDeliver() => (isDelivering, timeCounterToDeliver) = (false, 0);

    public void Deliver() => playerData.Data.playerStatsData.AddSC(Calculator.GetSCGenerated(1));

    protected override void Start() => StartDeliver();

    protected override void Update()
    {
        if (!isDelivering)
            return;

        timeCounterToDeliver += Clock.DeltaTime;
        if (timeCounterToDeliver < Constants.TIME_STEP_TO_DELIVERY_SC)
            return;

        // Takes off one step instead of setting zero, so the surplus counts towards the next
        // payment.
        timeCounterToDeliver -= Constants.TIME_STEP_TO_DELIVERY_SC;
        Deliver();
    }
}
