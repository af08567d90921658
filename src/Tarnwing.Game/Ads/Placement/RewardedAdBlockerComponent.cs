using System.Globalization;

namespace Corvane.Ads;

/// <summary>Limits a rewarded button to so many watched ads in a window of time, which outlasts the run.</summary>
public sealed class RewardedAdBlockerComponent(
    GameFeature rewardAdLocation,
    Button rewardedAdButton,
    Label buttonTextTimerText,
    SettingsGlobalAdsScriptable adsConfig) : GameComponent
{
    private readonly string location = rewardAdLocation.ToString();
    private readonly string saveTimerKey = $"{rewardAdLocation}_TIMER";
    private readonly string saveViewsKey = $"{rewardAdLocation}_VIEWS";
    private DateTime dateTimeEndAdCoolDown;
    private int viewsCount;
    private Routine? countdown;
    private bool isInitialized;
    private TimeSpan? windowLength;

    /// <summary>What the button said before the countdown took its place.</summary>
    private (string Text, Phrase? Phrase)? defautText;

    /// <summary>The window's views are used up, and the button shows the time until the next one.</summary>
    public bool IsExhausted => viewsCount > 0 && viewsCount >= Limits?.repeatedViews;

    private RewardedAdsLocation? Limits => adsConfig.Data.GetRewardedData(location);

    /// <summary>The end of a window that began now: no window ends later, whatever the clock did meanwhile.</summary>
    private DateTime LatestEnd => Clock.Now + (windowLength ??= TimeSpan.FromMinutes(Limits?.cooldownInMinutes ?? 0));

    /// <summary>Starts the window anew from now.</summary>
    public void SetAdTimer()
    {
        StoreEnd(LatestEnd);
        RestartCountdown();
    }

    protected override void OnEnable()
    {
        if (isInitialized)
        {
            LoadAdInfo();
            return;
        }

        rewardedAdButton.Interactable = false;
        After(Wait.Until(() => AdsManager.Instance is { IsAdsInitialized: true }), SetData);
    }

    private void SetData()
    {
        if (isInitialized || Limits is not { enabled: true })
            return;

        isInitialized = true;
        rewardedAdButton.Clicked += OnPressShowRewardedVideoButton;
        LoadAdInfo();
    }

    private void LoadAdInfo()
    {
        // Views without a readable end to their window are forgotten, or they would block the button for good.
        var saved = Preferences.GetString(saveTimerKey);
        if (!DateTime.TryParseExact(saved, "s", CultureInfo.InvariantCulture, default, out dateTimeEndAdCoolDown))
        {
            OnEndTimer();
            return;
        }

        viewsCount = Preferences.GetInt(saveViewsKey);
        RestartCountdown();
    }

    private void OnPressShowRewardedVideoButton() => ListenUntilDestroyed<OnShowAdEnd>(OnEndVideo);

    private void OnEndVideo(OnShowAdEnd end)
    {
        if (end.adLocation != location)
            return;

        StopListening<OnShowAdEnd>(OnEndVideo);
        if (!end.isWatchedUntilEnd)
            return;

        Preferences.SetInt(saveViewsKey, ++viewsCount);
        if (viewsCount == 1)
            SetAdTimer();
        else
            RestartCountdown();
        Preferences.Save();
    }

    private void RestartCountdown()
    {
        countdown?.Stop();
        rewardedAdButton.Interactable = !IsExhausted;
        if (!IsExhausted)
        {
            countdown = After(Wait.Until(() => TimeLeft() <= TimeSpan.Zero), OnEndTimer);
            return;
        }

        defautText ??= (buttonTextTimerText.Text, buttonTextTimerText.Phrase);
        countdown = this.CountDown(buttonTextTimerText, TimeLeft, Countdown.HoursMinutesSeconds, OnEndTimer);
    }

    private TimeSpan TimeLeft()
    {
        // A window ends no later than its whole length from now, or a clock set back would hold the button up.
        if (dateTimeEndAdCoolDown > LatestEnd)
            StoreEnd(LatestEnd);
        return dateTimeEndAdCoolDown - Clock.Now;
    }

    private void StoreEnd(DateTime end)
    {
        dateTimeEndAdCoolDown = end;
        Preferences.SetString(saveTimerKey, end.ToString("s", CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    private void OnEndTimer()
    {
        if (defautText is var (text, phrase))
            (buttonTextTimerText.Text, buttonTextTimerText.Phrase) = (text, phrase);

        defautText = null;
        viewsCount = 0;
        rewardedAdButton.Interactable = true;
        Preferences.Delete(saveTimerKey);
        Preferences.Delete(saveViewsKey);
        Preferences.Save();
    }
}
