namespace Corvane.Screens;

/// <summary>One way to buy a run of the auto-clicker: its length, or the time until it can be bought again.</summary>
public abstract class AutoClickerOptionState : Component
{
    public required RuntimeAutoClickerScriptable runtimeAutoClicker;
    public required Button button;
    public required Widget available;
    public required Widget onCooldown;
    public required Label timerAvailable;
    public required Label timerOnCooldown;

    private Routine? cooldown;

    protected abstract float Minutes { get; }

    protected abstract DateTime CooldownEnd { get; }

    protected virtual bool CanPay => true;

    /// <summary>Reads the option's state anew; the popup calls it when it opens.</summary>
    public void SetInitialState()
    {
        timerAvailable.Text = WithClock(TimeSpan.FromMinutes(Minutes));
        SetOptionState(isOnCooldown: true);
        cooldown?.Stop();
        cooldown = this.CountDown(
            timerOnCooldown,
            () => CooldownEnd - Clock.Now,
            left => $"<color=yellow>{WithClock(left)}</color>",
            ended: () => SetOptionState(isOnCooldown: false));
    }

    private static string WithClock(TimeSpan span) => $"<sprite=0> {Countdown.MinutesSeconds(span)}";

    private void SetOptionState(bool isOnCooldown)
    {
        button.Interactable = !isOnCooldown && CanPay;
        available.Active = timerAvailable.Active = !isOnCooldown;
        onCooldown.Active = timerOnCooldown.Active = isOnCooldown;
    }
}
