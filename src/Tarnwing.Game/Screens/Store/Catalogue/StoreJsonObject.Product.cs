using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Corvane.Screens;

public sealed partial class StoreJsonObject
{
    /// <summary>Something on sale.</summary>
    public sealed class Product
    {
        public required ProductData productData;
        public required PricingData pricingData;
    }

    /// <summary>A product's identity and looks.</summary>
    public sealed class ProductData
    {
        public string gameId = "";
        public bool enabled = true;

        /// <summary>The id under which the save counts its purchases.</summary>
        public string storeProductId = "";

        public string nameLocalizationKey = "";
        public string descriptionLocalizationKey = "";

        /// <summary>A sprite's address or a web address.</summary>
        public string iconId = "";

        public StoreSettings.ProductVisualStyle style;
    }

    /// <summary>What a product costs, when it can be had, and what it gives.</summary>
    public sealed class PricingData : IHasRules
    {
        public StoreSettings.CostTypes currencyCostType;
        public required AvailableTime availableTime;

        [Range(0, float.MaxValue)]
        public float cost;

        public int vipGain;
        public StoreSettings.StyleLock styleLock;
        public List<Requirement> requirements = [];
        public List<Tag> tags = [];
        public List<Reward> rewards = [];

        [JsonIgnore]
        public bool UseStyleLock => styleLock != StoreSettings.StyleLock.DEFAULT;

        public IEnumerable<string> BrokenRules()
        {
            if (currencyCostType == StoreSettings.CostTypes.HC && cost >= int.MaxValue)
                yield return "nobody can hold that much HC";
        }
    }

    /// <summary>One thing that a product gives.</summary>
    public sealed class Reward
    {
        public StoreSettings.RewardType type;

        /// <summary>An amount, a count or seconds.</summary>
        [Range(0, float.MaxValue)]
        public double value;

        /// <summary>A currency's decimal exponent (empty for 0), or a multiplier booster's id.</summary>
        public string extraValue = "";

        public string specificIconId = "";
    }

    /// <summary>A badge on a product's card.</summary>
    public sealed class Tag
    {
        public StoreSettings.TagType type;

        /// <summary>The old price of a discount, or the text key of an info badge.</summary>
        public string description = "";
    }
}
