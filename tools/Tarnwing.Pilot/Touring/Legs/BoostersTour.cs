/*
 * Works through the boosters in a single midgame run, so each step builds on the state the last
 * one left. Each popup is pictured, then used through its free or ad button, and pictured again.
 */
namespace Tarnwing.Piloting;

/// <summary>The multipliers, the time warps, the wheel and the auto-clicker, before and after their use.</summary>
public sealed class BoostersTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.Midgame);
        game.Click("multiplier");
        tour.Shoot(PopupIds.Multiplier);
        game.Click("free").Click("booster-multiplier-a/use").Wait(2);
        tour.Shoot(PopupIds.Multiplier + "_RUNNING");

        game.Escape().Click("timewarp");
        tour.Shoot(PopupIds.Timewarp);
        game.Click("free").Wait(2);
        tour.Shoot(PopupIds.TimewarpDelivered);

        game.Escape().Click("wheel");
        tour.Shoot(PopupIds.Spin);
        var hasStopped = false;
        // Subscribed before the click that spins the wheel, so that the stop can't be missed.
        SceneManager.AllComponents<RouletteWheel>().Single().Stopped += _ => hasStopped = true;
        game.Click("free").RunUntil(() => hasStopped);
        game.Settle();
        tour.Shoot(PopupIds.Spin + "_WON");

        game.Wait(1).Escape().Click("autoclicker");
        tour.Shoot(PopupIds.AutoClicker);
        game.Click("ad").WatchAd().Wait(2);
        tour.Shoot("AUTO_CLICKER_RUNNING");
        // Changes the live data directly, so that the cooldown is reached without waiting the
        // clicks out.
        game.Game.Data.AutoClicker.Data.totalClicks = 1;
        game.Click("autoclicker");
        tour.Shoot(PopupIds.AutoClicker + "_COOLDOWN");
    }
}
