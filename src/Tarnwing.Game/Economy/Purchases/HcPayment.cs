namespace Corvane.Economy;

/// <summary>How every feature charges HC.</summary>
public static class HcPayment
{
    public const string STORE_SESSION = "HC";

    /// <summary>Takes the price, or opens the store's HC offers, which lead back to that page and popup.</summary>
    /// <returns>Whether it was paid.</returns>
    public static bool PayHcOrOpenStore(
        this PlayerStatsData stats,
        int price,
        GameFeature feature,
        string? sourcePopup,
        string? sourcePage = Constants.MAIN_PAGE_NAME)
    {
        if (stats.TryPayHc(price, feature))
            return true;

        EventManager.Send(new TriggerBuyMoreStore(sourcePage, sourcePopup, STORE_SESSION));
        return false;
    }

    public static bool TryPayHc(this PlayerStatsData stats, int price, GameFeature feature)
    {
        if (stats.hcAmount < price)
            return false;

        stats.RemoveHC(price, feature);
        return true;
    }
}
