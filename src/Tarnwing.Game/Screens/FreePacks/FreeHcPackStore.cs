namespace Corvane.Screens;

/// <summary>The store's free pack button, with a bar that empties while the next round is on its way.</summary>
/// <remarks>It follows the saved end of the wait itself, so it is right in a minigame's store too.</remarks>
public sealed class FreeHcPackStore : GameComponent
{
    public required RuntimeFreeHcPackScriptable runtimeFreeHcPack;
    public required SettingsFreeHcPackScriptable settingsFreeHcPack;
    public required SettingsGlobalAdsScriptable globalAdsSettings;
    public required Button freeButton;
    public required Widget bar;
    public required Label barText;
    public required Image barFill;

    /// <summary>What the button says while a round is on offer; the bar takes its place during the wait.</summary>
    public Widget? freeLabel;

    private float cooldown;
    private Routine? countdown;

    protected override void OnEnable()
    {
        cooldown = settingsFreeHcPack.Data.packsCooldown;
        ListenWhileEnabled<OnFreeHcPackAvailable>(Show);
    }

    protected override void Start() => CheckRemainingTime();

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            CheckRemainingTime();
    }

    private void CheckRemainingTime() => FreeHcPackCooldown.Announce(runtimeFreeHcPack.Data, globalAdsSettings);

    private void Show(OnFreeHcPackAvailable change)
    {
        (freeButton.Interactable, bar.Active) = (change.available, !change.available);
        freeLabel?.Active = change.available;
        countdown?.Stop();
        countdown = change.available
            ? null
            : this.CountDown(barText, () => FreeHcPackCooldown.Left(runtimeFreeHcPack.Data, globalAdsSettings), Draw,
                ended: CheckRemainingTime);
    }

    private string Draw(TimeSpan left)
    {
        barFill.FillAmount = cooldown > 0 ? Math.Clamp((float)(left.TotalMinutes / cooldown), 0, 1) : 0;
        return Convert.TimeSpanToTimeText(left);
    }
}
