namespace Corvane.Screens;

/// <summary>A card's buy button: the price, the old price of a discount, and whether it can be paid.</summary>
public sealed class BuyButtonStore(Button button, StoreTextAssets priceText, StoreTextAssets? oldPrice = null) : Component
{
    public const string WATCH_AD_KEY = "watch_ad";
    public const string FREE_DEAL = "hc_pack_free_deal";

    /// <summary>Greys the button while SC or AC is short. An HC price stays pressable: short, it opens the HC store.</summary>
    public required InteractableButtonByCurrency interactableButtonByCurrency;

    public Button Button => button;

    public void InitializeButton(StoreJsonObject.Product product)
    {
        var pricing = product.pricingData;
        oldPrice?.SetTextByKey(null);
        switch (pricing.currencyCostType)
        {
            case StoreSettings.CostTypes.FREE:
                Localised(FREE_DEAL);
                break;
            case StoreSettings.CostTypes.ADS:
                Localised(WATCH_AD_KEY);
                break;
            case StoreSettings.CostTypes.SC or StoreSettings.CostTypes.HC or StoreSettings.CostTypes.AC:
                priceText.HaveToUseLocalization = false;
                priceText.SetTextByKey(RewardTexts.Price(pricing.currencyCostType, pricing.cost));
                break;
        }

        if (pricing.currencyCostType is StoreSettings.CostTypes.SC or StoreSettings.CostTypes.AC)
        {
            interactableButtonByCurrency.cost = Helper.ConvertCurrencyUsed(pricing);
            interactableButtonByCurrency.Initialize(pricing.currencyCostType, pricing.cost);
        }
    }

    /// <summary>Shows the price before the discount, when it is a number above the price.</summary>
    public void SetDealText(StoreJsonObject.Product product, StoreJsonObject.Tag tag)
    {
        var pricing = product.pricingData;
        if (oldPrice is null || !pricing.IsPaidInCurrency())
            return;
        if (RewardTexts.OldPrice(tag) is { } old && old > pricing.cost)
        {
            oldPrice.HaveToUseLocalization = false;
            oldPrice.SetTextByKey(RewardTexts.Number(old));
        }
    }

    private void Localised(string key)
    {
        priceText.HaveToUseLocalization = true;
        priceText.SetTextByKey(key);
    }
}
