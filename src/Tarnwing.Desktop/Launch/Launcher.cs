using System.CommandLine;
using System.Runtime;

namespace Tarnwing.Desktop;

/// <summary>Turns a command line into a run in a window, or into one line that says why not.</summary>
public static class Launcher
{
    private const int Failed = 1;
    private const int Misused = 2;
    private const string StartupProfile = "startup.profile";

    /// <param name="start">Loads the first scene, once the run exists.</param>
    public static int Run(string[] args, Action start)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the preferences",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var development = new Option<bool>("--dev") { Description = "Print the log and offer the developer panels" };
        var command = new RootCommand("Build aircraft part by part, and fly them.") { dataFolder, development };
        command.SetAction(line => Play(line.GetRequiredValue(dataFolder), line.GetValue(development), start));

        var parsed = command.Parse(args);
        return parsed.Errors is [var error, ..]
            ? Complain($"{error.Message.TrimEnd('.')} (--help lists the options)", Misused)
            : parsed.Invoke();
    }

    private static int Play(string dataPath, bool isDevelopment, Action start)
    {
        try
        {
            using var folder = DataFolder.Claim(dataPath);
            using var signals = new QuitSignals();

            // What the last start had to compile, as the code of other libraries made for the game's own types, is
            // compiled on other threads as this one begins; what this one compiles is noted for the next.
            ProfileOptimization.SetProfileRoot(folder.FullPath);
            ProfileOptimization.StartProfile(StartupProfile);
            NativeHeap.Settle();
            FrameRenderer.ReadSystemFontsAhead();
            var calendar = new FrameCalendar(TimeProvider.System);
            using var runtime = new Runtime(new RuntimeOptions
            {
                DataFolder = folder.FullPath,
                Shell = new DesktopShell(),
                IsDevelopment = isDevelopment,
                SystemLanguage = DesktopShell.PreferredLanguage(),
                Time = calendar,
            });

            // What the game begins to read on other threads, it reads while the window opens.
            start();
            var window = runtime.Own(new GameWindow());
            Display.FrameTimer = window.Timer;
            new GameLoop(runtime, window, calendar).Run();
            return 0;
        }
        catch (LaunchException failure)
        {
            return Complain(failure.Message, Failed);
        }
    }

    private static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine($"tarnwing: {message.ReplaceLineEndings(" ")}");

        // A game started from Explorer has no console to print on.
        if (OperatingSystem.IsWindows())
            DesktopShell.ShowError(message);
        return exitCode;
    }
}
