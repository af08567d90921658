using System.Globalization;

namespace Tarnwing.Piloting;

// Into the minigames and through them, by the pointer alone.
public sealed partial class Pilot
{
    private const double LongestStageSeconds = 240;

    public StageControllerBase Stage => SceneManager.AllComponents<StageControllerBase>().Single();

    public bool IsInHangar => SceneManager.ActiveScene.Name == Constants.SCENE_GAME_MAIN && !IsLoading;

    /// <summary>At least as long as the repair popup's countdown has to run, by the whole seconds it shows.</summary>
    public TimeSpan RepairTimeLeft => TimeSpan.FromSeconds(int.Parse(Sight.TextOf("countdown"), CultureInfo.InvariantCulture) - 1);

    /// <summary>Starts that minigame from the campaign. A first play stops at its tutorial.</summary>
    public Pilot OpenMinigame(GameMode mode)
    {
        if (OpenPage != PageIds.Campaign)
            Click("tab_campaign");
        while (Game.Data.MinigameMenu.Data.minigameSelected != PlaceInCampaign(mode))
            Click($"{PageIds.Campaign}/next");
        return Click("take_off").FinishLoading();
    }

    /// <summary>Goes from the hangar into the air.</summary>
    public Pilot EnterMinigame(GameMode mode) =>
        OpenMinigame(mode).OpenPopup == PopupIds.FirstTimeMinigame ? Click("take_off") : this;

    /// <summary>Lets an autopilot steer every frame, until a popup opens or <paramref name="until"/> holds.</summary>
    /// <param name="autopilot">Says where the held pointer should be; with none, nobody steers.</param>
    public Pilot Fly(IAutopilot? autopilot, Func<bool>? until = null)
    {
        if (autopilot is not null)
            Press(autopilot.Grip);

        RunUntil(() =>
        {
            if (autopilot is not null)
                Input.Push(new InputEvent.Move(autopilot.Steer()));
            return OpenPopup is not null || until?.Invoke() == true;
        }, LongestStageSeconds, "the end of the stage");

        return OpenPopup is null ? this : Release().Settle();
    }

    /// <summary>Flies on, stage after stage and reviving for HC, until <paramref name="moment"/> comes.</summary>
    public Pilot FlyUntil(IAutopilot autopilot, Func<bool> moment)
    {
        do
        {
            if (OpenPopup is { } popup)
                Click(popup == PopupIds.StageVictory ? "fly_on" : "revive_hc");
            Fly(autopilot, moment);
        }
        while (OpenPopup is not null);

        return this;
    }

    /// <summary>
    /// Lets the stage run untouched for that long and pauses it. Nobody steers, so it may be lost meanwhile, even in the
    /// frame of the pause: it is revived for HC, and runs that long again.
    /// </summary>
    public Pilot PauseAfter(double seconds)
    {
        while (true)
        {
            Wait(seconds).RunUntil(() => OpenPopup is not null || CanClick("pause"));
            if (OpenPopup is null && Click("pause").Wait(0.3).OpenPopup == PopupIds.MinigamePause)
                return this;

            Click("revive_hc");
        }
    }

    // The campaign lists only the minigames that are switched on, in the order of their modes.
    private int PlaceInCampaign(GameMode mode)
    {
        var switches = Game.Settings.MinigameMenu.Data.minigameStatus;
        string[] keys = ["missile_minigame", "dogfight_minigame", "rings_minigame"];
        return keys.Take(mode - GameMode.MISSILE_MINIGAME).Count(key => switches.GetValueOrDefault(key));
    }
}
