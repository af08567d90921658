/*
 * Shows one upgrade and decides which of three buttons sells its next level: SC, the plain ad
 * button, or the options button with its wait. InitializeUpgradeCell sets the state, prepares the
 * buttons and the shared options data, and ends in CheckUnlock, which draws the rest through
 * Unlock. After a purchase the page calls OnUpgradeBought on its rows, and SetButtonUpgrade
 * chooses again. Derived rows change the unlocking rule, the name and the gains by overriding
 * methods that initialization calls, so whatever those read must be set beforehand.
 */
namespace Corvane.Screens;

/// <summary>One upgrade's row: its effect, its levels, and whichever button sells the next.</summary>
public class UpgradeBaseCell(UpgradeBaseCell.Parts row) : GameComponent
{
    private bool isUnlocked;

    /// <summary>Set by <see cref="InitializeUpgradeCell"/>, which follows the row's making at once.</summary>
    public UpgradeState UpgradeState { get; private set; } = null!;

    public BuyUpgradeButton buyButton => row.buyButton;

    protected Parts Row => row;

    private UpgradeData Settings => UpgradeState.upgradeData.Data;

    private RuntimeUpgradeOptionsData Options => row.runtimeUpgradeOptions.Data;

    public void InitializeUpgradeCell(UpgradeState state)
    {
        // Has to be first: Settings and the overridable methods called below read it.
        UpgradeState = state;
        Owner.Name = state.elementID;
        SetNameAndDescription();
        row.iconImage.Sprite = this.LoadAsset<Sprite>(Settings.upgradeInfo.iconAssetID, LevelPurchase.IconError);
        row.buyButton.Initialize(state);
        row.oldUpgradeButton.Initialize(state);
        (Options.upgradeButtonData ??= []).TryAdd(state.elementID, default);
        // Like the dictionary above, the list is created only when absent, so entries already
        // there survive the making of a new row.
        Options.notificationList ??= [];
        // The options button needs its cell before CheckUnlock can show it, because it reads the
        // upgrade through that cell as soon as it is enabled.
        row.upgradeOptions.Initialize(this);
        CheckUnlock();
    }

    public bool IsUnlocked() => isUnlocked;

    public virtual void CheckUnlock() => Unlock(true);

    public void OnUpgradeBought(UpgradeState bought)
    {
        // Rows hear of other upgrades as well. Those leave the bar and the choice of button alone
        // but may change the gains and the wallet, which are refreshed below.
        if (bought.elementID == UpgradeState.elementID)
        {
            // The count tells whether an entry was really removed, so no change is sent otherwise.
            // With 3 waiting and one removed, the notification stays active with 2.
            if (Options.notificationList is { } waiting && waiting.RemoveAll(id => id == bought.elementID) > 0)
                Dispatch(new OnNotificationChange(NotificationSystem.FreeUpgrade, waiting.Count > 0, waiting.Count));

            // Put away first, so that a second ad level in a row starts a wait of its own.
            ReleaseScOption();
            SetBar();
            SetButtonUpgrade();
        }

        UpdateGainsText();
        row.buyButton.CheckIfCanBuy();
    }

    public void ReleaseScOption() => ShowButtons(sc: true);

    protected virtual void SetNameAndDescription()
    {
        var info = Settings.upgradeInfo;
        row.upgradeNameText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, info.upgradeNameLocalizationKey);
        row.upgradeDescriptionText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, info.upgradeDescriptionLocalizationKey);
    }

    protected virtual void UpdateGainsText()
    {
        // The result must hold at least two texts: the present gain, then what the next level
        // adds.
        var texts = GlobalUpgradesCalculator.GetGainsTextById(UpgradeState, 1);
        ShowGains(now: texts[0], next: texts[1]);
    }

    protected void ShowGains(string now, string next) => row.upgradeGainsText.Text =
        UpgradeState.LevelsLeft > 0 ? $"{now} {LevelPurchase.Coloured("+" + next, row.futureGainsTextColor)}" : now;

    protected void Unlock(bool unlock)
    {
        // The flag and the row's visibility are set together, so IsUnlocked matches what Unlock
        // last showed.
        Owner.Active = isUnlocked = unlock;
        SetBar();
        UpdateGainsText();
        SetButtonUpgrade();
    }

    protected override void OnEnable() => ListenWhileEnabled<OnRemoveAdsBought>(_ => ReleaseScOption());

    private void SetBar()
    {
        // An unlimited upgrade has no maximum to measure against.
        if (UpgradeState.Balance.isUnlimited)
            row.completionBar.Hide();
        else
            row.completionBar.InitCompletionBar(UpgradeState.amountBought, UpgradeState.Balance.maxTimesThatCanBePurchased);
    }

    private void SetButtonUpgrade()
    {
        var id = UpgradeState.elementID;

        // A wait that has been sat out is not asked for again after a restart.
        var isByAd = UpgradeState.IsForSaleByAd()
            && !row.playerData.Data.removeAdsActive
            && Options.notificationList?.Contains(id) != true;
        // A missing dictionary or entry gives false, as does the default entry added at
        // initialization; only a stored flag of true means a wait is under way.
        var isWaiting = Options.upgradeButtonData?.GetValueOrDefault(id) is (_, true);
        // A finished upgrade comes first, so it never shows an ad or a wait. In the new version a
        // running wait keeps the options button even if the level isn't for sale by ad; otherwise
        // an ad level shows the old ad button.
        if (UpgradeState.LevelsLeft == 0)
            ShowButtons(sc: true);
        else if (Settings.upgradeOptionsSettings.isNewVersion)
            ShowButtons(sc: !isWaiting && !isByAd, options: isWaiting || isByAd);
        else
            ShowButtons(sc: !isByAd, ad: isByAd);
    }

    /// <summary>
    /// The calls in this class turn on exactly one of the three, and the optional arguments hide
    /// the buttons they don't name.
    /// </summary>
    private void ShowButtons(bool sc, bool options = false, bool ad = false)
    {
        row.buyButton.buttonTransition.SetState(sc);
        row.oldUpgradeButton.buttonTransition.SetState(ad);
        row.buyButton.CheckIfCanBuy();
        row.oldUpgradeButton.CheckIfCanBuy();

        // Last: a wait that ended while the game was closed releases the SC button as soon as it is shown.
        row.upgradeTransition.SetState(options);
    }

    /// <summary>What a row of either kind is made of.</summary>
    public sealed record Parts
    {
        public required Label upgradeNameText { get; init; }
        public required Label upgradeDescriptionText { get; init; }
        public required Label upgradeGainsText { get; init; }
        public required Image iconImage { get; init; }
        public required CompletionBar completionBar { get; init; }
        public required BuyUpgradeButton buyButton { get; init; }
        /// <summary>
        /// The ad button for upgrades whose settings don't have isNewVersion set.
        /// </summary>
        public required BuyUpgradeButton oldUpgradeButton { get; init; }
        public required UpgradeOptionsButton upgradeOptions { get; init; }
        /// <summary>
        /// Shows or hides the options button with its wait, as buttonTransition does for the other
        /// two.
        /// </summary>
        public required BaseTransition upgradeTransition { get; init; }
        public required Color futureGainsTextColor { get; init; }
        public required RuntimeUpgradeOptionsScriptable runtimeUpgradeOptions { get; init; }
        public required RuntimePlayerDataScriptable playerData { get; init; }
    }
}
