/*
 * Builds the event for a bought auto-clicker run by turning each value into text, and leaves the
 * sending to the caller.
 */
namespace Corvane.Data;

/// <summary>Reports a bought run of the auto-clicker.</summary>
public static class AutoClickerBought
{
    public const string ANALYTIC_NAME = "auto_clicker_bought";

    private const string KEY_PURCHASE_ID = "purchase_id";
    private const string KEY_PURCHASE_CURRENCY = "purchase_currency";
    private const string KEY_PURCHASE_COUNT = "purchase_count";
    private const string KEY_INITIAL_SC = "initial_sc";

    /// <summary>
    /// The currency goes out as its enum member's name, so renaming the member changes the reported
    /// value.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        string purchaseId, CurrencyType currency, int count, IdleNumber scBalance) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_PURCHASE_ID] = purchaseId,
            [KEY_PURCHASE_CURRENCY] = currency.ToString(),
            [KEY_PURCHASE_COUNT] = count.ToString(),
            [KEY_INITIAL_SC] = scBalance.ToString(),
        });
}
