/*
 * Plays the game through a Pilot, as a player would, to check its own ads: rewarded ones, the
 * banner, interstitials and the limit on views. AddButton puts a button named "watch" on the
 * screen that asks for a rewarded ad and collects the answers. A restart takes that button away,
 * so tests that restart the game have to add it again.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class HouseAdTests : IDisposable
{
    private const GameFeature Location = GameFeature.FREE_HC_PACKS;

    private readonly Pilot game = Pilot.Start(Saves.AfterTutorial);
    private readonly List<OnShowAdEnd> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rewarded_ad_pays_only_when_watched_and_takes_all_input_meanwhile()
    {
        AddButton();
        var impressions = new List<AdInfo>();
        AdsManagerCallbacks.Current.OnRewardedRevenuePaidEvent += (_, info) => impressions.Add(info);

        // The second click, the Escape and half a minute away must change nothing: the ad stays
        // open and only its leave button can be reached.
        game.DoubleClick("watch").Escape().StayAway(TimeSpan.FromSeconds(30));
        Assert.Equal("ad_leave", Assert.Single(Sight.Reachable()).Name);
        Assert.Null(game.OpenPopup);
        // Leaving after 3.5 seconds is answered as not watched, so the 30 seconds away did not
        // count as watching.
        game.Wait(3.5).LeaveAd();
        game.Click("watch").WatchAd();
        // Once the full time has passed, Escape closes the ad and the reward is kept.
        game.Click("watch").Wait(HouseAdShowing.RewardedSeconds).Escape();

        Assert.Equal([false, true, true], answers.Select(answer => answer.isWatchedUntilEnd));
        Assert.All(answers, answer => Assert.Equal("FREE_HC_PACKS", answer.rewardAdLocationData?.id));
        Assert.Equal([0d, 0, 0], impressions.Select(info => info.Revenue));
        Assert.Equal((false, null), (game.IsAdShowing, game.OpenPopup));
    }

    [Fact]
    public void The_banner_covers_nothing_and_goes_for_good_with_remove_ads()
    {
        Assert.Equal(Sight.Find(HouseBanner.Name).Bounds.Bottom, TopOfTheGame());

        EventManager.Send(new OnRemoveAdsBought());
        game.Settle();
        Assert.Equal((false, 0), (Sight.Shows(HouseBanner.Name), TopOfTheGame()));

        game.Restart();
        Assert.Equal((false, 0), (Sight.Shows(HouseBanner.Name), TopOfTheGame()));
        AddButton();
        // Removing ads takes away the banner, but a rewarded ad is the player's own choice and
        // still pays.
        game.Click("watch").WatchAd();
        Assert.True(Assert.Single(answers).isWatchedUntilEnd);

        static float TopOfTheGame() => Sight.Find(PageIds.Build).Bounds.Y - GameScreen.TopBarHeight;
    }

    [Fact]
    public void An_interstitial_waits_for_the_first_delay_and_the_cooldown_and_can_be_closed_at_once()
    {
        game.MeetsInterstitials = true;
        var settings = game.Game.Settings.Ads.Data;
        var location = settings.GetInterstitialData(InterstitialController.VEHICLE_TO_BUILDSCREEN)!;
        (location.probability, location.partTrigger) = (1, "");

        // The first ad is due after 9.5 + 0.5 = 10 minutes, the next one 4.5 + 0.5 = 5 minutes
        // later. Each pair checks just before the limit and at it.
        Assert.False(ReturnsToAnAd(afterMinutes: 9.5));
        Assert.True(ReturnsToAnAd(afterMinutes: 0.5));
        game.Click("ad_continue");
        Assert.False(ReturnsToAnAd(afterMinutes: 4.5));
        Assert.True(ReturnsToAnAd(afterMinutes: 0.5));

        bool ReturnsToAnAd(double afterMinutes)
        {
            // The longest frame the clock allows gets through the minutes in as few frames as
            // possible.
            game.Run(afterMinutes * 60, Clock.MaxDeltaTime);
            return game.Click("tab_vehicles").Click("tab_build").IsAdShowing;
        }
    }

    [Fact]
    public void Watched_ads_use_up_a_button_until_its_window_ends_even_across_a_restart()
    {
        AddButton();
        // Three ads are watched to the end and one is left early. Only the three count towards the
        // limit, which they reach.
        game.Click("watch").WatchAd().Click("watch").LeaveAd().Click("watch").WatchAd().Click("watch").WatchAd();
        Assert.False(game.CanClick("watch"));

        game.Restart(after: TimeSpan.FromMinutes(119));
        AddButton();
        Assert.False(game.CanClick("watch"));
        // The window lasts two hours and opened before the restart, so less than a minute of it
        // remains after 119 more minutes.
        Assert.StartsWith("00:00:", Sight.TextOf("watch"));

        game.Run(60, Clock.MaxDeltaTime);
        Assert.Equal("Stay", Sight.TextOf("watch"));
        Assert.True(game.Click("watch").WatchAd().CanClick("watch"));
    }

    [Fact]
    public void A_window_whose_end_cannot_be_read_does_not_block_the_button()
    {
        Preferences.SetString("FREE_HC_PACKS_TIMER", "31/31/2030");
        // Three views are the full limit. The button must nevertheless work, and go on working
        // after another ad, which shows that the old count was dropped.
        Preferences.SetInt("FREE_HC_PACKS_VIEWS", 3);

        AddButton();

        Assert.True(game.Click("watch").WatchAd().CanClick("watch"));
    }

    private void AddButton()
    {
        var button = Kit.Button("stay", Tone.Ad).Named("watch").Wide(200).Pinned(Anchor.Center);
        var blocker = button.DimmedWithoutAds(game.Game).LimitViews(Location, game.Game);
        button.Clicked += () => blocker.RequestRewardedAd(Location, answers.Add);
        SceneManager.ActiveScene.Add(new Canvas(Depth.Banner, button));
        game.Settle();
    }
}
