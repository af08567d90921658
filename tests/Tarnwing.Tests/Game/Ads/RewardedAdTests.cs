/*
 * Checks the rule that one rewarded ad can be pending at a time, whoever asks. A request either
 * sends TriggerShowAd and waits for OnShowAdEnd, or is refused at once through its own callback.
 * The pending state is static and thus shared by all requesters, so a test needs every request to
 * be settled or given up.
 */
namespace Tarnwing.Tests.Game;

public sealed class RewardedAdTests
{
    [Fact]
    public void A_double_click_asks_once_and_the_second_click_is_answered_at_once_as_not_watched()
    {
        using var run = new Sandbox();
        var (requests, answers) = (run.Record<TriggerShowAd>(), new List<OnShowAdEnd>());
        var feature = run.Spawn(new BaseTransition());
        var watched = new OnShowAdEnd { adType = AdType.VIDEO, isWatchedUntilEnd = true };

        feature.RequestRewardedAd(GameFeature.STORE, answers.Add);
        feature.RequestRewardedAd(GameFeature.STORE, answers.Add);
        // The end of an interstitial, even a watched one, does not belong to the request and must
        // not settle it.
        EventManager.Send(new OnShowAdEnd { adType = AdType.INTERSTITIAL, isWatchedUntilEnd = true });
        EventManager.Send(watched);
        // The request has already been settled, so this repeated event finds nobody waiting and
        // the count stays at 2.
        EventManager.Send(watched);

        Assert.Equal("STORE", Assert.Single(requests).adLocation);
        Assert.Equal(2, answers.Count);
        // The refusal comes first, as it is given during the second call, while the first request
        // waits for its ad.
        Assert.Equal(
            ("STORE", AdType.VIDEO, false), (answers[0].adLocation, answers[0].adType, answers[0].isWatchedUntilEnd));
        Assert.Same(watched, answers[1]);
    }

    [Fact]
    public void A_request_made_while_another_s_ad_shows_is_answered_at_once_and_that_ad_still_pays_its_own()
    {
        using var game = Pilot.Start(Saves.Midgame).Click("tab_store");
        var (warps, answers) = (game.Record<TriggerTimewarp>(), new List<OnShowAdEnd>());

        game.Click("coffee_break/buy");
        game.Spawn(new BaseTransition()).RequestRewardedAd(GameFeature.ROULETTE_SPIN, answers.Add);
        var answer = Assert.Single(answers);
        // The refusal names the location of the one who asked, not that of the ad on the screen,
        // which stays open.
        Assert.Equal(("ROULETTE_SPIN", false, true), (answer.adLocation, answer.isWatchedUntilEnd, game.IsAdShowing));

        // The store too may be asked again, and must not forget what the ad on the screen is for.
        var store = SceneManager.AllComponents<StoreController>()
            .Single(store => store.storeType == StoreSettings.Stores.MAIN_STORE);
        var coffee = store.currentStoreData!.groups.SelectMany(group => group.products)
            .Single(product => product.productData.gameId == "coffee_break");
        store.OnPressBuyProduct(coffee);

        game.WatchAd();
        // The ad pays for the coffee break once, although the store was asked twice.
        Assert.Equal(120, Assert.Single(warps).time);
        Assert.Equal(1, game.Save.playerStoreData.GetAmountStorePurchased("coffee_break"));
        Assert.Single(answers);
    }

    [Fact]
    public void A_requester_that_is_gone_hears_nothing_and_blocks_nobody()
    {
        using var run = new Sandbox();
        var feature = run.Spawn(new BaseTransition());

        feature.RequestRewardedAd(GameFeature.STORE, _ => Assert.Fail("It was answered."));
        feature.Owner.Destroy();
        // The event arrives after the requester was destroyed. Its callback would fail the test,
        // and the pending state must be free again for others.
        EventManager.Send(new OnShowAdEnd { adType = AdType.VIDEO });

        Assert.False(RewardedAd.IsPending);
    }
}
