/*
 * Brings a player back after an absence, then dismisses the greetings one by one, as the daily
 * reward shows only once the offline earnings are closed.
 */
namespace Tarnwing.Piloting;

/// <summary>The offline earnings, the daily rewards and the prestige reset.</summary>
public sealed class ComebackTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.Midgame + Saves.OnDayOfStreak(3));
        // Away for 3 h 12 min 40 s.
        game.Restart(after: new TimeSpan(3, 12, 40)).Wait(1.5);
        tour.Shoot(PopupIds.OfflineProduction);
        game.Escape().Settle();
        tour.Shoot(PageIds.DailyReward);
        game.DismissGreetings().Click("prestige");
        tour.Shoot(PageIds.ResetGame);
        game.Click("prestige_start");
        tour.Shoot(PageIds.ResetGame + "-question");
    }
}
