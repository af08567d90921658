/*
 * Builds the event for a wheel spin from the prize, its amount and the way the spin was obtained.
 */
namespace Corvane.Data;

/// <summary>Reports a spin of the wheel and its prize.</summary>
public static class RoulettePlayed
{
    public const string ANALYTIC_NAME = "roulette_played";

    private const string KEY_ROULETTE_REWARD = "roulette_reward";
    private const string KEY_REWARD_AMOUNT = "reward_amount";
    private const string KEY_HOW_ROULETTE_SPIN = "how_roulette_spin";

    /// <summary>
    /// The prize and the way of spinning are free text, passed on unchanged, so callers must keep
    /// their wording consistent.
    /// </summary>
    public static AnalyticsData GetAnalytics(string reward, double amount, string howSpun) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_ROULETTE_REWARD] = reward,
            [KEY_REWARD_AMOUNT] = StringHandler.FloatToString(amount, 2),
            [KEY_HOW_ROULETTE_SPIN] = howSpun,
        });
}
