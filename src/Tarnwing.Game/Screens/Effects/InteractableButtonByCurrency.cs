namespace Corvane.Screens;

/// <summary>Greys a buy button out while the player can't pay.</summary>
public sealed class InteractableButtonByCurrency(RuntimePlayerStatsScriptable playerStats, Button bt) : Component
{
    public CurrencyType cost = CurrencyType.NONE;

    private IdleNumber costValue = IdleNumber.ZERO;

    /// <summary>A price in SC or AC counts only when <see cref="cost"/> has been set to that currency.</summary>
    public void Initialize(StoreSettings.CostTypes costType, float price)
    {
        cost = costType switch
        {
            StoreSettings.CostTypes.HC => CurrencyType.HC,
            StoreSettings.CostTypes.FREE => CurrencyType.FREE,
            _ => cost,
        };
        costValue = new IdleNumber(price, 0);
        Check();
    }

    protected override void Update()
    {
        if (cost != CurrencyType.FREE && Clock.IsEveryNthFrame(Constants.FRAME_UPADATE_PERCENTAGE))
            Check();
    }

    private void Check() => bt.Interactable = cost switch
    {
        CurrencyType.NONE => bt.Interactable,
        CurrencyType.SC => playerStats.Data.scAmount >= costValue,
        CurrencyType.AC => playerStats.Data.AcAmount >= costValue,
        CurrencyType.HC => costValue.value <= playerStats.Data.hcAmount,
        _ => cost == CurrencyType.FREE,
    };
}
