namespace Tarnwing.Scenes;

/// <summary>The places that the main scene offers to features.</summary>
public sealed class GameScreen : PlayScreen
{
    public const float TopBarHeight = 68;

    /// <summary>The height of the lists below the hangar, with their tabs.</summary>
    public const float WorkshopHeight = 380;

    private readonly SortedList<GameSystem, ResettableSystemAndStatusPair> systems = [];

    public GameScreen(GameContext game) : base(game, startPage: PageIds.Build)
    {
        Hangar.Holding(LeftRail.Pinned(Anchor.TopLeft, 9, 15), RightRail.Pinned(Anchor.TopRight, -9, 15));
        BuildPage = Pages.Add(new Column(Hangar.Growing(), Workshop.Tall(WorkshopHeight).On(Surfaces.Page))
            .Spaced(0).Named(PageIds.Build).ShownOn(PageIds.Hangar)).AsPage;
        Main.Holding(
            Pages.Margined(new Edges(Top: TopBarHeight, Bottom: TabBar.Thickness)),
            TopBar().Pinned(Anchor.TopEdge),
            new Widget(Tabs).On(Surfaces.Bar).Tall(TabBar.Thickness).Pinned(Anchor.BottomEdge));
    }

    /// <summary>The object of the world that carries the current vehicle's model.</summary>
    public SceneObject VehicleHolder => field ??= Root.Add(new SceneObject("Vehicle holder"));

    /// <summary>The top bar, up to its <see cref="Corner"/>.</summary>
    public Row Counters { get; } = new();

    public Button PrestigeCounter { get; } = new Button().Named("prestige");

    public Widget Corner { get; } = new Widget().Sized(44);

    /// <summary>Between the top bar and the tabs.</summary>
    public Widget Pages { get; } = new();

    public UIPage BuildPage { get; }

    /// <summary>The upper half of the build page, through which the aircraft is seen. Pin things to it.</summary>
    public Widget Hangar { get; } = new();

    /// <summary>The gallery's preview stands in the middle of this, wherever the vehicles page puts it.</summary>
    public Widget Showcase { get; } = new();

    public Column LeftRail { get; } = new();

    public Column RightRail { get; } = new();

    /// <summary>The lower half of the build page.</summary>
    public Widget Workshop { get; } = new();

    public TabBar Tabs { get; } = new();

    /// <summary>Opens the store on the block of a game id, or at its top for none.</summary>
    public Action<string?> OpenStore { get; set; } = _ => { };

    /// <summary>The system's object sleeps until its turn, and is not woken on the way back from a minigame.</summary>
    public void AddSystem(GameSystem place, SystemAndStatusPair pair) =>
        systems.Add(place, pair.InSequence(resettable: place == GameSystem.OfflineProduction));

    public override IEnumerable<SceneObject> Finish()
    {
        var initialization = new GameInitializationController([.. systems.Values]);
        var startUp = new SceneObject("Start-up", systems.Values.Select(pair => pair.system))
            .With(initialization, new FocusController(initialization));
        return [.. base.Finish(), startUp];
    }

    // The corner keeps to the right while the counters are away, so that the settings stay at hand in the gallery.
    private Row TopBar() =>
        new Row(Counters.Growing(), Corner).Justified(Align.End).On(Surfaces.Bar).Padded(10, 0).Tall(TopBarHeight);
}
