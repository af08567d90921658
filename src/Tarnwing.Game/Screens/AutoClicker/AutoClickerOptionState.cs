namespace Corvane.Screens;

/// <summary>One way to buy a run of the auto-clicker: its length, or the time until it can be bought again.</summary>
public abstract class AutoClickerOptionState(AutoClickerOptionState.Widgets face) : Component
{
    private Routine? cooldown;

    public Widgets Face => face;

    protected abstract float Minutes { get; }

    protected abstract DateTime CooldownEnd { get; }

    protected virtual bool CanPay => true;

    /// <summary>Reads the option's state anew; the popup calls it when it opens.</summary>
    public void SetInitialState()
    {
        face.timerAvailable.Text = WithClock(TimeSpan.FromMinutes(Minutes));
        SetOptionState(isOnCooldown: true);
        cooldown?.Stop();
        cooldown = this.CountDown(
            face.timerOnCooldown,
            () => CooldownEnd - Clock.Now,
            left => $"<color=yellow>{WithClock(left)}</color>",
            ended: () => SetOptionState(isOnCooldown: false));
    }

    private static string WithClock(TimeSpan span) => $"<sprite=0> {Countdown.MinutesSeconds(span)}";

    private void SetOptionState(bool isOnCooldown)
    {
        face.button.Interactable = !isOnCooldown && CanPay;
        face.available.Active = face.timerAvailable.Active = !isOnCooldown;
        face.onCooldown.Active = face.timerOnCooldown.Active = isOnCooldown;
    }

    /// <summary>What an option shows: its button, and a caption and a time for each of its two states.</summary>
    public sealed record Widgets(
        Button button, Widget available, Widget onCooldown, Label timerAvailable, Label timerOnCooldown);
}
