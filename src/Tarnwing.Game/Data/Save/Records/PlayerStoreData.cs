/*
 * Keeps two lists of time windows, for groups and for products, and a log of purchases. The window
 * methods take the list to work on as an argument, so the same code serves both; the purchase
 * methods work on the log alone.
 */
namespace Corvane.Data;

/// <summary>The store's opened time windows, and every purchase made in it.</summary>
public sealed class PlayerStoreData
{
    public List<StoreAvailableData> groupsAvaliableData = [];
    public List<StoreAvailableData> produtcsAvaliableData = [];
    public List<StorePurchasededData> productsPurchasedData = [];

    public StoreAvailableData? GetAvailableData(List<StoreAvailableData> list, string id) =>
        list.Find(window => window.id == id);

    public void SaveAvailableData(
        List<StoreAvailableData> list,
        string id,
        DateTime statedDateTime,
        string? extraParameter)
    {
        // A window already in the list is refilled in place, so saving an id twice leaves one
        // entry with the later start.
        if (GetAvailableData(list, id) is not { } window)
        {
            window = new();
            list.Add(window);
        }

        SetAvailableData(window, id, statedDateTime, extraParameter);
    }

    public void SetAvailableData(StoreAvailableData window, string id, DateTime statedDateTime, string? extraParameter)
    {
        window.id = id;
        window.startedDate = statedDateTime;
        window.extraParameter = extraParameter;
    }

    /// <summary>
    /// Does nothing when the list has no window with this id. The flag is not written to the save,
    /// so it lasts only for the run.
    /// </summary>
    public void SetEndedData(List<StoreAvailableData> list, string id) => GetAvailableData(list, id)?.ended = true;

    /// <summary>
    /// Adds an entry even for a product bought before, since GetAmountStorePurchased counts
    /// entries: three purchases of one id give 3.
    /// </summary>
    public void SaveStorePurchased(string productId) =>
        productsPurchasedData.Add(new() { id = productId, purchasedDate = Clock.Now });

    public List<StorePurchasededData> GetStorePurchased(string productId) =>
        productsPurchasedData.FindAll(purchase => purchase.id == productId);

    public int GetAmountStorePurchased(string productId) => GetStorePurchased(productId).Count;
}
