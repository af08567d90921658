/*
 * Builds one row per part of the current vehicle and keeps the rows in step with the chosen
 * amount. Initialize fills the list only when it is empty, so Rebuild calls CleanPage first when
 * the vehicle changes. The page handlers wait for the end of the frame before they open the parts
 * tab or refresh the rows.
 */
namespace Corvane.Screens;

/// <summary>The list of the current vehicle's parts.</summary>
public sealed class PartsPage : GameComponent
{
    private const float TutorialDelay = 1;

    private readonly List<PartCell> partCells = [];

    public required RuntimePlayerVehicleStateScriptable currentSelectedVehicle { get; init; }
    public required RuntimeCurrentGameplaySettingsScriptable gameplayData { get; init; }
    public required Func<PartCell> partCellPrefab { get; init; }
    public required Widget piecesScrollContent { get; init; }
    public required UIDoTriggerPageComponent triggerPartsPageComponent { get; init; }
    public required UIPagesTracker uiPagesTracker { get; init; }

    public void Initialize()
    {
        // Keeps a repeated call from adding the same parts twice.
        if (partCells.Count > 0)
            return;

        foreach (var part in currentSelectedVehicle.Data.partsStates)
        {
            var cell = partCellPrefab();
            partCells.Add(cell);
            piecesScrollContent.Add(cell.Owner);
            cell.Initialize(part, currentSelectedVehicle);
        }

        // The first row is looked up when the delay is over, not now, so a rebuild in between
        // passes the new row. The list must not be empty at that moment.
        After(TutorialDelay, () => Dispatch(
            new TriggerPassTutorialReferences(partCells[0].buyPartButton.Owner, TutorialController.TutorialSteps.PART)));
    }

    public void CleanPage()
    {
        partCells.ForEach(cell => cell.Owner.Destroy());
        partCells.Clear();
    }

    public void UpdateCells() => partCells.ForEach(cell => cell.UpdatePartElements());

    public void OpenPartsPage()
    {
        // The tracker doesn't record the tabs, so opening one from another page would leave that page half open.
        if (uiPagesTracker.ActivePage == PageIds.Build)
            triggerPartsPageComponent.TriggerGlobalPageEvent();
    }

    public void OnBuildEnterPage() => After(Wait.EndOfFrame, OpenPartsPage);

    public void OnPartEnterPage() => After(Wait.EndOfFrame, UpdateCells);

    protected override void OnEnable()
    {
        ListenUntilDestroyed<OnChangeVehicle>(Rebuild);
        ListenUntilDestroyed<OnEndLoadGameSystems>(_ => OpenPartsPage());
        ListenUntilDestroyed<TriggerChangeAmountToBuyPart>(PassAmount);
    }

    private void Rebuild(OnChangeVehicle _)
    {
        CleanPage();
        Initialize();
    }

    /// <summary>
    /// Setting the amount through the row rather than its button also refreshes the gains text,
    /// which depends on that amount.
    /// </summary>
    private void PassAmount(TriggerChangeAmountToBuyPart _) =>
        partCells.ForEach(cell => cell.AmountToBuy = gameplayData.gameSettingsData.currentAmountToBuy);
}
