namespace Corvane.Screens;

/// <summary>The counters of the top bar: SC, its rate, HC and prestige.</summary>
public sealed class Markers : GameComponent
{
    private const string PER_SECOND_MARKER = "/s";
    private const int PRESTIGE_ICON_INDEX = 2;
    private const int FRAMES_TO_CHECK_VALUES_UPDATE = 30;

    private readonly string iconSc = Constants.GetCurrencyTextIcon(CurrencyType.SC);
    private readonly string iconHc = Constants.GetCurrencyTextIcon(CurrencyType.HC);
    private readonly string iconPrestige = string.Format(Constants.FORMAT_TEXTMESH_ICON, PRESTIGE_ICON_INDEX);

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
        ListenUntilDestroyed<OnResetGame>(_ => ShowPrestige());
        ListenUntilDestroyed<OnAutoClickerBought>(ShowHcIfPaid);
        ListenUntilDestroyed<OnChangeSelectVehicleView>(_ => holder.Active = false);
        ListenUntilDestroyed<OnCloseVehicleViewer>(_ => holder.Active = true);
        ShowAll();
    }

    protected override void Update()
    {
        if (Clock.IsEveryNthFrame(FRAMES_TO_CHECK_VALUES_UPDATE))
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
        scPerSecondMarker.Text = $"{Calculator.GetSCGenerated(seconds: 1)} {PER_SECOND_MARKER}";
    }

    private void ShowHcIfPaid(OnAutoClickerBought bought)
    {
        if (bought.currency == CurrencyType.HC)
            ShowHc();
    }

    private void ShowHc() => hcMarker.Text = $"{iconHc} {Stats.hcAmount}";

    private void ShowPrestige() =>
        prestigeMarker.Text = $"{iconPrestige} {StringHandler.FloatToString(Stats.prestigeMultiplier, 2)}";
}
