namespace Tarnwing.Tests.Desktop;

/// <summary>An X server of its own with a window manager, and a mouse and keyboard to work it.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server = new("Xvfb", "-displayfd", "1", "-screen", "0", "1600x1200x24", "-noreset");
    private readonly ChildProcess? manager;
    private readonly string display;

    public VirtualDesktop() : this(isManaged: true) { }

    private VirtualDesktop(bool isManaged)
    {
        int number;
        while (!int.TryParse(server.ReadLine(), out number))
            continue;

        display = $"DISPLAY=:{number}";
        if (!isManaged)
            return;

        manager = new ChildProcess(display, "openbox", "--startup", "echo ready");
        while (manager.ReadLine() != "ready")
            continue;
    }

    public static VirtualDesktop WithoutWindowManager() => new(isManaged: false);

    /// <summary>Starts one of our programs here; <paramref name="setting"/> is a NAME=value for it.</summary>
    public ChildProcess Open(string program, string[] arguments, string setting = "SDL_AUDIO_DRIVER=dummy") =>
        new([display, setting, "dotnet", Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments]);

    /// <summary>Runs xdotool's commands, in which %1 is the game's window.</summary>
    public void Work(string commands) => Xdotool($"search --sync --name ^Tarnwing$ {commands}");

    /// <summary>Waits for the game's window to be shown, which it is only once its first picture is drawn.</summary>
    public void AwaitWindow() => Xdotool("search --sync --onlyvisible --name ^Tarnwing$");

    public void Dispose()
    {
        manager?.Dispose();

        // Asked rather than killed, the server clears its socket away.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }

    private void Xdotool(string script)
    {
        using var xdotool = new ChildProcess([display, "xdotool", .. script.Split(' ')]);
        Assert.True(xdotool.WaitForExit() == 0, string.Join('\n', xdotool.Unread));
    }
}
