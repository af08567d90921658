/*
 * Runs the daily streak as windows of 24 hours. CheckDailyReward tests whether the window has
 * ended, opens the next day or starts over, then sets a timer for the new end and refreshes the
 * notification. Start, that timer, a return from pause and, while the page is open, Update all
 * lead to it, so it must stand being called again at any moment. Start-up waits for ClosePage or
 * OnExitPage only when Start opens the page.
 */
namespace Corvane.Economy;

/// <summary>Keeps the daily streak, and holds start-up while the page of a waiting reward is open.</summary>
public sealed class DailyRewardController : StartupSystem
{
    private const int HOURS_TO_NEXT_REWARD = 24;

    private bool countTime;
    private Routine? cooldown;

    public required MenuDailyRewardPage menuDailyRewardPage { get; init; }
    public required SettingsDailyRewardScriptable settingsDailyReward { get; init; }
    public required RuntimeDailyRewardScriptable dailyRewardData { get; init; }
    public required UIDoTriggerPageComponent triggerDailyRewardPageComponent { get; init; }

    private PlayerDailyRewardData Streak => dailyRewardData.Data;

    private int Days => settingsDailyReward.Data.rewards.Count;

    private TimeSpan TimeLeft => TimeLeftOf(Streak);

    /// <summary>The time left of the day's window, which ends no later than a day from now: a clock set back would
    /// otherwise hold the streak up, so a later end is cut, and kept so.</summary>
    public static TimeSpan TimeLeftOf(PlayerDailyRewardData streak)
    {
        var latest = Clock.UtcNow.AddHours(HOURS_TO_NEXT_REWARD);
        if (streak.nextReward.dateTime > latest)
            streak.nextReward = latest;
        return streak.nextReward.dateTime - Clock.UtcNow;
    }

    public void CheckDailyReward()
    {
        if (TimeLeft <= TimeSpan.Zero)
        {
            // The streak goes on only if the reward was collected, a later day exists and the
            // window ended less than 24 hours ago. With 7 days, day 2 collected and 5 hours late,
            // day 3 opens with 19 hours left; 30 hours late, or after day 6, day 0 opens with a
            // full 24.
            if (Streak.collected && Streak.consecutiveDays < Days - 1 && TimeLeft.TotalHours > -HOURS_TO_NEXT_REWARD)
                SetNextReward();
            else
                ResetDailyReward();
        }

        // The old timer is stopped first, or each repeated check would leave one more running.
        cooldown?.Stop();
        cooldown = After((float)TimeLeft.TotalSeconds, CheckDailyReward);
        Dispatch(new OnNotificationChange(NotificationSystem.DailyReward, active: !Streak.collected));
    }

    public void ResetDailyReward() => OpenDay(0, Clock.UtcNow);

    /// <summary>
    /// Counts from the end of the old window, not from now, so a late check doesn't push the daily
    /// rhythm back.
    /// </summary>
    public void SetNextReward() => OpenDay((Streak.consecutiveDays + 1) % Days, Streak.nextReward);

    public void ShowDailyRewardPage() => triggerDailyRewardPageComponent.TriggerGlobalPageEvent();

    public void ClosePage()
    {
        Dispatch(new TriggerChangePage(PageIds.Build));
        initializationState.Complete();
    }

    public void OnEnterPage()
    {
        Owner.Active = true;
        countTime = true;
    }

    public void OnExitPage()
    {
        countTime = false;
        After(Wait.EndOfFrame, () => initializationState.Complete());
    }

    protected override void Start()
    {
        // A saved day may lie outside the reward list, for example when the list has become
        // shorter.
        if (Streak.consecutiveDays < 0 || Streak.consecutiveDays >= Days)
            Streak.consecutiveDays = 0;

        menuDailyRewardPage.CheckDailyRewards();
        CheckDailyReward();
        if (!Preferences.Has(Constants.PREFS_SAVE_FIRST_TIME) || Streak.collected)
            initializationState.Complete();
        else
            ShowDailyRewardPage();
    }

    protected override void Update()
    {
        if (countTime && Clock.IsEveryNthFrame(Constants.FRAME_UPADATE_PERCENTAGE))
            CheckDailyReward();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            CheckDailyReward();
    }

    private void OpenDay(int day, DateTime start)
    {
        (Streak.consecutiveDays, Streak.collected, Streak.nextReward) = (day, false, start.AddHours(HOURS_TO_NEXT_REWARD));
        menuDailyRewardPage.CheckDailyRewards();
    }
}
