/*
 * Builds the event for received currency, naming the currency, its source and the kind of accrual.
 */
namespace Corvane.Data;

/// <summary>Reports currency that the player received.</summary>
public static class CurrencyAccrual
{
    public const string ANALYTIC_NAME = "currency_accrual";

    private const string KEY_CURRENCY_AMOUNT = "currency_amount";
    private const string KEY_CURRENCY_NAME = "currency_name";
    private const string KEY_CURRENCY_SOURCE = "currency_source";
    private const string KEY_CURRENCY_ACCRUAL = "currency_accrual";

    /// <summary>
    /// The "D" format sends the accrual type as its number, while the currency goes out by name.
    /// Renumbering the one enum or renaming the other changes what is reported.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        double amount,
        string source,
        AccrualType accrualType,
        CurrencyType currencyName) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_CURRENCY_AMOUNT] = StringHandler.FloatToString(amount, 0),
            [KEY_CURRENCY_NAME] = currencyName.ToString(),
            [KEY_CURRENCY_SOURCE] = source,
            [KEY_CURRENCY_ACCRUAL] = accrualType.ToString("D"),
        });
}
