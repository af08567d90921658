using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Corvane.Screens;

/// <summary>The store catalogue as a text of its own, and the records it is made of.</summary>
public sealed partial class StoreJsonObject
{
    public List<Store> store = [];

    public static StoreJsonObject CreateFromJSON(string text) => SettingsJson.Read<StoreJsonObject>(text);

    /// <summary>One store screen.</summary>
    public sealed class Store
    {
        public StoreSettings.Stores typeStore;
        public string storeNameLocalizationKey = "";
        public List<Group> groups = [];
    }

    /// <summary>A titled block of a store, or the content of an offer banner.</summary>
    public sealed class Group : IHasRules
    {
        public string gameId = "";
        public bool enabled;

        /// <summary>The title's text key. Timed groups of the same name take turns.</summary>
        public string name = "";

        public string description = "";
        public StoreSettings.GroupStyle style;
        public AvailableTime? availableTime;
        public List<Requirement> requirements = [];
        public List<Product> products = [];

        [JsonIgnore]
        public bool StyleUseTime =>
            style is StoreSettings.GroupStyle.TIMED_BANNER or StoreSettings.GroupStyle.TIMED_BANNER_RELOAD_PRODUCT;

        public IEnumerable<string> BrokenRules()
        {
            if (StyleUseTime && availableTime is null)
                yield return "a timed group needs its availableTime";
        }
    }

    /// <summary>A time window, on the local clock.</summary>
    public sealed class AvailableTime : IHasRules
    {
        public bool unlimited = true;
        public UDateTime? start;

        /// <summary>Counts only when there is no <see cref="duration"/>.</summary>
        public UDateTime? end;

        /// <summary>In seconds.</summary>
        [Range(int.MinValue, int.MaxValue)]
        public int duration;

        /// <summary>False counts the duration from when the player first sees the item.</summary>
        public bool durationInRelationStart = true;

        public IEnumerable<string> BrokenRules()
        {
            if (start is not null && (DateTime.MaxValue - start.dateTime).TotalSeconds < duration)
                yield return "the window runs past the end of the calendar";
        }
    }

    /// <summary>A condition on a group, a product or an offer; its type says what the two values mean.</summary>
    public sealed class Requirement
    {
        public StoreSettings.ProductRequirements type;
        public int value;
        public string extraValue = "";
    }
}
