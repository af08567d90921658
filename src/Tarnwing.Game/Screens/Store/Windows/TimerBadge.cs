namespace Corvane.Screens;

/// <summary>Counts down to the end of a store window, with a bar that empties; it hides itself at zero.</summary>
/// <remarks>It follows the calendar, and counts only while it can be seen: one set up inside a hidden block starts
/// when the block shows.</remarks>
public sealed class TimerBadge(Widget badge, Label timerText, Image? timeBarFill = null) : Component
{
    public required RuntimeTimeDurationProductsScriptable runtimeTimeDuration;

    private Action? callbackEndTime;
    private Routine? countdown;
    private DateTime ends;
    private double totalOfferTime;
    private bool isCounting;
    private bool fromFirstSight;

    public string id { get; private set; } = "";

    /// <summary>The share of the window that is left, from 1 down to 0.</summary>
    public float percentageBar { get; private set; } = 1;

    public TimeSpan TimeRemaining
    {
        get
        {
            var now = Clock.Now;
            if (ends > StoreWindows.After(now, totalOfferTime))
            {
                // The clock has been set back: a window from first sight lasts no longer than its duration from now,
                // and one of the calendar has not opened yet, so it ends here for its owner to judge again.
                if (!fromFirstSight)
                    return TimeSpan.Zero;
                ends = runtimeTimeDuration.Data.KeptEnd(id, now)?.end ?? StoreWindows.After(now, totalOfferTime);
            }

            return ends > now ? ends - now : TimeSpan.Zero;
        }
    }

    /// <summary>Starts the countdown. A window measured from first sight that has no end kept ends at once.</summary>
    public void Initialize(DateTime start, DateTime end, Action callback, bool durationFromStart, int duration, string id)
    {
        this.id = id;
        callbackEndTime = callback;
        fromFirstSight = !durationFromStart && duration > 0;
        if (durationFromStart)
            (ends, totalOfferTime) = (StoreWindows.After(start, duration), duration);
        else if (duration <= 0)
            (ends, totalOfferTime) = (end, (end - start).TotalSeconds);
        else if (runtimeTimeDuration.Data.Ends().TryGetValue(id, out var kept))
            (ends, totalOfferTime) = (kept.end, duration);
        else
        {
            Hide();
            OnEndTime();
            return;
        }

        isCounting = true;
        ShowLeft(TimeRemaining);
        badge.Active = true;
        Count();
    }

    public void Hide()
    {
        isCounting = false;
        countdown?.Stop();
        badge.Active = false;
    }

    public void OnEndTime() => callbackEndTime?.Invoke();

    protected override void OnEnable() => Count();

    private void Count()
    {
        countdown?.Stop();
        if (isCounting && Owner.IsActiveInScene)
            countdown = this.CountDown(timerText, () => TimeRemaining, ShowLeft, End);
    }

    private string ShowLeft(TimeSpan left)
    {
        percentageBar = totalOfferTime > 0 ? (float)Math.Clamp(left.TotalSeconds / totalOfferTime, 0, 1) : 0;
        timeBarFill?.FillAmount = percentageBar;
        return timerText.Text = Convert.TimeSpanToTimeText(left);
    }

    private void End()
    {
        Hide();
        OnEndTime();
    }
}
