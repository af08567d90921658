using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>The player's currencies and prestige.</summary>
public sealed class PlayerStatsData
{
    // Written first, then the HC, which is a property, then the other fields in order.
    [JsonPropertyOrder(-1)]
    public IdleNumber scAmount = IdleNumber.ZERO;

    public int prestigeAmount;
    public int prestigePartCompletedBonus;

    [AtLeast(1)]
    public float prestigeMultiplier = 1;

    public IdleNumber AcAmount = IdleNumber.ZERO;

    /// <summary>In play it changes only through AddHC and RemoveHC, which report the change.</summary>
    [JsonInclude]
    public int hcAmount { get; set; }

    public void AddSC(IdleNumber amount) => SetSC(scAmount + amount);

    public void RemoveSC(IdleNumber amount) => SetSC(scAmount - amount);

    public void AddHC(int value, GameFeature source, AccrualType accrualType)
    {
        var accrual = CurrencyAccrual.GetAnalytics(value, source.ToString(), accrualType, CurrencyType.HC);
        ChangeHC(value, accrual, AnalyticsCategory.CURRENCY_ACCRUAL);
    }

    public void RemoveHC(int value, GameFeature source) => RemoveHC(value, source.ToString());

    public void RemoveHC(int value, StoreJsonObject.Product product) =>
        RemoveHC(value, product.productData.gameId ?? "");

    public void RemoveHC(int value, string source) =>
        ChangeHC(-(long)value, VirtualPayment.GetAnalytics(value, source), AnalyticsCategory.VIRTUAL_CURRENCY_PAYMENT);

    /// <summary>Keeps the share of SC and AC by which the factor exceeds 1: a tenth for 1.1.</summary>
    public void ResetGame(float percentToKeep)
    {
        AcAmount = AcAmount * percentToKeep - AcAmount;
        SetSC(scAmount * percentToKeep - scAmount);
    }

    private void SetSC(IdleNumber amount)
    {
        scAmount = amount;
        EventManager.Send(new TriggerUserProperties(UserPropertiesTypes.CURRENT_SC, scAmount.ToString()));
    }

    private void ChangeHC(long change, AnalyticsData report, AnalyticsCategory category)
    {
        hcAmount = (int)Math.Clamp(hcAmount + change, 0, int.MaxValue);

        var balance = CurrencyBalance.GetAnalytics(hcAmount, CurrencyType.HC);
        EventManager.Send(new TriggerAnalytics(AnalyticsScope.GAME, report, category));
        EventManager.Send(new TriggerAnalytics(AnalyticsScope.GAME, balance, AnalyticsCategory.CURRENT_BALANCE));
        EventManager.Send(new TriggerUserProperties(UserPropertiesTypes.CURRENT_HC, hcAmount));
    }
}
