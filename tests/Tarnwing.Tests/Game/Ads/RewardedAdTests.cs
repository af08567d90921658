namespace Tarnwing.Tests.Game;

public sealed class RewardedAdTests
{
    [Fact]
    public void A_double_click_asks_once_and_only_the_rewarded_ad_answers()
    {
        using var run = new Sandbox();
        var (requests, answers) = (run.Record<TriggerShowAd>(), new List<OnShowAdEnd>());
        var feature = run.Spawn(new BaseTransition());
        var watched = new OnShowAdEnd { adType = AdType.VIDEO, isWatchedUntilEnd = true };

        feature.RequestRewardedAd(GameFeature.STORE, answers.Add);
        feature.RequestRewardedAd(GameFeature.STORE, answers.Add);
        EventManager.Send(new OnShowAdEnd { adType = AdType.INTERSTITIAL, isWatchedUntilEnd = true });
        EventManager.Send(watched);
        EventManager.Send(watched);

        Assert.Equal("STORE", Assert.Single(requests).adLocation);
        Assert.Same(watched, Assert.Single(answers));
    }

    [Fact]
    public void A_requester_that_is_gone_hears_nothing_and_blocks_nobody()
    {
        using var run = new Sandbox();
        var feature = run.Spawn(new BaseTransition());

        feature.RequestRewardedAd(GameFeature.STORE, _ => Assert.Fail("It was answered."));
        feature.Owner.Destroy();
        EventManager.Send(new OnShowAdEnd { adType = AdType.VIDEO });

        Assert.False(RewardedAd.IsPending);
    }
}
