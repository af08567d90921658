namespace Corvane.Economy;

/// <summary>A booster's free button, or its ad button and the time until it is free again.</summary>
public sealed class FreeOrAdOffer(Button freeButton, Button adButton, Label timer, string timerKey) : Component
{
    private Routine? cooldown;

    /// <summary>Shows one of the buttons, and calls <paramref name="refresh"/> when a running cooldown ends.</summary>
    public void Show(bool isFree, Func<TimeSpan> timeToFree, Action refresh)
    {
        (freeButton.Active, adButton.Active) = (isFree, !isFree);
        cooldown?.Stop();
        if (timeToFree() > TimeSpan.Zero)
            cooldown = this.CountDown(timer, timeToFree, Describe, refresh);
        else
            timer.Phrase = new(Constants.BASE_LOCALIZATION_TABLE, "booster_ready");
    }

    private string Describe(TimeSpan left) =>
        Localization.Text(Constants.BASE_LOCALIZATION_TABLE, timerKey, Countdown.HoursMinutesSeconds(left));
}
