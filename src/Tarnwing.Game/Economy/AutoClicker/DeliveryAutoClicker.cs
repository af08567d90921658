using static Corvane.Data.PassIdsToSdksBase;
using static Corvane.Events.OnSendVirtualPurchaseAnalytics;

namespace Corvane.Economy;

/// <summary>Taps for the player until a run's clicks are used up. Time spent away makes no clicks.</summary>
public sealed class DeliveryAutoClicker(
    RuntimeAutoClickerScriptable runtimeAutoClicker,
    SettingsAutoClickerScriptable settingsAutoClicker,
    SettingsGlobalAdsScriptable settingsRewardedAds) : GameComponent
{
    private static readonly RunLocal<int> adRuns = new(() => 0);
    private static readonly RunLocal<int> hcRuns = new(() => 0);

    private Routine? clicking;

    /// <summary>The runs started with an ad since the last pause.</summary>
    public static int ScAutoClickerCount => adRuns.Value;

    /// <summary>The runs started with HC since the last pause.</summary>
    public static int HcAutoClickerCount => hcRuns.Value;

    private RuntimeAutoClickerData Run => runtimeAutoClicker.Data;

    private int ClicksPerMinute => settingsAutoClicker.Data.clicksPerSec * 60;

    // Awake before the save is loaded, so that a purchase is counted before analytics hears of it.
    protected override void OnEnable()
    {
        ListenWhileEnabled<OnAutoClickerBought>(StartRun);
        ListenWhileEnabled<OnSceneLoaded>(loaded =>
        {
            if (!loaded.isFirstLoad)
                return;

            LimitCooldowns();
            CheckForMissingClicks();
        });
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            (adRuns.Value, hcRuns.Value) = (0, 0);
            return;
        }

        LimitCooldowns();
        if (clicking is not null)
            CheckForMissingClicks();
    }

    // A cooldown ends no later than its whole length from now, or a clock set back would hold the option up.
    private void LimitCooldowns()
    {
        var location = settingsRewardedAds.Data.GetRewardedData(nameof(GameFeature.AUTO_CLICKER));
        Run.adClickerCooldown = NoLaterThan(Run.adClickerCooldown, location?.cooldownInMinutes ?? 0);
        Run.hcClickerCooldown = NoLaterThan(Run.hcClickerCooldown, settingsAutoClicker.Data.hcAutoCooldown);

        static DateTime NoLaterThan(DateTime end, float minutes) =>
            end < Clock.Now.AddMinutes(minutes) ? end : Clock.Now.AddMinutes(minutes);
    }

    private void CheckForMissingClicks()
    {
        if (Run.totalClicks > 0)
            RestartClicking();
        else
            Run.scGenerated = IdleNumber.ZERO;
    }

    private void StartRun(OnAutoClickerBought e)
    {
        var minutes = 0f;
        if (e.currency == CurrencyType.HC)
        {
            hcRuns.Value++;
            minutes = settingsAutoClicker.Data.hcAutoDuration;
            Run.hcClickerCooldown = Clock.Now.AddMinutes(settingsAutoClicker.Data.hcAutoCooldown);
        }
        else if (e.currency == CurrencyType.FREE)
        {
            var location = settingsRewardedAds.Data.GetRewardedData(nameof(GameFeature.AUTO_CLICKER));
            adRuns.Value++;
            minutes = location?.currencyAmount ?? 0;
            Run.adClickerCooldown = Clock.Now.AddMinutes(location?.cooldownInMinutes ?? 0);
        }

        Run.totalClicks = (int)(minutes * ClicksPerMinute);
        RestartClicking();
    }

    private void RestartClicking()
    {
        clicking?.Stop();
        clicking = StartRoutine(Clicks());
    }

    private IEnumerable<Wait> Clicks()
    {
        Dispatch(new OnAutomateClicker(true, (float)Run.totalClicks / ClicksPerMinute));

        // Kept to a timetable: waits that each end on a frame would make the run longer than it was sold as. Its beat
        // falls on the calendar's, whose seconds turn every countdown, so that a page that shows both is drawn once a
        // click.
        var interval = 60.0 / ClicksPerMinute;
        var sinceBeat = Clock.UtcNow.TimeOfDay.TotalSeconds % interval;
        for (var due = Clock.Time + interval - sinceBeat; Run.totalClicks > 0; due += interval)
        {
            while (Clock.Time < due)
                yield return Wait.NextFrame;
            Click();
        }

        var earned = Run.scGenerated ?? IdleNumber.ZERO;
        Dispatch(new OnSendVirtualPurchaseAnalytics(new VirtualPurchaseGenericStruct(
            TypesOfVirtualPurchase.IN_GAME_ACTION, IdleNumber.ZERO, "END_AUTO_CLICKER", earned, "SC")));
        Dispatch(new OnAutomateClicker(false));
    }

    private void Click()
    {
        Run.totalClicks--;
        if (ScGeneratorController.Instance is not { } generator)
            return;

        var gain = generator.CalculateScPerClick();
        generator.ApplyScGained(gain);
        Dispatch(new TriggerScClickerAnimation(gain));
        Run.scGenerated = (Run.scGenerated ?? IdleNumber.ZERO) + gain;
    }
}
