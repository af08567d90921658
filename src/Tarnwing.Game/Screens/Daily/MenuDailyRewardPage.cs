/*
 * Lays out the week that holds the current day, in rows of three cards. CheckDailyRewards rebuilds
 * the cards when there are none or the week has changed, then has UpdateDailyReward lock and label
 * them and start the countdown. A click on a card comes back through GetReward, which marks the
 * day collected and takes the same path again. groupRewardViews keeps the cards in day order, so a
 * card's day is startDay plus its index.
 */
namespace Corvane.Screens;

/// <summary>Shows the daily streak a week at a time.</summary>
public sealed class MenuDailyRewardPage : GameComponent
{
    private const string COLLECTED_KEY = "collected";
    private const string DAY_KEY = "day";
    private const int SHOW_DAYS = 7;
    private const int REWARDS_PER_ROW = 3;

    private readonly List<GroupRewardView> groupRewardViews = [];
    private GroupRewardView? nextGroup;
    private Routine? timer;
    private int startDay;

    public required RuntimeDailyRewardScriptable dailyRewardData { get; init; }
    public required SettingsDailyRewardScriptable settingsDailyReward { get; init; }
    public required Func<Widget> rowTemplate { get; init; }
    public required Func<GroupRewardView> groupTemplate { get; init; }
    public required Widget rewardsContent { get; init; }
    public required PlayAudioData audioButtonClick { get; init; }

    private PlayerDailyRewardData Streak => dailyRewardData.Data;

    private List<GroupRewardData> Days => settingsDailyReward.Data.rewards;

    private bool IsCycleFinished => Streak.collected && Streak.consecutiveDays >= Days.Count - 1;

    /// <summary>The day whose week is shown; −1 once the last has been collected.</summary>
    public int GetCurrentDay() =>
        IsCycleFinished ? -1
        : Streak.collected && Streak.consecutiveDays % SHOW_DAYS == SHOW_DAYS - 1 ? Streak.consecutiveDays + 1
        : Streak.consecutiveDays;

    /// <summary>
    /// Days count from 0 and weeks start at multiples of 7, so day 9 gives 7. The −1 of a finished
    /// cycle divides to 0 and shows the first week again.
    /// </summary>
    public int GetStartDay(int currentDay) => SHOW_DAYS * Math.Min(currentDay / SHOW_DAYS, Days.Count / SHOW_DAYS);

    /// <summary>
    /// The end is inclusive, hence the + 1 where the range is cut: with 10 days, a week starting at
    /// 7 ends at 9.
    /// </summary>
    public int GetEndDay(int startDayIndex) => Math.Min(startDayIndex + SHOW_DAYS, Days.Count) - 1;

    public void SetDailyRewards()
    {
        startDay = GetStartDay(GetCurrentDay());
        foreach (var days in Days[startDay..(GetEndDay(startDay) + 1)].Chunk(REWARDS_PER_ROW))
        {
            var row = rewardsContent.Add(rowTemplate());
            foreach (var day in days)
            {
                var group = groupTemplate();
                row.Add(group.Owner);
                group.Initialize(day.groupRewardData.ConvertAll(ToReward), GameFeature.DAILY_REWARD, AccrualType.EARNED, GetReward);
                groupRewardViews.Add(group);
            }
        }
    }

    public void ResetPage()
    {
        rewardsContent.DestroyChildren();
        groupRewardViews.Clear();
        (nextGroup, startDay) = (null, 0);
    }

    public void CheckDailyRewards()
    {
        if (groupRewardViews.Count == 0 || GetStartDay(GetCurrentDay()) != startDay)
        {
            ResetPage();
            SetDailyRewards();
        }

        UpdateDailyReward();
    }

    public void UpdateDailyReward()
    {
        var today = IsCycleFinished ? -1 : Streak.consecutiveDays;
        // Unlike GetCurrentDay, today does not move on to the next week: with day 6 of a longer
        // cycle just collected, startDay is 7 and the next card is 6 + 1 - 7 = 0. An index past
        // the shown week gives null, and so no countdown.
        nextGroup = groupRewardViews.ElementAtOrDefault(today + 1 - startDay);
        foreach (var (index, group) in groupRewardViews.Index())
        {
            var day = startDay + index;
            // Only today's card can be open, and only until it is collected; after a finished
            // cycle today is −1, so every card is locked and shows its day number.
            group.SetBlocked(day != today || Streak.collected, isPast: day <= today);
            if (day <= today)
                group.UpdateBlockMessage(COLLECTED_KEY, useLocalization: true);
            else
                group.UpdateBlockMessage($"{Localization.Text(Constants.BASE_LOCALIZATION_TABLE, DAY_KEY)} {day + 1}", false);
        }

        // Comes after the loop, which has just written a day label into the next card's
        // blockedText.
        CountDownToNextDay();
    }

    public void GetReward()
    {
        Dispatch(new OnNotificationChange(NotificationSystem.DailyReward));
        Dispatch(new TriggerAudio(audioButtonClick));
        // Must be set before CheckDailyRewards, which reads it to pick the week and lock the card.
        Streak.collected = true;
        CheckDailyRewards();
    }

    /// <summary>
    /// The day label is a plain string built around a localized word, so a change of language has
    /// to build it again.
    /// </summary>
    protected override void OnCreate() => this.OnLocaleChanged(UpdateDailyReward);

    protected override void Start() => Dispatch(new OnNotificationChange(
        NotificationSystem.DailyReward, active: !Streak.collected || Streak.nextReward.dateTime <= Clock.UtcNow));

    /// <summary>Counts down on the next day's card, in step with every other countdown on the screen.</summary>
    private void CountDownToNextDay()
    {
        // The old countdown may belong to a card that is no longer the next one, or that ResetPage
        // has destroyed.
        timer?.Stop();
        timer = nextGroup is null
            ? null
            : this.CountDown(nextGroup.blockedText, () => DailyRewardController.TimeLeftOf(Streak),
                Convert.TimeSpanToTimeText);
    }

    private static Reward ToReward(RewardData data) =>
        new(data, objectId: data.type == RewardType.BOOST_MULTIPLIER ? data.extraValue : null);
}
