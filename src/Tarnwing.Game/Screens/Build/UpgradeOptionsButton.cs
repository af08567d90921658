namespace Corvane.Screens;

/// <summary>Stands in for an upgrade's buy button during the wait at an ad level, and counts that wait down.</summary>
public sealed class UpgradeOptionsButton : GameComponent, IUpgradeOptionsButton
{
    private Routine? timer;
    private int totalTime;

    public delegate void TimerChange(string text);

    public required RuntimeUpgradeOptionsScriptable runtimeUpgradeOptions { get; init; }
    public required Widget cooldownVisual { get; init; }
    public required Widget normalText { get; init; }
    public required Widget noCooldownText { get; init; }
    public required Label timerText { get; init; }

    public TimerChange? OnTimerChange { get; set; }

    /// <summary>Set by <see cref="Initialize"/>, before the button is first shown.</summary>
    public UpgradeBaseCell BaseCell { get; private set; } = null!;

    private string Id => BaseCell.UpgradeState.elementID;

    private RuntimeUpgradeOptionsData Options => runtimeUpgradeOptions.Data;

    /// <summary>When the wait ends: the earliest time while there is none, the latest when it has no timer.</summary>
    private DateTime End
    {
        get => Options.upgradeButtonData?.GetValueOrDefault(Id).Item1 ?? DateTime.MinValue;
        set => (Options.upgradeButtonData ??= [])[Id] = (value, value != DateTime.MinValue);
    }

    private string TimeLeftText => $@"<sprite=0> {TimeSpan.FromSeconds(Math.Max(totalTime, 0)):hh\hmm\mss\s}";

    public void Initialize(UpgradeBaseCell cell) => BaseCell = cell;

    public void RegisterButtonData()
    {
        Options.upgradeChosen = BaseCell.UpgradeState;
        Dispatch(new TriggerRegisterTextCallback(this, TimeLeftText, hasTimer: End != DateTime.MaxValue));
    }

    public void UnlockButton() => End = DateTime.MinValue;

    public void ReleaseScOption() => BaseCell.ReleaseScOption();

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnUpgradeNowBought>(UseOption);
        ListenUntilDestroyed<OnRemoveAdsBought>(RemoveAds);
        CheckTiming();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            CheckTiming();
    }

    private void CheckTiming()
    {
        timer?.Stop();
        var settings = BaseCell.UpgradeState.upgradeData.Data.upgradeOptionsSettings;
        if (End == DateTime.MinValue)
        {
            var minutes = settings.GetTime();
            End = minutes > 0 ? Clock.Now.AddMinutes(minutes) : DateTime.MaxValue;
        }

        var hasTimer = End != DateTime.MaxValue;
        cooldownVisual.Active = normalText.Active = hasTimer;
        noCooldownText.Active = !hasTimer;
        if (TimeLeft() <= TimeSpan.Zero)
            EndCooldown();
        else if (hasTimer)
            timer = this.CountDown(timerText, TimeLeft, ShowLeft, EndCooldown);
    }

    private TimeSpan TimeLeft()
    {
        // A clock set back, at start-up or in play, cuts the wait to the longest it could have been.
        var longest = Clock.Now.AddMinutes(BaseCell.UpgradeState.upgradeData.Data.upgradeOptionsSettings.LongestTime);
        if (End != DateTime.MaxValue && End > longest)
            End = longest;
        return End - Clock.Now;
    }

    private string ShowLeft(TimeSpan left)
    {
        totalTime = (int)Math.Min(left.TotalSeconds, int.MaxValue);
        var text = TimeLeftText;
        OnTimerChange?.Invoke(text);
        return text;
    }

    private void EndCooldown()
    {
        UnlockButton();
        var waiting = Options.notificationList ??= [];
        if (!waiting.Contains(Id))
            waiting.Add(Id);
        Dispatch(new OnNotificationChange(NotificationSystem.FreeUpgrade, active: true, waiting.Count));

        // The offer to skip a wait that is over would only waste the player's HC.
        if (Options.upgradeChosen == BaseCell.UpgradeState)
            Dispatch(new TriggerChangePopupPage(null));
        ReleaseScOption();
    }

    private void UseOption(OnUpgradeNowBought bought)
    {
        if (bought.id == Id)
            UnlockButton();
    }

    private void RemoveAds(OnRemoveAdsBought _)
    {
        UnlockButton();
        ReleaseScOption();
    }
}
