namespace Corvane.Screens;

/// <summary>The auto-clicker's button: counts a run down, and has a badge while a run can be had for an ad.</summary>
public sealed class AutoClickerIcon : GameComponent
{
    public required RuntimeAutoClickerScriptable runtimeAutoClicker;
    public required SettingsAutoClickerScriptable settingsAutoClicker;
    public required Button icon;
    public required Widget tagHolder;
    public required Label timer;

    private Routine? countdown;

    private RuntimeAutoClickerData Run => runtimeAutoClicker.Data;

    public void RegisterClick() => Run.iconClicks++;

    protected override void OnEnable() => ListenWhileEnabled<OnAutomateClicker>(e => Show(e.clicking));

    protected override void Start()
    {
        if (settingsAutoClicker.Data.enabled)
            Show(clicking: Run.totalClicks > 0);
        else
            icon.Active = false;
    }

    private static void SetBadge(bool active) =>
        Dispatch(new OnNotificationChange(NotificationSystem.AutoClicker, active));

    private void Show(bool clicking)
    {
        (icon.Interactable, tagHolder.Active) = (!clicking, clicking);
        SetBadge(false);
        countdown?.Stop();
        countdown = clicking
            ? this.CountDown(timer, RunLeft, Countdown.HoursMinutesSeconds)
            : After(Wait.Until(() => Clock.Now >= Run.adClickerCooldown), () => SetBadge(true));
    }

    /// <summary>
    /// The whole seconds of clicks left. A run is its clicks, not an end on the clock: counted to the part of a second,
    /// its end would move on with the clock between two clicks and back at each, and the countdown turn to and fro.
    /// </summary>
    private TimeSpan RunLeft() =>
        TimeSpan.FromSeconds(Math.Ceiling((double)Run.totalClicks / settingsAutoClicker.Data.clicksPerSec));
}
