namespace Corvane.Events;

/// <summary>Buys levels of an upgrade with SC, HC or a rewarded ad.</summary>
public sealed class TriggerBuyUpgrade : GameEvent
{
    public readonly UpgradeState upgradeState;
    public readonly CurrencyType currency;
    public readonly bool hasToPaySc;
    public readonly IUpgradeOptionsButton? upgradeButton;

    public TriggerBuyUpgrade(
        UpgradeState upgradeState,
        CurrencyType currencyType,
        int amountToBuy = 1,
        bool hasToPaySc = false,
        IUpgradeOptionsButton? upgradeButton = null)
    {
        this.upgradeState = upgradeState;
        this.hasToPaySc = hasToPaySc;
        this.upgradeButton = upgradeButton;
        currency = currencyType;
        AmountToBuy = amountToBuy;
    }

    /// <summary>At least 1, then cut to the levels left.</summary>
    public int AmountToBuy
    {
        get;
        set => field = Math.Min(Math.Max(value, 1), upgradeState.LevelsLeft);
    }
}
