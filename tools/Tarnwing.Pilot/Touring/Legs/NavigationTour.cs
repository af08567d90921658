/*
 * Takes one game through a normal start and then three troubles with its save file: scrambled
 * contents, a path that can't be written and a refused write. The steps share that file, so each
 * trouble is undone before the next.
 */
namespace Tarnwing.Piloting;

/// <summary>Start-up, a damaged save, a save that can't be written, and the way out.</summary>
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
        // From here only entries at the Exception level count as faults, so that errors logged
        // about the save don't stop the leg.
        game.IsFault = level => level == LogLevel.Exception;
        game.Reopen(whileClosed: () => File.WriteAllText(saveFile, "scrambled")).Reach("save_notice_continue");
        tour.Shoot("POPUP_SAVE_RESTORED");

        game.Click("save_notice_continue").FinishLoading().DismissGreetings();
        File.Delete(saveFile);
        // A folder standing at the file's own path makes the save fail on the real file system.
        Directory.CreateDirectory(saveFile);
        game.Game.Save.SaveGame();
        game.Settle();
        tour.Shoot(SaveFailureNotice.NAME);

        Directory.Delete(saveFile);
        AtomicFile.BeforeStep += Refuse;
        game.Game.Save.SaveGame();
        game.Settle();
        tour.Shoot(SaveFailureNotice.NAME + "-read-only");

        AtomicFile.BeforeStep -= Refuse;
        game.Game.Save.SaveGame();
        game.Settle();
        tour.Shoot(SaveFailureNotice.NAME + "-again");
    }

    private static void Refuse(AtomicFile.Step step, string path)
    {
        // Only the Create step is refused; the other steps pass through.
        if (step == AtomicFile.Step.Create)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}
