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

    /// <summary>
    /// What it says from then on, with the page and the popup that show (or "none") and the seconds: once as the build
    /// page can be played, and again whenever either changes, so that a reader outside knows what the window shows.
    /// </summary>
    public const string Showing = "showing";

    public const string NoPopup = "none";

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
        var game = TarnwingGame.Start();
        SceneManager.KeepAcrossLoads(new SceneObject("Lookout").With(new Lookout(game.Tracker)));
    }

    private static void Say(string moment) => Console.WriteLine(FormattableString.Invariant($"{moment} {Seconds:0.000}"));

    private sealed class Lookout(UIPagesTracker tracker) : Component
    {
        private bool hasSaid;
        private (string Page, string? Popup) shown;

        private static bool IsPlayable =>
            SceneManager.ActiveScene.Name == Constants.SCENE_GAME_MAIN
            && SceneManager.Find(Constants.SCENE_LOADING) is not null
            && !Input.IsShielded;

        protected override void Update()
        {
            if (!hasSaid && IsPlayable)
            {
                hasSaid = true;
                Say(Said);
            }

            if (!hasSaid || (tracker.ActivePage, tracker.ActivePopUp) == shown)
                return;

            shown = (tracker.ActivePage, tracker.ActivePopUp);
            Say($"{Showing} {shown.Page} {shown.Popup ?? NoPopup}");
        }
    }
}
