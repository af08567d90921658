/*
 * Draws one day's rewards and pays them out when the button is clicked. Initialize adds a
 * RewardView per reward to content and stores the payment and the callback for the click. The
 * click runs the callback first, then SendReward, which dispatches the stored payment followed by
 * its analytics. The owning page sets the card's look through SetBlocked and UpdateBlockMessage;
 * the latter must follow Initialize, whose default message would overwrite it.
 */
namespace Corvane.Screens;

/// <summary>The rewards of one day, and the button that collects them.</summary>
public sealed class GroupRewardView : GameComponent
{
    private const string DAFAULT_BLOCKED_KEY = "locked";

    private TriggerGlobalReward? payment;
    private Action? callback;

    public required RuntimeDailyRewardScriptable dailyReward { get; init; }
    public required Widget blockedObject { get; init; }
    public required Label blockedText { get; init; }
    public required Widget collectText { get; init; }
    public required Widget collectedMark { get; init; }
    public required Button button { get; init; }
    public required Func<RewardView> rewardViewTemplate { get; init; }
    public required Widget content { get; init; }

    public void Initialize(List<Reward> rewards, GameFeature gameFeature, AccrualType accrualType, Action callbackButton)
    {
        ResetGroup();
        foreach (var reward in rewards)
        {
            var view = rewardViewTemplate();
            content.Add(view.Owner);
            view.Initialize(reward);
        }

        (payment, callback) = (new TriggerGlobalReward(gameFeature, rewards, accrualType), callbackButton);
        UpdateBlockMessage(DAFAULT_BLOCKED_KEY, useLocalization: true);
    }

    public void ResetGroup() => content.DestroyChildren();

    /// <summary>
    /// The collected mark needs both flags: with today at 2 and collected, cards 0 to 2 are locked
    /// and marked, while card 3 is locked without a mark.
    /// </summary>
    public void SetBlocked(bool locked, bool isPast)
    {
        blockedObject.Active = locked;
        collectText.Active = button.Interactable = !locked;
        collectedMark.Active = locked && isPast;
    }

    public void UpdateBlockMessage(string blockMessage, bool useLocalization)
    {
        if (useLocalization)
            blockedText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, blockMessage);
        else
            blockedText.Text = blockMessage;
    }

    public void SendReward()
    {
        if (payment is null)
            return;

        var rewards = payment.rewardList.ConvertAll(reward => reward.rewardData);
        Dispatch(payment);
        // The streak counts from 0, so a consecutiveDays of 6 is reported as day 7; types and
        // values go out as matching lists such as { SC, HC }.
        Dispatch(new TriggerAnalytics(AnalyticsScope.GAME, DailyRewardCollected.GetAnalytics(
            dailyReward.Data.consecutiveDays + 1,
            Braced(rewards.Select(reward => reward.type.ToString())),
            Braced(rewards.Select(reward => StringHandler.FloatToString(reward.value, 2))))));

        static string Braced(IEnumerable<string> items) => $"{{ {string.Join(", ", items)} }}";
    }

    protected override void OnCreate() => button.Clicked += () =>
    {
        // In the page the callback marks the day collected and redraws the cards before the
        // payment goes out; it leaves consecutiveDays alone, so the analytics still report the day
        // just collected.
        callback?.Invoke();
        SendReward();
    };
}
