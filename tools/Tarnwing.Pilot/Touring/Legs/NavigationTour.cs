namespace Tarnwing.Piloting;

/// <summary>Start-up, a damaged save and the way out.</summary>
public sealed class NavigationTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.Launch(Saves.AfterTutorial);
        tour.Shoot(Constants.SCENE_SPLASH);
        game.Wait(1);
        tour.Shoot(Constants.SCENE_LOADING);
        game.FinishLoading().Wait(1.5);
        tour.Shoot(Constants.SCENE_GAME_MAIN);
        game.Escape();
        tour.Shoot(PopupIds.CloseGame);

        var saveFile = new SaveFiles().Current.FilePath;
        game.IsFault = level => level == LogLevel.Exception;
        game.Reopen(whileClosed: () => File.WriteAllText(saveFile, "scrambled")).Reach("save_notice_continue");
        tour.Shoot("POPUP_SAVE_RESTORED");
    }
}
