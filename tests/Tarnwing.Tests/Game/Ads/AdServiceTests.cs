/*
 * Checks the ad service from start-up to the answer that a requester hears, with a scripted SDK in
 * place of a real one. Requests and navigation go in as events, and OnShowAdEnd or OnShowAdStart
 * events come out and are recorded. A test normally calls StartService, lets the SDK succeed, and
 * then plays words such as "loaded" or "closed" on an ad format to act out what the network
 * reports. Tests of interstitials go through AllowInterstitials, which does these steps after
 * opening up the settings.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class AdServiceTests : IDisposable
{
    private readonly Sandbox run = new();
    private readonly ScriptedSdk sdk = new();
    private readonly GameContext game = new();
    private readonly List<OnShowAdEnd> answers;

    /// <summary>
    /// Recording starts before any service exists, so no answer can be missed.
    /// </summary>
    public AdServiceTests() => answers = run.Record<OnShowAdEnd>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The reward depends on "rewarded" alone: an ad displayed and closed without it, or one that
    /// failed to display, still gets its answer, but as not watched.
    /// </summary>
    [Theory]
    [InlineData("loaded", "displayed rewarded closed", true)]
    [InlineData("loaded", "displayed closed", false)]
    [InlineData("loaded", "display-failed closed", false)]
    [InlineData("load-failed", "", false)]
    public void A_rewarded_request_gets_exactly_one_answer(string before, string after, bool isWatched)
    {
        StartService();
        sdk.Succeed();
        sdk.Rewarded.Play(before);

        EventManager.Send(new TriggerShowAd(AdType.VIDEO, "STORE"));
        sdk.Rewarded.Play(after);

        var answer = Assert.Single(answers);
        Assert.Equal(("STORE", isWatched), (answer.adLocation, answer.isWatchedUntilEnd));
        // An ad that was used up or failed to display is followed by a second load. After a failed
        // load the count is still 1, since the retry waits for time that does not pass here.
        Assert.Equal(after == "" ? 1 : 2, sdk.Rewarded.Loads);
        Assert.Equal(300, game.Data.AdsState.Data.interstitialCooldown);
    }

    /// <summary>
    /// With consent the list of options joins to an empty text, without it the list holds "LDU".
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "LDU")]
    public void Start_up_passes_on_the_privacy_answer_and_does_not_wait_for_the_mediation(bool accepted, string options)
    {
        game.Data.PlayerConfigs.Data.hasAcceptedPrivacy = accepted;

        var status = StartService();

        Assert.Equal((accepted, options), (sdk.Consent, string.Concat(sdk.DataOptions!)));
        // Start-up counts as completed while the mediation has not yet reported, so a slow network
        // cannot hold up the game. Success is noted separately, once Succeed has been called.
        Assert.Equal((true, false), (status.hasCompletedInitialization, status.hasSuccessfullyInitialized));
        sdk.Succeed();
        run.Step(2);
        Assert.True(status.hasSuccessfullyInitialized);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        StartService();
        sdk.Succeed();

        // The wait doubles with each failure in a row and stops growing at 64 seconds, which is
        // why the last two are equal.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry("load-failed")));
        sdk.Rewarded.Play("loaded");
        sdk.Rewarded.Show();
        // The load that succeeded has reset the count, so the next failure waits 2 seconds again
        // instead of 64.
        Assert.Equal(2, SecondsToRetry("load-failed"));

        int SecondsToRetry(string script)
        {
            var (loads, start) = (sdk.Rewarded.Loads, Clock.RealTime);
            sdk.Rewarded.Play(script);
            // The limit of 70 seconds lies just above the longest wait, so a retry that never
            // comes ends the search.
            run.RunUntil(() => sdk.Rewarded.Loads > loads, withinSeconds: 70);
            return (int)Math.Round(Clock.RealTime - start);
        }
    }

    [Fact]
    public void A_banner_that_loads_late_is_shown_all_the_same()
    {
        StartService();
        sdk.Succeed();
        sdk.Banner.Play("load-failed");
        // Three seconds are enough for the first retry, which comes after 2, and so for the second
        // load.
        run.Run(3);

        sdk.Banner.Play("loaded");
        run.Step(2);

        Assert.Equal((2, 1), (sdk.Banner.Loads, sdk.Banner.Shows));
        Assert.True(game.Data.AdsState.Data.isShowingBanner);
    }

    [Fact]
    public void Each_impression_is_reported_under_the_tag_of_its_format()
    {
        StartService();
        var heard = new List<(string, double)>();
        var callbacks = AdsManagerCallbacks.Current;
        callbacks.OnRewardedRevenuePaidEvent += Hear;
        callbacks.OnInterstitialRevenuePaidEvent += Hear;
        callbacks.OnBannerRevenuePaidEvent += Hear;

        foreach (var format in new[] { "rewarded_video", "native", "interstitial", "banner" })
            sdk.Report(new ImpressionData { AdFormat = format, Revenue = format == "banner" ? null : 0.5 });

        // The native format has no listener here and is left out, and a banner without a revenue
        // is reported as 0 rather than dropped.
        Assert.Equal([("incentivizedInterstitial", 0.5), ("interstitial", 0.5), ("banner", 0)], heard);

        void Hear(string tag, AdInfo info) => heard.Add((tag, info.Revenue));
    }

    /// <summary>
    /// What counts is the last step before the way home. A spin popup followed by a level-up popup
    /// no longer leads to an ad, nor does a victory followed by a defeat.
    /// </summary>
    [Theory]
    [InlineData("IN_MAIN_STORE IN_BUILD", "StoreToBuildScreen")]
    [InlineData("IN_MAIN_STORE_BUY_MORE IN_BUILD", "StoreToBuildScreen")]
    [InlineData("IN_DAILY_REWARD IN_BUILD", "DailyRewardToBuildScreen")]
    [InlineData("IN_PLAY_CAMPAIGN IN_BUILD", null)]
    [InlineData("POPUP_BOOSTER_SPIN close", "LuckySpinToBuildScreen")]
    [InlineData("POPUP_BOOSTER_SPIN POPUP_LEVEL_UP close", null)]
    [InlineData("POPUP_STAGE_VICTORY close RINGS_MINIGAME IDLE_GAME", "MiniGameSuccessToMainGame")]
    [InlineData("POPUP_STAGE_VICTORY POPUP_STAGE_DEFEAT IDLE_GAME", null)]
    [InlineData("remove-ads IN_MAIN_STORE IN_BUILD", null)]
    public void Only_certain_ways_home_show_an_interstitial(string way, string? location)
    {
        var started = AllowInterstitials(probability: 1, partTrigger: "");

        Go(way);

        // SingleOrDefault also throws if more than one ad starts, so each way shows one at most.
        Assert.Equal(location, started.SingleOrDefault()?.adLocation);
    }

    /// <summary>
    /// With a probability of 1 only the part decides. "jet_wings" has been bought once, "jet_tail"
    /// is listed without a purchase, "jet" is the vehicle and not a part, and "boat_wings" is not
    /// listed at all.
    /// </summary>
    [Theory]
    [InlineData(1, "jet_wings", true)]
    [InlineData(0, "jet_wings", false)]
    [InlineData(1, "jet_tail", false)]
    [InlineData(1, "jet", false)]
    [InlineData(1, "boat_wings", false)]
    public void A_location_needs_its_part_and_some_chance(float probability, string partTrigger, bool shows)
    {
        game.Data.PlayerData.Data.playerVehiclesStateDatas.Add(new PlayerVehicleStateData
        {
            vehicleID = "jet",
            partsStates = [new() { elementID = "jet_wings", amountBought = 1 }, new() { elementID = "jet_tail" }],
        });
        var started = AllowInterstitials(probability, partTrigger);

        Go("IN_VEHICLES IN_BUILD");

        Assert.Equal(shows, started.Count > 0);
    }

    [Fact]
    public void The_fake_mediation_pays_by_its_switch_and_then_needs_twenty_seconds()
    {
        StartService(new FakeMediation(FakeAdView.Create));

        Ask(switchOn: true);
        Ask(switchOn: true);
        run.Run(20);
        Ask(switchOn: false);

        // The second request comes before the twenty seconds are over and is answered as not
        // watched without an ad. The third gets an ad, but it is closed with the switch untouched.
        Assert.Equal([true, false, false], answers.Select(answer => answer.isWatchedUntilEnd));

        void Ask(bool switchOn)
        {
            var before = answers.Count;
            EventManager.Send(new TriggerShowAd(AdType.VIDEO, "STORE"));
            run.Run(0.3);
            // An answer that is already here means that no ad opened, so there are no buttons to
            // look for.
            if (answers.Count > before)
                return;

            if (switchOn)
                ((Button)Sight.Find("fake_ad_reward")).Click();
            ((Button)Sight.Find("fake_ad_close")).Click();
        }
    }

    private static void Go(string way)
    {
        // Each word becomes one event, sent in order. A word that fits no other case has to be the
        // name of a GameMode, and Enum.Parse throws on a misspelt one.
        foreach (var step in way.Split(' '))
        {
            EventManager.Send(step switch
            {
                "close" => new TriggerChangePopupPage(null),
                "remove-ads" => new OnRemoveAdsBought(),
                _ when step.StartsWith("IN_") => new TriggerChangePage(step),
                _ when step.StartsWith("POPUP_") => new TriggerChangePopupPage(step),
                _ => new TriggerChangeGameMode(Enum.Parse<GameMode>(step)),
            });
        }
    }

    private InitializedSystemData StartService(IAdsMediation? mediation = null)
    {
        // The tracker and the service's system have to be in the scene before initialization
        // starts, and the two steps after it give them frames to run in.
        run.Spawn(game.Tracker);
        var service = AdsWiring.Service(game, mediation ?? new SdkMediation(sdk, AppConfig.Current), sdk);
        SceneManager.ActiveScene.Add(service.system);
        service.StartInitialization();
        run.Step(2);
        return service.status.Data;
    }

    private List<OnShowAdStart> AllowInterstitials(float probability, string partTrigger)
    {
        var ads = game.Settings.Ads.Data.adsData;
        // Settings are changed before the service starts. Without the delay before the first ad,
        // only the probability and the part decide, and an empty partTrigger asks for no part.
        ads.globalAdsConstants.minTimeBeforeFirstAds = 0;
        foreach (var place in ads.interstitialAdsLocations)
            (place.probability, place.partTrigger) = (probability, partTrigger);
        StartService();
        sdk.Succeed();
        sdk.Interstitial.Play("loaded");
        run.Step(2);
        // Recording begins only now, so the list holds nothing but ads started by the test's own
        // steps.
        return run.Record<OnShowAdStart>();
    }
}
