using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>The roulette: a spin's price, the free spins, and the prize of each sector in order.</summary>
public sealed class BoosterSpinData : BoostData
{
    public const string REMOTE_CONFIG = "RouletteSpinConfig";
    public const int Sectors = 12;

    [Range(0, 1000)]
    public int freeAmount;

    [Range(0, Limits.MinutesInYear)]
    public int minutesToRefreshFreeUsage = 1440;

    [Length(Sectors, Sectors)]
    public List<Reward> rewards = [];
}

/// <summary>The asset of the roulette.</summary>
public sealed class SettingsBoosterSpin(BoosterSpinData authored) : SettingsScriptable<BoosterSpinData>(authored)
{
    /// <summary>Gives the wheel a standard set of prizes to start editing from.</summary>
    public void FillDefault() => EditorData.rewards =
    [
        Prize(RewardType.BOOST_MULTIPLIER, 1, objectId: "booster-multiplier-c"),
        Prize(RewardType.HC, 2),
        Prize(RewardType.BOOST_TIME_WARP, 60),
        Prize(RewardType.BOOST_MULTIPLIER, 1, objectId: "booster-multiplier-b"),
        Prize(RewardType.HC, 1),
        Prize(RewardType.ROULETTE_SPIN, 2, popupState: "free-spin"),
        Prize(RewardType.BOOST_TIME_WARP, 15),
        Prize(RewardType.HC, 3),
        Prize(RewardType.BOOST_TIME_WARP, 45),
        Prize(RewardType.BOOST_MULTIPLIER, 1, objectId: "booster-multiplier-d"),
        Prize(RewardType.HC, 5),
        Prize(RewardType.BOOST_TIME_WARP, 90),
    ];

    private static Reward Prize(RewardType type, double value, string? objectId = null, string? popupState = null) =>
        new(type, value, null, objectId, popupState, null);
}
