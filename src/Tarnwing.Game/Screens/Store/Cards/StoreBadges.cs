using System.Globalization;

namespace Corvane.Screens;

/// <summary>The discount on a card: how much less than before it costs.</summary>
public sealed class DealBagde(Widget badge, Label descriptionText) : Component
{
    /// <summary>How the discount ends in English; "deal_percent_off" says it in every language.</summary>
    public const string DISCOUNT_PERCENT_OFF = "% OFF";

    /// <summary>Shows only for a price in a currency that is lower than an old price given as a number.</summary>
    public void Initialize(StoreJsonObject.Product product, StoreJsonObject.Tag tag)
    {
        badge.Active = false;
        var pricing = product.pricingData;
        if (pricing.currencyCostType is not (StoreSettings.CostTypes.SC or StoreSettings.CostTypes.HC
            or StoreSettings.CostTypes.AC))
            return;
        if (RewardTexts.OldPrice(tag) is not { } old || !(old > pricing.cost))
            return;

        var off = 100 - pricing.cost / old * 100;
        descriptionText.Phrase = StoreSettings.GetLocalizedString(
            "deal_percent_off", off.ToString("F1", CultureInfo.InvariantCulture).ToUpperInvariant());
        badge.Active = true;
    }

    public void Hide() => badge.Active = false;
}

/// <summary>A word on a card, such as "best value".</summary>
public sealed class InfoBagde(Widget badge, StoreTextAssets infoText) : Component
{
    public void Initialize(string key)
    {
        infoText.SetTextByKey(key);
        badge.Active = key.Length > 0;
    }

    public void Hide() => badge.Active = false;
}

/// <summary>The title of a block of the store, with a line under it.</summary>
public sealed class CategoryTitle(StoreTextAssets title, StoreTextAssets? categoryDescription = null) : Component
{
    public void Initialize(string titleKey, string descriptionKey)
    {
        title.SetTextByKey(titleKey);
        categoryDescription?.SetTextByKey(descriptionKey);
    }

    public void Hide()
    {
        title.SetTextByKey(null);
        categoryDescription?.SetTextByKey(null);
    }
}
