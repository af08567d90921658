/*
 * Create builds a command that hands its data folder and the Start callback to Launcher.Run. Start
 * then fills the active scene with a canvas holding one button and an Echo component. From there
 * the engine drives everything: clicks, Escape, wheel movement, pauses and quitting each become a
 * line on the console.
 */
using System.CommandLine;
using Tarnwing.Desktop;

namespace Tarnwing.Piloting;

/// <summary>Opens the real window on one canvas-sized button, and prints what the engine hears of it.</summary>
public static class EchoCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Any writable folder", Required = true };
        var command = new Command("echo", "Prints the clicks, keys and pauses of an empty window.") { dataFolder };
        command.SetAction(line => Launcher.Run(["--data-dir", line.GetRequiredValue(dataFolder)], Start));
        return command;
    }

    private static void Start()
    {
        var button = new Button();
        button.Clicked += () => Console.WriteLine($"click {Input.PointerPosition.X:0} {Input.PointerPosition.Y:0}");
        SceneManager.ActiveScene.Add(new Canvas(0, button).With(new Echo()));
    }

    private sealed class Echo : Component
    {
        /// <summary>
        /// Set on pause and read on resume, so the printed gap spans the two notifications: 12.4
        /// seconds away prints "resume after 12".
        /// </summary>
        private DateTime pausedAt;

        protected override void Start() => Console.WriteLine("start");

        protected override void Update()
        {
            // Polled per frame, unlike the click, which arrives as an event.
            if (Input.WentDown(Key.Escape))
                Console.WriteLine("escape");
            if (Input.Wheel != 0)
                Console.WriteLine($"wheel {Input.Wheel}");
        }

        protected override void OnPauseChanged(bool paused)
        {
            if (paused)
                pausedAt = Clock.UtcNow;
            Console.WriteLine(paused ? "pause" : $"resume after {(Clock.UtcNow - pausedAt).TotalSeconds:0}");
        }

        protected override void OnQuit() => Console.WriteLine("quit");
    }
}
