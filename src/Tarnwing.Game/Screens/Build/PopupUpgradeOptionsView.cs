/*
 * Fills the popup for the chosen upgrade and turns the player's choice into a purchase request.
 * TriggerRegisterTextCallback brings the button, its timer text and hasTimer, and has to arrive
 * before the popup opens, because Fill reads hasTimer. FollowPopup then fills the popup, or
 * forgets the button once another popup or none is shown. Both ways of paying end in Buy, which
 * closes the popup and sends the upgrade.
 */
namespace Corvane.Screens;

/// <summary>Offers to skip an upgrade's wait, for HC or for an ad.</summary>
public sealed class PopupUpgradeOptionsView : GameComponent
{
    private const string HcCostVariable = "HcCost";

    private UpgradeOptionsButton? upgradeOptionsButton;
    private bool hasTimer;

    public required RuntimePlayerStatsScriptable playerStats { get; init; }
    public required RuntimeUpgradeOptionsScriptable upgradeOptions { get; init; }
    public required Label timerText { get; init; }
    public required Widget adOption { get; init; }
    public required Button hcOption { get; init; }
    public required Widget cooldownText { get; init; }
    public required Widget cooldownTimer { get; init; }

    /// <summary>The popup has been filled in for that upgrade.</summary>
    public event Action<UpgradeState>? Opened;

    public void UpgradeByAd()
    {
        if (upgradeOptionsButton is { } button)
            Buy(button, CurrencyType.FREE);
    }

    public void UpgradeByHc()
    {
        if (upgradeOptionsButton is not { BaseCell.UpgradeState: var upgrade } button)
            return;

        var hcCost = SettingsOf(upgrade).hcCost;
        // The payment comes before the report and the upgrade; if it fails, neither is sent and
        // the popup stays open.
        if (!playerStats.Data.TryPayHc(hcCost, GameFeature.UPGRADE))
            return;

        LevelPurchase.Report(upgrade, levels: 1, new IdleNumber(hcCost, 0), CurrencyType.HC);
        Buy(button, CurrencyType.HC);
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerRegisterTextCallback>(Register);
        ListenWhileEnabled<TriggerChangePopupPage>(FollowPopup);
    }

    private static UpgradeOptionsSettings SettingsOf(UpgradeState upgrade) => upgrade.upgradeData.Data.upgradeOptionsSettings;

    private static void Buy(UpgradeOptionsButton button, CurrencyType currency)
    {
        // Closing leads to Forget, which clears upgradeOptionsButton. The button is therefore
        // passed in as an argument instead of being read from the field.
        Close();
        var upgrade = button.BaseCell.UpgradeState;
        Dispatch(new TriggerBuyUpgrade(upgrade, currency, 1, SettingsOf(upgrade).needsToPaySc, button));
    }

    private static void Close() => Dispatch(new TriggerChangePopupPage(null));

    private void Register(TriggerRegisterTextCallback request)
    {
        (upgradeOptionsButton, timerText.Text, hasTimer) = (request.upgradeOptionsButton, request.initialText, request.hasTimer);
        // Assigned rather than added, so registering again replaces the earlier callback.
        upgradeOptionsButton.OnTimerChange = text => timerText.Text = text;
    }

    private void FollowPopup(TriggerChangePopupPage request)
    {
        // A null target, which is what Close sends, also counts as another page and ends here.
        if (request.targetPage != PopupIds.UpgradeOptions)
            Forget();
        else if (upgradeOptions.Data.upgradeChosen is { } upgrade)
            Fill(upgrade);
        else
            Close();
    }

    private void Forget()
    {
        // The options button compares upgradeChosen with its own upgrade when a wait ends, so
        // clearing it keeps a popup opened later from being closed by that wait.
        upgradeOptions.Data.upgradeChosen = null;
        upgradeOptionsButton?.OnTimerChange = null;
        upgradeOptionsButton = null;
    }

    private void Fill(UpgradeState upgrade)
    {
        var settings = SettingsOf(upgrade);
        Localization.SetGlobal(HcCostVariable, settings.hcCost);
        hcOption.Interactable = playerStats.Data.hcAmount >= settings.hcCost;
        hcOption.Active = settings.hasHcOption;
        adOption.Active = settings.hasAdOption;
        cooldownText.Active = cooldownTimer.Active = hasTimer;
        // Raised before the check below, so listeners hear of the upgrade even when the popup has
        // nothing to offer and closes at once.
        Opened?.Invoke(upgrade);
        if (settings.hasHcOption || settings.hasAdOption || hasTimer)
            return;

        // With no way to skip and no timer, the wait would never end, so it is dropped and the SC
        // button shown. Close comes last because it makes Forget clear the field used here.
        upgradeOptionsButton?.UnlockButton();
        upgradeOptionsButton?.ReleaseScOption();
        Close();
    }
}
