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
        if (!ReferenceEquals(shownAc, stats.AcAmount))
            acMarkerText.Text = Priced(CurrencyIcon.AC, shownAc = stats.AcAmount);
        if (shownHc != stats.hcAmount)
            hcMarker.Text = Priced(CurrencyIcon.HC, shownHc = stats.hcAmount);
    }

    private static string Priced(CurrencyIcon icon, object amount) =>
        string.Format(Constants.FORMAT_TEXTMESH_ICON_VALUE, (int)icon, amount);
}
