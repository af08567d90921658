/*
 * Writes the player's currencies and prestige into the top bar's labels from Stats. Game events
 * redraw the counters they touch at once, and Update redraws all of them when the UTC second
 * changes, which picks up whatever no event covers. OnCreate subscribes until destruction and
 * draws the first state.
 */
namespace Corvane.Screens;

/// <summary>The counters of the top bar: SC, its rate, HC and prestige.</summary>
public sealed class Markers : GameComponent
{
    private const string PER_SECOND_MARKER = "/s";
    private const int PRESTIGE_ICON_INDEX = 2;

    private readonly string iconSc = Constants.GetCurrencyTextIcon(CurrencyType.SC);
    private readonly string iconHc = Constants.GetCurrencyTextIcon(CurrencyType.HC);
    private readonly string iconPrestige = string.Format(Constants.FORMAT_TEXTMESH_ICON, PRESTIGE_ICON_INDEX);
    private long shownSecond;

    public required Label scMarkerText { get; init; }
    public required Label scPerSecondMarker { get; init; }
    public required Label hcMarker { get; init; }
    public required Label prestigeMarker { get; init; }
    public required RuntimePlayerDataScriptable playerData { get; init; }
    public required Widget holder { get; init; }

    private PlayerStatsData Stats => playerData.Data.playerStatsData;

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnPressedSCGenerator>(_ => ShowSc());
        ListenUntilDestroyed<OnPartBought>(_ => ShowSc());
        ListenUntilDestroyed<OnUpgradeBought>(_ => ShowSc());
        ListenUntilDestroyed<OnChangeVehicle>(_ => ShowAll());
        // Only prestige is redrawn at once after a reset; SC and HC follow with the next second in
        // Update.
        ListenUntilDestroyed<OnResetGame>(_ => ShowPrestige());
        ListenUntilDestroyed<OnAutoClickerBought>(ShowHcIfPaid);
        ListenUntilDestroyed<OnChangeSelectVehicleView>(_ => holder.Active = false);
        ListenUntilDestroyed<OnCloseVehicleViewer>(_ => holder.Active = true);
        ShowAll();
    }

    // The counters move on with the calendar's seconds, in the frame in which every countdown does, so that a page
    // left alone is drawn once a second rather than at each of their paces.
    protected override void Update()
    {
        // Whole seconds: 12.1 and 12.9 both give 12, so the second of them draws nothing.
        var second = Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
        // Tests for a difference rather than an increase, so a clock that was set back still
        // redraws.
        if (second == shownSecond)
            return;

        shownSecond = second;
        ShowAll();
    }

    private void ShowAll()
    {
        ShowSc();
        ShowHc();
        ShowPrestige();
    }

    private void ShowSc()
    {
        scMarkerText.Text = iconSc + Stats.scAmount;
        // The rate is what one second generates, worked out afresh on each draw.
        scPerSecondMarker.Text = $"{Calculator.GetSCGenerated(seconds: 1)} {PER_SECOND_MARKER}";
    }

    private void ShowHcIfPaid(OnAutoClickerBought bought)
    {
        // A purchase in another currency leaves HC as it was, and its own counter waits for the
        // next ShowAll.
        if (bought.currency == CurrencyType.HC)
            ShowHc();
    }

    private void ShowHc() => hcMarker.Text = $"{iconHc} {Stats.hcAmount}";

    private void ShowPrestige() =>
        prestigeMarker.Text = $"{iconPrestige} {StringHandler.FloatToString(Stats.prestigeMultiplier, 2)}";
}
