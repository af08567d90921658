/*
 * Tells ad formats apart by fixed numbers, NONE being the default.
 */
namespace Corvane.Data;

/// <summary>The ad formats.</summary>
public enum AdType
{
    NONE = 0,
    INTERSTITIAL = 1,
    OFFER_WALL = 2,
    BANNER = 3,
    VIDEO = 4,
}
