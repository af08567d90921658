/*
 * Shows the vehicle's icon and name, and its build progress as text and as a bar. OnEnterPage
 * redraws it all and serves vehicle changes, resets and locale changes as well, while a bought
 * part redraws only the progress. All read the shared vehicle state afresh, so nothing about the
 * vehicle is cached here but the percentage text.
 */
namespace Corvane.Screens;

/// <summary>The current vehicle's name, and how much of it is built.</summary>
public sealed class VehicleHolder : GameComponent
{
    private const string ProgressKey = "build_progress";

    public required RuntimePlayerVehicleStateScriptable playerVehicleStateData { get; init; }
    public required Label vehicleName { get; init; }
    public required Label vehicleLocalize { get; init; }
    public required Image fillBar { get; init; }

    public string percentageCompletion { get; private set; } = "";

    public void OnEnterPage()
    {
        var info = playerVehicleStateData.Data.vehicleData.Data.vehicleInfo;
        vehicleName.Text = string.Format(
            Constants.FORMAT_TEXTMESH_ICON_VALUE,
            Constants.GetTypeVehicleIndexIcon(info.vehicleType),
            Localization.Text(Constants.VEHICLES_LOCALIZATION_TABLE, info.vehicleNameLocalizationKey));
        ShowProgress();
    }

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnPartBought>(_ => ShowProgress());
        ListenUntilDestroyed<OnChangeVehicle>(_ => OnEnterPage());
        ListenUntilDestroyed<OnResetGame>(_ => OnEnterPage());
        // The name is written to the label as finished text, so a new locale needs it looked up
        // again.
        this.OnLocaleChanged(OnEnterPage);
    }

    private void ShowProgress()
    {
        var progress = playerVehicleStateData.Data.GetBuildPercentageProgress();
        // Progress is a fraction: 0.5 is multiplied to 50 for the text, while the bar below takes
        // 0.5 as it is. The text must be built before the phrase that carries it.
        percentageCompletion = StringHandler.FloatToString(progress * 100, 1) + Constants.PERCENTAGE_TEXT;
        vehicleLocalize.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, ProgressKey, percentageCompletion);
        fillBar.FillAmount = progress;
    }
}
