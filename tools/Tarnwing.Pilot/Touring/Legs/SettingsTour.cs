/*
 * Uses two games, one after the other, because the development panels depend on an option that is
 * set when a game starts.
 */
namespace Tarnwing.Piloting;

/// <summary>The settings, and the panels of a development build.</summary>
public sealed class SettingsTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using (var game = tour.Start(Saves.Midgame))
        {
            game.Click("settings").Click("settings_ambience");
            tour.Shoot(PageIds.Settings);
        }

        using var developed = tour.Start(Saves.Midgame, options => options with { IsDevelopment = true });
        developed.Click("bug");
        tour.Shoot("QA_TOOLS");
        developed.Click("qa_developer").Click("qa_developer/minus");
        tour.Shoot("QA_DEVELOPER");
    }
}
