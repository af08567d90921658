/*
 * Checks that preferences survive a relaunch, a damaged file and a failed write. The tests set
 * values, close and reopen the game on the same data folder with Relaunch, and read the values
 * back. Where the state of the disk matters, they look at the files directly.
 */
namespace Tarnwing.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly Sandbox run = new();

    private string PreferencesFile => Path.Combine(run.DataFolder, "preferences.json");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Preferences_outlast_the_run_and_a_value_of_another_kind_gives_the_fallback()
    {
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("name", "Zoë \"Z\"");
        Preferences.SetInt("gone", 1);
        // The relaunch puts "gone" into the file first, so the deletion has to reach the disk and
        // not just the values in memory.
        run.Relaunch();
        Preferences.Delete("gone");

        run.Relaunch();

        Assert.Equal((-3, 0.25f), (Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        // "name" holds a string, so asking for it as an integer gives the fallback, 7.
        Assert.Equal(("Zoë \"Z\"", 7), (Preferences.GetString("name"), Preferences.GetInt("name", 7)));
        Assert.False(Preferences.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"count": 1""")]
    [InlineData("[1]")]
    [InlineData("""{"count": 1, "count": 2}""")]
    [InlineData("""{"count": "\ud800"}""")]
    public void Damaged_preferences_are_set_aside_beside_earlier_ones_and_the_game_goes_on(string damaged)
    {
        // This takes the first name for a damaged file, so the next one must go to "damaged-2"
        // rather than overwrite it.
        File.WriteAllText(PreferencesFile + ".damaged", "earlier");
        // The file is spoilt while no game runs, so a closing game can't write its own values over
        // the damage.
        run.Relaunch(whileClosed: () => File.WriteAllText(PreferencesFile, damaged));

        // Nothing is taken from a damaged file, not even where a value could be read, as with the
        // key given twice.
        Assert.Equal("none", Preferences.GetString("count", "none"));
        Preferences.SetInt("count", 5);
        run.Relaunch();

        Assert.Equal(5, Preferences.GetInt("count"));
        Assert.Equal("earlier", File.ReadAllText(PreferencesFile + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged-2"));
    }

    [Theory]
    [InlineData(AtomicFile.Step.Create)]
    [InlineData(AtomicFile.Step.Write)]
    [InlineData(AtomicFile.Step.Flush)]
    [InlineData(AtomicFile.Step.Rename)]
    public void A_failed_write_leaves_the_old_file_alone_and_is_made_up_for_later(AtomicFile.Step failing)
    {
        Preferences.SetInt("count", 1);
        Preferences.Save();
        var old = File.ReadAllText(PreferencesFile);
        var isDiskFull = true;
        // The fault comes just before the chosen step. For Rename, the new content is already
        // written but not yet in place of the old.
        AtomicFile.BeforeStep += (step, _) =>
        {
            if (isDiskFull && step == failing)
                throw new IOException("No space left on device");
        };

        Preferences.SetInt("count", 2);
        Preferences.Save();

        // Assert.Single also demands that the failed attempt leaves no temporary file behind.
        Assert.Equal(old, File.ReadAllText(Assert.Single(Directory.GetFiles(run.DataFolder))));
        Assert.Equal(LogLevel.Alert, Assert.Single(run.Logged).Level);
        isDiskFull = false;
        // Nothing sets the value again, so the 2 that never reached the disk must be written while
        // the game closes.
        run.Relaunch();
        Assert.Equal(2, Preferences.GetInt("count"));
    }
}
