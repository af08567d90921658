/*
 * Shows one reward as an icon, loaded under its type's name, and a text that Describe picks by
 * type. Initialize hides amountText first and returns when no sprite was loaded, before either
 * text is written; amountText then appears only for a BOOST_MULTIPLIER with a value above 1.
 */
namespace Corvane.Screens;

/// <summary>One reward's icon and amount.</summary>
/// <remarks>A reward whose icon cannot be read shows no amount either, rather than a number of nothing in particular.
/// </remarks>
public sealed class RewardView : Component
{
    public required Image icon { get; init; }
    public required Label rewardValue { get; init; }
    public required Label amountText { get; init; }
    public required SettingsBoosterMultiplierList settingsMultiplier { get; init; }

    public void Initialize(Reward reward)
    {
        var data = reward.rewardData;
        icon.Sprite = this.LoadAsset<Sprite>($"{data.type}_icon", "Error on load sprite: ");
        amountText.Active = false;
        if (icon.Sprite is null)
            return;

        rewardValue.Text = Describe(data);
        amountText.Text = $"{data.value}";
        amountText.Active = data is { type: RewardType.BOOST_MULTIPLIER, value: > 1 };
    }

    /// <summary>
    /// A case whose lookup fails falls through to the empty text: a booster id the settings do not
    /// know, or an extraValue that TryGetAmount rejects. For SC, HC and AC a non-empty extraValue
    /// takes precedence over value.
    /// </summary>
    private string Describe(RewardData data) => data.type switch
    {
        RewardType.BOOST_MULTIPLIER when settingsMultiplier.Data.GetBoosterDataById(data.extraValue) is { } booster =>
            $"<size=120%>X{booster.multiplier}</size>({booster.secondsDuration}s)",
        RewardType.BOOST_TIME_WARP => StringHandler.FloatToString(data.value, 0) + Constants.SECOND_TEXT,
        RewardType.ROULETTE_SPIN => $"X{data.value}",
        RewardType.SC or RewardType.HC or RewardType.AC when string.IsNullOrEmpty(data.extraValue) => $"{data.value}",
        RewardType.SC or RewardType.HC or RewardType.AC when data.TryGetAmount(out var amount) => $"{amount}",
        _ => "",
    };
}
