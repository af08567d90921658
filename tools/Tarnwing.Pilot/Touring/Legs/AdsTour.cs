/*
 * Raises each kind of ad in one running game and pictures it after a set wait, leaving each house
 * ad before the next is sent.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>The banner, each house ad, and the fake mediation's screen.</summary>
public sealed class AdsTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.AfterTutorial);
        tour.Shoot("AD_BANNER");

        Show(AdType.VIDEO, seconds: 2);
        tour.Shoot("AD_REWARDED");
        game.LeaveAd();

        // The same ad held one second past HouseAdShowing.RewardedSeconds, so that this picture
        // has the reward already earned.
        Show(AdType.VIDEO, HouseAdShowing.RewardedSeconds + 1);
        tour.Shoot("AD_REWARDED_WATCHED");
        game.LeaveAd();

        Show(AdType.INTERSTITIAL, seconds: 1);
        tour.Shoot("AD_INTERSTITIAL");
        game.LeaveAd();

        FakeAdView.Create().ShowRewardedAd();
        game.Click("fake_ad_reward");
        tour.Shoot("AD_FAKE");

        void Show(AdType type, float seconds)
        {
            EventManager.Send(new TriggerShowAd(type, nameof(GameFeature.STORE)));
            game.Wait(seconds);
        }
    }
}
