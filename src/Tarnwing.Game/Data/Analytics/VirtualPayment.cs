/*
 * Builds the event for a payment in game currency, from a price and a source with defaults for the
 * rest. The source is sent as the purchase id.
 */
namespace Corvane.Data;

/// <summary>Reports a payment in one of the game's currencies.</summary>
public static class VirtualPayment
{
    public const string ANALYTIC_NAME = "virtual_payment";

    private const string KEY_PURCHASE_ID = "purchaseId";
    private const string KEY_PURCHASE_TYPE = "purchaseType";
    private const string KEY_PURCHASE_AMOUNT = "purchaseAmount";
    private const string KEY_PURCHASE_PRICE = "purchasePrice";
    private const string KEY_PURCHASE_CURRENCY = "purchaseCurrency";

    /// <summary>
    /// A call with price and source alone reports one "purchase" paid in HC. The price is rounded
    /// to a whole number, so 49.6 goes out as "50".
    /// </summary>
    public static AnalyticsData GetAnalytics(
        double price,
        string source,
        string purchaseType = "purchase",
        int amount = 1,
        CurrencyType currencyName = CurrencyType.HC) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_PURCHASE_ID] = source,
            [KEY_PURCHASE_TYPE] = purchaseType,
            [KEY_PURCHASE_AMOUNT] = amount.ToString(),
            [KEY_PURCHASE_PRICE] = StringHandler.FloatToString(price, 0),
            [KEY_PURCHASE_CURRENCY] = currencyName.ToString(),
        });
}
