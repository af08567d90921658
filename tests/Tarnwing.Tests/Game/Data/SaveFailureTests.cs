/*
 * Checks how a failing save is detected, classified and shown to the player. Two tests drive the
 * game through Pilot, put a folder where the save file belongs so that writing fails, and look for
 * the notice on screen. The last one works on a small game: it provokes each cause of failure and
 * compares the reason key sent with the event to the failure that the saver keeps.
 */
namespace Tarnwing.Tests.Game;

public sealed class SaveFailureTests
{
    /// <summary>
    /// The literal is above int.MaxValue, so the cast needs unchecked to compile.
    /// </summary>
    private const int DiskFullOnWindows = unchecked((int)0x80070070);

    [Fact]
    public void The_player_is_told_while_saving_fails_and_once_more_when_it_works_again()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        game.IsFault = level => level == LogLevel.Exception;
        var save = new SaveFiles().Current.FilePath;
        Assert.False(Sight.Shows(SaveFailureNotice.NAME));

        File.Delete(save);
        Directory.CreateDirectory(save);
        // The first automatic save comes after 40 seconds, so 45 are enough for one to fail.
        game.Wait(45);
        Assert.Equal(SaveWriteFailure.BLOCKED, game.Game.Save.WriteFailure?.ReasonKey);
        Assert.Equal(1, Sight.Find(SaveFailureNotice.NAME).Alpha);
        Assert.Equal(
            "Your progress can't be saved: another file or folder is in the save's place.",
            Sight.TextOf(SaveFailureNotice.NAME));

        // Further saves fail meanwhile, but they must neither stack a second notice nor keep the
        // button from working.
        game.Wait(30).Click("Vehicles");
        Assert.Single(Sight.FindAll(SaveFailureNotice.NAME));
        Assert.Equal(PageIds.Vehicles, game.OpenPage);

        Directory.Delete(save);
        game.Game.Save.SaveGame();
        game.Wait(1);
        Assert.Equal("Your progress is being saved again.", Sight.TextOf(SaveFailureNotice.NAME));
        game.Wait(SaveFailureNotice.SECONDS_TO_SHOW_RECOVERY + 1);
        Assert.False(Sight.Shows(SaveFailureNotice.NAME));
        Assert.True(new SaveFiles().Load().Tree is { isNewGame: false });
    }

    [Fact]
    public void The_notice_lies_over_the_popup_that_tells_of_a_save_restored_when_the_save_is_blocked()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        game.IsFault = level => level == LogLevel.Exception;
        var save = new SaveFiles().Current.FilePath;

        // The save is replaced while the game is closed, so the next load finds a folder there and
        // the popup about a restored save appears as well.
        game.Reopen(whileClosed: () =>
        {
            File.Delete(save);
            Directory.CreateDirectory(save);
        });
        game.Wait(45);

        Assert.Equal(1, Sight.Find(SaveFailureNotice.NAME).Alpha);
        Assert.True(CanvasOf(SaveFailureNotice.NAME).SortOrder > CanvasOf("Save restored").SortOrder);

        static Canvas CanvasOf(string path) => Sight.Find(path).SelfAndAncestors().OfType<Canvas>().First();
    }

    [Theory]
    [InlineData("full", SaveWriteFailure.FULL)]
    [InlineData("denied", SaveWriteFailure.READ_ONLY)]
    [InlineData("folder at the save", SaveWriteFailure.BLOCKED)]
    [InlineData("file at the folder", SaveWriteFailure.BLOCKED)]
    [InlineData("other", null)]
    public void Each_reason_is_named_for_the_player(string cause, string? reasonKey)
    {
        using var game = new SmallGame().Start();
        var save = new SaveFiles().Current.FilePath;
        var folder = Path.GetDirectoryName(save)!;
        var changes = game.Record<OnSaveWriteChanged>();
        AtomicFile.BeforeStep += (step, _) =>
        {
            // The three simulated causes are thrown at the write step; the two others are set up
            // on disk further down.
            if (step != AtomicFile.Step.Write)
                return;
            if (cause == "full")
                throw new IOException("No space left on device", OperatingSystem.IsWindows() ? DiskFullOnWindows : 28);
            if (cause == "denied")
                throw new UnauthorizedAccessException("Access denied");
            if (cause == "other")
                throw new IOException("Input/output error", 5);
        };
        if (cause == "folder at the save")
            Directory.CreateDirectory(save);
        // Works only while the save folder doesn't exist yet, as a file can't be written over a
        // folder.
        if (cause == "file at the folder")
            File.WriteAllText(folder, "");

        game.Saver.SaveGame();
        // A second failure for the same reason must not send the event again.
        game.Saver.SaveGame();

        var failure = Assert.Single(changes).Failure;
        Assert.Equal(reasonKey, failure?.ReasonKey);
        Assert.Equal(failure, game.Saver.WriteFailure);
    }
}
