using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>Plays the real, wired game with no window. Anything logged as an error fails the run.</summary>
public sealed partial class Pilot : Sandbox
{
    /// <summary>Long enough for a page to finish fading and for a button to take a second click.</summary>
    private const double SettleSeconds = 0.35;

    private Pilot(Action<PlayerData>? save, Func<RuntimeOptions, RuntimeOptions>? adjust) : base(adjust)
    {
        IsFault = level => level >= LogLevel.Error;
        if (save is not null)
            Prepare(save);
        Game = StartGame();
    }

    public GameContext Game { get; private set; }

    public PlayerData Save => Game.Data.PlayerData.Data;

    public string OpenPage => Game.Tracker.ActivePage;

    public string? OpenPopup => Game.Tracker.ActivePopUp;

    /// <summary>Until the loading overlay has gone: the player may play through its last fade, but a test waits it out.</summary>
    public bool IsLoading =>
        SceneManager.Find(Constants.SCENE_LOADING) is null || Input.IsShielded || Sight.Shows(LoadingOverlay.Name);

    private bool IsAskedAboutPrivacy => !Save.playerConfigs.hasSawPrivacyPopup && Sight.Shows(PageIds.Policy);

    /// <summary>Starts from a new game, or from one that <paramref name="save"/> has edited, and waits for the hangar.</summary>
    public static Pilot Start(Action<PlayerData>? save = null, Func<RuntimeOptions, RuntimeOptions>? adjust = null)
    {
        var pilot = Launch(save, adjust);
        try
        {
            return pilot.FinishLoading();
        }
        catch
        {
            pilot.Dispose();
            throw;
        }
    }

    /// <summary>Starts the game and stops at the splash.</summary>
    public static Pilot Launch(Action<PlayerData>? save = null, Func<RuntimeOptions, RuntimeOptions>? adjust = null) =>
        new(save, adjust);

    /// <summary>Quits, starts again on the same data folder, and waits for the hangar.</summary>
    public Pilot Restart(TimeSpan after = default, Action? whileClosed = null) =>
        Reopen(after, whileClosed).FinishLoading();

    /// <summary>Quits, starts again on the same data folder, and stops at the splash.</summary>
    public Pilot Reopen(TimeSpan after = default, Action? whileClosed = null)
    {
        Relaunch(after, whileClosed);
        Game = StartGame();
        return this;
    }

    /// <summary>Waits until the loading overlay has gone, agreeing to the privacy popup if it is still open.</summary>
    public Pilot FinishLoading()
    {
        Step();
        RunUntil(() => !IsLoading || IsAskedAboutPrivacy);
        if (IsLoading)
            Click("privacy_agree").RunUntil(() => !IsLoading);
        return Settle();
    }

    /// <summary>Closes the offline popup and the daily page, if they have opened.</summary>
    public Pilot DismissGreetings()
    {
        while (Settle().OpenPopup == PopupIds.OfflineProduction || OpenPage == PageIds.DailyReward)
            Click("close");
        return this;
    }

    public Pilot Settle() => Wait(SettleSeconds);

    public Pilot Wait(double seconds)
    {
        Run(seconds);
        return this;
    }

    private void Prepare(Action<PlayerData> edit)
    {
        var game = new GameContext();
        Spawn(game.Save);
        SceneManager.ActiveScene.Add(SaveWiring.StructureRepair(game.Data, game.Settings).system).Active = true;
        Step(2);
        game.Data.PlayerConfigs.Data.hasSawPrivacyPopup = true;
        edit(game.Data.PlayerData.Data);
        Relaunch();
    }
}
