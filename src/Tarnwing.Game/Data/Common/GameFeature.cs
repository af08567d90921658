namespace Corvane.Data;

/// <summary>Where a reward or a payment comes from; the names double as rewarded-ad locations.</summary>
public enum GameFeature
{
    UPGRADE = 0,
    OFFLINE_PRODUCTION = 1,
    TIMEWARP = 2,
    MULTIPLIER_BOOSTS = 3,
    ROULETTE_SPIN = 4,
    STORE = 5,
    MINIGAME_CONTINUE = 6,
    MINIGAME_BONUS_REWARDS = 7,
    VEHICLE_SHOP = 8,
    DAILY_REWARD = 9,
    AUTO_CLICKER = 10,
    FREE_HC_PACKS = 11,
    QA_TOOLS = 12,
    MINIGAME_WIN = 13,
}
