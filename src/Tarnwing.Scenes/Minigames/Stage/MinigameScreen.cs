namespace Tarnwing.Scenes;

/// <summary>What the three minigame scenes share: the HUD's frame, the pause and every popup of a stage.</summary>
public sealed class MinigameScreen : PlayScreen
{
    private readonly GameMode mode;

    public MinigameScreen(GameContext game, GameMode mode) : base(game, startPage: null)
    {
        this.mode = mode;
        StageSetup = new StageSetup(Data, Settings.Ads, Settings.EmergencyRepair, Sounds.StageWon, Sounds.StageFailed);

        var topBar = new Column(MinigameHud.TopRow(Data), Status).Padded(12).Pinned(Anchor.TopEdge);
        Main.Holding(Hud.Untouchable(), topBar, Pages);
    }

    public StageSetup StageSetup { get; }

    /// <summary>Everything that waits for the loading overlay or the tutorial: give it to the activator.</summary>
    public SceneObject Actors { get; } = new SceneObject("Actors").Inactive();

    /// <summary>The game's own row of the HUD, below the wallet.</summary>
    public Row Status { get; } = new();

    /// <summary>Over the world and under the buttons. Pin things to it.</summary>
    public Widget Hud { get; } = new();

    /// <summary>Pages that cover the game, as the store does when a revive or a bonus lacks HC.</summary>
    public Widget Pages { get; } = new();

    public IEnumerable<SceneObject> Finish(BaseGameObjectActivator activator, StageControllerBase stage)
    {
        Popups.Holding(PausePopups.FirstTime(stage.minigameKey), PausePopups.Pause());
        stage.Popups = new StagePopups(
            RepairPopup.AddTo(this, stage),
            DefeatPopup.AddTo(this, stage, mode),
            VictoryPopup.AddTo(this, stage, mode));

        StoreWiring.AddTo(this);
        FreeHcPacksWiring.AddPopup(this);

        // The activator comes first but for the hold, which hears its first pause: it reads the play count that the
        // stage controller then raises.
        var stageObject = new SceneObject("Stage").With(new WorldHold(), activator, stage, new FocusController(null));
        Root.Holding(stageObject, Actors);
        return Finish();
    }
}
