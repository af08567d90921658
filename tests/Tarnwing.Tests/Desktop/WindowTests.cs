/*
 * Runs the game and an echo program as child processes on a virtual desktop and judges them from
 * outside, by the lines they print, their exit codes and the files they leave. Most tests start
 * the echo through OpenEcho, drive it with mouse, key and window commands or with signals, and
 * read its answers line by line in order. The others start the game itself and check its save or
 * its refusal. The class fixture shares one desktop among the tests, while xUnit makes a new
 * instance, and so a new data folder, for each test case.
 */
namespace Tarnwing.Tests.Desktop;

[Trait("Category", "Slow")]
public sealed class WindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarnwing-");

    /// <summary>
    /// The using declarations inside a test end before this runs, so its child processes are
    /// disposed of before their folder is deleted.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void Twenty_instant_clicks_are_twenty()
    {
        // A window manager holds each click up, and the X server then drops some of a burst before any program sees it.
        using var bare = VirtualDesktop.WithoutWindowManager();
        using var echo = OpenEcho(bare);

        // The last click, at another place, closes the burst. A lost click brings 50 50 too early,
        // and a doubled one puts a further 100 200 where 50 50 is expected.
        bare.Work("mousemove --window %1 100 200 click --repeat 20 --delay 0 1 mousemove --window %1 50 50 click 1");

        for (var click = 0; click < 20; click++)
            Assert.Equal("click 100 200", echo.ReadLine());
        Assert.Equal("click 50 50", echo.ReadLine());
    }

    [Fact]
    public void A_left_click_the_wheel_and_Escape_each_arrive_once_and_in_canvas_units_between_the_bars()
    {
        using var echo = OpenEcho(desktop);

        // The numbers fit a picture 270 pixels wide in the middle of the 870, with a bar of 300 on
        // either side and two canvas units to a pixel: (350 - 300) * 2 = 100 across and 100 * 2 =
        // 200 down.
        desktop.Work("windowactivate --sync %1 windowsize --sync %1 870 480 mousemove --window %1 350 100 click 1");
        Assert.Equal("click 100 200", echo.ReadLine());
        desktop.Work("click 4");
        Assert.Equal("wheel 1", echo.ReadLine());
        // Neither the right click nor the left click at x = 100, inside the left bar, may print
        // anything. Reading "escape" as the very next line proves both silent.
        desktop.Work("click 3 mousemove --window %1 100 100 click 1 key Escape");
        Assert.Equal("escape", echo.ReadLine());
    }

    [Fact]
    public void Minimising_pauses_restoring_resumes_and_a_minimised_game_still_quits()
    {
        using var echo = OpenEcho(desktop);

        desktop.Work("windowminimize --sync %1");
        Assert.Equal("pause", echo.ReadLine());
        desktop.Work("windowactivate --sync %1");
        // The line goes on with the length of the pause, which varies, so only its start is
        // compared.
        Assert.StartsWith("resume", echo.ReadLine());
        desktop.Work("windowminimize --sync %1");
        Assert.Equal("pause", echo.ReadLine());
        echo.Signal("TERM");

        Assert.Equal(0, echo.WaitForExit());
        // Quitting out of a pause prints no "resume" first.
        Assert.Equal(["quit"], echo.Unread);
    }

    [Fact]
    public void A_machine_that_slept_was_paused_for_as_long_as_it_slept()
    {
        using var echo = OpenEcho(desktop);

        // A stopped process can't print, so the echo can only notice the gap once it runs again,
        // and reports the pause and the resume together.
        echo.Signal("STOP");
        Thread.Sleep(TimeSpan.FromSeconds(6));
        echo.Signal("CONT");

        Assert.Equal("pause", echo.ReadLine());
        // The last word of the resume line is a whole number of seconds. It can't be less than the
        // six slept, and the high upper bound leaves room for a slow machine.
        Assert.InRange(int.Parse(echo.ReadLine().Split(' ')[^1]), 6, 60);
    }

    [Theory]
    [InlineData(null, "dummy")]
    [InlineData("INT", "dummy")]
    [InlineData("TERM", "no-such-device")]
    public void Every_way_of_quitting_writes_the_save_with_or_without_sound(string? signal, string sound)
    {
        // A new game has nothing to keep until it owns its first aircraft, after the privacy popup.
        Pilot.Start(Saves.AfterTutorial, options => options with { DataFolder = data.FullName }).Dispose();
        // Kept for comparison, because the file exists before the game starts and finding it
        // afterwards would prove nothing.
        var saved = File.ReadAllBytes(Path.Combine(data.FullName, "Vox", "-1306351237"));

        using var game = desktop.Open("tarnwing", ["--dev", "--data-dir", data.FullName], $"SDL_AUDIO_DRIVER={sound}");
        // Lines up to this one are read and dropped, so the quit reaches a game that is well under
        // way and Unread holds only what came later.
        while (!game.ReadLine().Contains("SESSION ID IS"))
            continue;

        // Without a signal the window is closed by key. It has to be active first, as the key goes
        // to the window that has the focus.
        if (signal is null)
            desktop.Work("windowactivate --sync %1 key alt+F4");
        else
            game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Unread, line => line.StartsWith("exception"));
        Assert.NotEqual(saved, File.ReadAllBytes(Path.Combine(data.FullName, "Vox", "-1306351237")));

        // And what its start had to compile, for the next start to compile ahead.
        Assert.True(File.Exists(Path.Combine(data.FullName, "startup.profile")));
    }

    [Fact]
    public void A_second_game_is_turned_away_from_a_data_folder_until_the_first_is_gone_even_by_a_crash()
    {
        // The echo and the game are different programs but compete for the same data folder. The
        // second is disposed of inside this block, so the first holds the folder throughout.
        using (OpenEcho(desktop))
        {
            using var second = desktop.Open("tarnwing", ["--data-dir", data.FullName]);
            AssertRefused(second, "already running");
        }

        // OpenEcho asserts the "start" line, so opening once more is itself the check that the
        // folder is free again.
        OpenEcho(desktop).Dispose();
    }

    [Theory]
    [InlineData("--fast", "LANG=C", "'--fast'")]
    [InlineData("--data-dir", "LANG=C", "'--data-dir'")]
    [InlineData("--data-dir /dev/null/save", "LANG=C", "can't be written")]
    [InlineData("--data-dir /proc", "LANG=C", "can't be written")]
    [InlineData("--data-dir DATA", "DISPLAY=", "no display")]
    [InlineData("--data-dir DATA", "MESA_GL_VERSION_OVERRIDE=2.1", "no OpenGL 3.3")]
    public void Bad_input_is_one_clear_line_and_a_failure(string arguments, string setting, string complaint)
    {
        // An attribute takes only constants, so DATA marks where the temporary folder goes. It is
        // put in after the split, which keeps a path with spaces in one piece.
        var words = arguments.Split(' ').Select(word => word == "DATA" ? data.FullName : word);
        using var game = desktop.Open("tarnwing", [.. words], setting);

        AssertRefused(game, complaint);
    }

    private static void AssertRefused(ChildProcess game, string complaint)
    {
        // Zero would claim success, and an abort after an unhandled exception gives 134 on Linux,
        // so both fall outside the range.
        Assert.InRange(game.WaitForExit(), 1, 2);
        // Exactly one line may be left in all, which also rules out a stack trace after the
        // complaint.
        Assert.Contains(complaint, Assert.Single(game.Unread));
    }

    private ChildProcess OpenEcho(VirtualDesktop on)
    {
        var echo = on.Open("Tarnwing.Pilot", ["echo", "--data-dir", data.FullName]);
        // Taking this line here lets each test begin with the first answer to its own input. The
        // wait for the window follows because the commands need one to act on.
        Assert.Equal("start", echo.ReadLine());
        on.AwaitWindow();
        return echo;
    }
}
