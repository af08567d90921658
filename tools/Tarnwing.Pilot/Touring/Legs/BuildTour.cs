/*
 * Plays two games in turn: a new one for the tutorial, closed by its own block before a midgame
 * one opens for the build page.
 */
namespace Tarnwing.Piloting;

/// <summary>The tutorial, the build page's two tabs and the wait at an upgrade's ad level.</summary>
public sealed class BuildTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using (var newcomer = tour.Start())
        {
            for (var step = 1; step <= 5; step++)
            {
                newcomer.Reach("spotlight");
                tour.Shoot($"{PopupIds.Tutorial}-{step}");
                newcomer.Click("spotlight");
            }
        }

        // The two save edits are joined into one delegate and run left to right, so the second
        // changes what the first has set.
        using var game = tour.Start(Saves.Midgame + Saves.GeneratorAtAnAdLevel);
        game.Click("amount").Click("tap");
        tour.Shoot(PageIds.Build);
        game.Wait(1);
        tour.Shoot(PageIds.BuildParts);
        game.Click(PageIds.BuildUpgrades);
        tour.Shoot(PageIds.BuildUpgrades);
        game.Click("upgrade-generator/options");
        tour.Shoot(PopupIds.UpgradeOptions);
    }
}
