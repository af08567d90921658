using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

public sealed partial class Pilot
{
    /// <summary>Off unless asked for, so that a long run is not stopped by an ad that it knows nothing of.</summary>
    public bool MeetsInterstitials { get; set; }

    /// <summary>A rewarded ad or an interstitial covers the game.</summary>
    public bool IsAdShowing => Sight.Shows(HouseAdView.Name);

    /// <summary>Sits through the rewarded ad that the last click opened, and collects the reward.</summary>
    public Pilot WatchAd()
    {
        Reach("ad_leave");
        return Wait(HouseAdShowing.RewardedSeconds).Click("ad_continue");
    }

    /// <summary>Closes the ad on the screen straight away; a rewarded one pays nothing.</summary>
    public Pilot LeaveAd() => Click("ad_leave");

    private GameContext StartGame()
    {
        var game = TarnwingGame.Start();
        SceneManager.KeepAcrossLoads(new SceneObject().With(new InterstitialGuard(this), new OfferGuard(this)));
        return game;
    }

    private sealed class InterstitialGuard(Pilot pilot) : Component
    {
        protected override void LateUpdate()
        {
            if (pilot.MeetsInterstitials)
                return;

            var ads = pilot.Game.Data.AdsState.Data;
            (ads.interstitialCooldown, ads.hasInterstitialAdAvailable) = (Math.Max(ads.interstitialCooldown, 1), false);
        }
    }
}
