/*
 * Compares the player's two balances with the ones last shown every frame, and rewrites a label
 * only when its own balance has changed.
 */
namespace Corvane.Minigames;

/// <summary>Shows the player's AC and HC over a minigame.</summary>
public sealed class WalletMarkers(RuntimePlayerStatsScriptable playerStats, Label acMarkerText, Label hcMarker)
    : Component
{
    private IdleNumber? shownAc;
    private int? shownHc;

    protected override void Update()
    {
        var stats = playerStats.Data;
        // Goes by identity, not value: another IdleNumber object redraws the label even if its
        // amount is equal.
        if (!ReferenceEquals(shownAc, stats.AcAmount))
            acMarkerText.Text = Constants.WithIcon(CurrencyType.AC, shownAc = stats.AcAmount);
        if (shownHc != stats.hcAmount)
            hcMarker.Text = Constants.WithIcon(CurrencyType.HC, shownHc = stats.hcAmount);
    }
}
