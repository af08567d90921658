/*
 * Builds the event that carries a currency's balance as text.
 */
namespace Corvane.Data;

/// <summary>Reports a balance after it changed.</summary>
public static class CurrencyBalance
{
    public const string ANALYTIC_NAME = "currency_balance";

    private const string KEY_CURRENCY_AMOUNT = "currency_amount";
    private const string KEY_CURRENCY_NAME = "currency_name";

    /// <summary>
    /// The amount is the whole balance, not the change. CurrencyAccrual uses the same two keys, so
    /// only the event name tells them apart.
    /// </summary>
    public static AnalyticsData GetAnalytics(double amount, CurrencyType currencyName) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_CURRENCY_AMOUNT] = StringHandler.FloatToString(amount, 0),
            [KEY_CURRENCY_NAME] = currencyName.ToString(),
        });
}
