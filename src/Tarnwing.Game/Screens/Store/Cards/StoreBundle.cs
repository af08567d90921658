/*
 * StoreBundle replaces its reward rows and then leaves the rest of the card to StoreProduct. Each
 * row is a BundleReward, which takes its text and picture name from RewardTexts and shows a
 * separate count only where that text lacks one.
 */
namespace Corvane.Screens;

/// <summary>A card that lists each of its rewards on a row of its own.</summary>
public sealed class StoreBundle(
    Widget card,
    RuntimeData data,
    SettingsBoosterMultiplierList settingsMultiplier,
    BuyButtonStore buyButton,
    Widget productsHolder,
    Func<BundleReward> rewardsPrefab) : StoreProduct(card, data, settingsMultiplier, buyButton)
{
    public override void Initialize(StoreJsonObject.Product product, StoreGroup owner)
    {
        // Loops over a copy, so that destroying a row cannot disturb the list being walked.
        foreach (var row in productsHolder.Children.ToList())
            row.Destroy();
        foreach (var reward in product.pricingData.rewards)
            rewardsPrefab().Initialize(reward);
        // Runs last because it may show the card, or end it at once; the rows are already filled
        // by then.
        base.Initialize(product, owner);
    }
}

/// <summary>One reward of a bundle: its picture, what it gives, and how many.</summary>
public sealed class BundleReward(Image? icon, StoreTextAssets? description, Widget? amountObject = null, Label? amountText = null)
    : Component
{
    public required SettingsBoosterMultiplierList settingsMultiplier;

    public void Initialize(StoreJsonObject.Reward reward)
    {
        amountObject?.Active = false;
        if (description is not null)
        {
            description.HaveToUseLocalization = false;
            description.SetTextByKey(RewardTexts.Describe(reward, settingsMultiplier));
            // The text for a booster gives its multiplier and duration but not how many there are,
            // so a value of 3 shows "3" beside it. A single one keeps the count hidden.
            if (reward.type == StoreSettings.RewardType.BOOST_MULTIPLIER && reward.value > 1)
            {
                amountObject?.Active = true;
                amountText?.Text = RewardTexts.Number(reward.value);
            }
        }

        // When no sprite is loaded, the icon keeps the picture it had.
        if (icon is not null && this.LoadAsset<Sprite>(RewardTexts.IconOf(reward), "Error on load store produc sprite: ") is { } sprite)
            icon.Sprite = sprite;
    }
}
