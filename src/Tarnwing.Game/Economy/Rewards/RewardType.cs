namespace Corvane.Economy;

/// <summary>The kinds of thing the game can give the player.</summary>
public enum RewardType
{
    SC = 0,
    HC = 1,
    BOOST_MULTIPLIER = 2,
    BOOST_TIME_WARP = 3,
    ROULETTE_SPIN = 4,
    AC = 5,
    AUTOCLICKER = 6,
    VEHICLE = 7,
    REMOVE_ADS = 8,
}
