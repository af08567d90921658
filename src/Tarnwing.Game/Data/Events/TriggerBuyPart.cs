namespace Corvane.Events;

/// <summary>Buys levels of a part with SC.</summary>
public sealed class TriggerBuyPart(PartState partState, int amountToBuy) : GameEvent
{
    public readonly PartState partState = partState;

    /// <summary>As given to the constructor; an assigned amount is at least 1, then cut to the levels left.</summary>
    public int AmountToBuy
    {
        get;
        set => field = Math.Min(Math.Max(value, 1), partState.LevelsLeft);
    } = amountToBuy;
}
