using System.CommandLine;
using System.Diagnostics;
using Tarnwing.Desktop;
using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>"playable": the real game in its window, which says how long after its start the build page could be played.</summary>
internal static class PlayableCommand
{
    /// <summary>What it says, with the seconds since the process began: at each scene that loads, and then this.</summary>
    public const string Said = "playable";

    private static double Seconds => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "The returning player's folder", Required = true };
        var command = new Command("playable", "Plays in the window, and says when the build page answers.")
        {
            dataFolder,
        };
        command.Hidden = true;
        command.SetAction(line => Launcher.Run(["--data-dir", line.GetRequiredValue(dataFolder)], Start));
        return command;
    }

    private static void Start()
    {
        Say("started");
        SceneManager.SceneLoaded += scene => Say(scene.Name);
        TarnwingGame.Start();
        SceneManager.KeepAcrossLoads(new SceneObject("Lookout").With(new Lookout()));
    }

    private static void Say(string moment) => Console.WriteLine(FormattableString.Invariant($"{moment} {Seconds:0.000}"));

    private sealed class Lookout : Component
    {
        private bool hasSaid;

        private static bool IsPlayable =>
            SceneManager.ActiveScene.Name == Constants.SCENE_GAME_MAIN
            && SceneManager.Find(Constants.SCENE_LOADING) is not null
            && !Input.IsShielded;

        protected override void Update()
        {
            if (hasSaid || !IsPlayable)
                return;

            hasSaid = true;
            Say(Said);
        }
    }
}
