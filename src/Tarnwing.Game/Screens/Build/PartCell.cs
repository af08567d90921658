/*
 * Shows one part of the vehicle in one of two states: unlocked, with its name, gains and progress,
 * or locked, with the parts it still depends on. Initialize gathers the requirements and hands the
 * part to the buy button, then UpdatePartElements picks the state and is run again after
 * purchases, a reset or a change of language. UpdateGainsText refreshes only the earnings and
 * relies on the amount the button has worked out, so the button has to be updated before it.
 */
namespace Corvane.Screens;

/// <summary>One part's row: its levels and earnings, or the parts that must be built before it.</summary>
public sealed class PartCell : GameComponent
{
    private const string ALL_MAX = "All Max";
    private const string REQUERIMENTS_SEPARATOR_CHAR = "/";

    private List<RequirementsToUnlock> requirimentsPartStruct = [];
    private int partCount;
    private string tableName = "";
    private bool isUnlocked;

    public required Label partNameText { get; init; }
    public required Label partGainsText { get; init; }
    public required Label partRequirementText { get; init; }
    public required Image iconImage { get; init; }
    public required Widget lockIcon { get; init; }
    public required CompletionBar completionBar { get; init; }
    public required BuyPieceButton buyPartButton { get; init; }
    public required Color futureGainsTextColor { get; init; }
    public required Color metRequirementsTextColor { get; init; }

    /// <summary>Set by <see cref="Initialize"/>, which follows the row's making at once.</summary>
    public PartState State { get; private set; } = null!;

    public int AmountToBuy
    {
        get => buyPartButton.AmountToBuy;
        set
        {
            // The button goes first, since the gains text reads the RealAmountToBuy that this
            // assignment recalculates.
            buyPartButton.AmountToBuy = value;
            UpdateGainsText();
        }
    }

    public void Initialize(PartState partState, RuntimePlayerVehicleStateScriptable currentSelectedVehicle)
    {
        var vehicle = currentSelectedVehicle.Data;
        var info = partState.partData.Data.partInfo;
        State = partState;
        Owner.Name = info.partNameLocalizationKey;
        partCount = vehicle.partsStates.Count;
        tableName = Helper.GetPartTableName(vehicle.vehicleData.Data.vehicleInfo.vehicleType);
        // The requirements keep the part states themselves, so IsMet follows later purchases
        // without being rebuilt. A required part has to belong to this vehicle, or there is no
        // state to compare.
        requirimentsPartStruct = partState.Balance.requirementsUnlockPart.ConvertAll(
            needed => new RequirementsToUnlock(vehicle.GetPartStateByID(needed.partID)!, needed.amountPurchase));

        buyPartButton.Initialize(partState);
        partNameText.Phrase = NameOf(partState);
        iconImage.Sprite = this.LoadAsset<Sprite>(info.iconAssetID, LevelPurchase.IconError);
        UpdatePartElements();
    }

    public void UpdatePartElements()
    {
        // A part with a level bought stays unlocked whatever its requirements say. An empty list
        // counts as met, so a part without requirements is open from the start.
        isUnlocked = State.amountBought > 0 || requirimentsPartStruct.TrueForAll(requirement => requirement.IsMet);
        partNameText.Active = partGainsText.Active = iconImage.Active = isUnlocked;
        partRequirementText.Active = lockIcon.Active = !isUnlocked;
        // Locking or unlocking also makes the button recalculate its amount, which UpdateGainsText
        // needs below.
        buyPartButton.LockButton(!isUnlocked);
        if (isUnlocked)
        {
            completionBar.InitCompletionBar(State.amountBought, State.Balance.maxTimesThatCanBePurchased);
            UpdateGainsText();
        }
        else
        {
            completionBar.Hide();
            partRequirementText.Text = RequirementText();
        }
    }

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnResetGame>(_ => UpdatePartElements());
        // The purchase of another part matters too, as it may meet one of this row's requirements.
        ListenUntilDestroyed<OnPartBought>(_ => UpdatePartElements());
        ListenUntilDestroyed<OnUpgradeBought>(_ => UpdateGainsText());
        // The requirement text is a finished string rather than a Phrase, so it has to be built
        // again in the new language.
        this.OnLocaleChanged(UpdatePartElements);
    }

    protected override void Update()
    {
        // With Max chosen, the levels on the button can change with the wallet, and the promised
        // gain with them.
        if (LevelPurchase.IsRefreshFrame)
            UpdateGainsText();
    }

    private void UpdateGainsText()
    {
        if (!isUnlocked)
            return;

        // What the levels on the button would add; Max with too few coins shows the next level, as its price does.
        var levels = Math.Max(buyPartButton.RealAmountToBuy, 1);
        // The first argument is the level to reach, not the number to add: with 5 bought and 10 on
        // the button it is 15.
        var gain = Calculator.GetPrevisionSCGenerationBetweenLevels(State.amountBought + levels, State);
        var future = LevelPurchase.Coloured($"+{gain}{Constants.PER_SECOND_TEXT}", futureGainsTextColor);
        partGainsText.Text =
            $"{Calculator.GetPrevisionSCGeneration(State, 0)} {Constants.PER_SECOND_TEXT} {(State.LevelsLeft > 0 ? future : "")}";
    }

    /// <summary>
    /// A part can require at most the others of its vehicle, so a list one shorter than the
    /// vehicle's parts is replaced by a single phrase. With 6 parts that happens at 5 requirements;
    /// only their number is compared, not the amounts.
    /// </summary>
    private string RequirementText() => requirimentsPartStruct.Count == partCount - 1
        ? Localization.Text(Constants.BASE_LOCALIZATION_TABLE, ALL_MAX)
        : string.Join($" {REQUERIMENTS_SEPARATOR_CHAR} ", requirimentsPartStruct.Select(Describe));

    private string Describe(RequirementsToUnlock requirement)
    {
        var text = $"{requirement.amountToBuy} {NameOf(requirement.requirementPartState)}";
        return requirement.IsMet ? LevelPurchase.Coloured(text, metRequirementsTextColor) : text;
    }

    /// <summary>
    /// Reads tableName, so Initialize has to set that before it asks for a name.
    /// </summary>
    private Phrase NameOf(PartState part) => new(tableName, part.partData.Data.partInfo.partNameLocalizationKey);

    private readonly record struct RequirementsToUnlock(PartState requirementPartState, int amountToBuy)
    {
        public bool IsMet => requirementPartState.amountBought >= amountToBuy;
    }
}
