namespace Tarnwing.Scenes;

/// <summary>The layers that the hangar and the minigames have in common, and that features add their views to.</summary>
public class PlayScreen(GameContext game, string? startPage)
{
    public GameContext Game => game;

    public RuntimeData Data => game.Data;

    public GameSettings Settings => game.Settings;

    /// <summary>For the world's objects, and for controllers that have no view. It wakes before the views.</summary>
    public SceneObject Root { get; } = new("Root");

    /// <summary>At the back: all of the canvas that the banner leaves.</summary>
    public Widget Main { get; } = new();

    /// <summary>Popups that are asked for as pages of the main layer.</summary>
    public Widget Dialogs { get; } = new();

    public Widget Popups { get; } = new();

    /// <summary>In front of everything, and never in the pointer's way.</summary>
    public Widget Effects { get; } = new Widget().Untouchable();

    /// <summary>Hands every page to its layer's controller, and gives the scene's objects.</summary>
    public virtual IEnumerable<SceneObject> Finish()
    {
        var pages = Controlling(new UIPagesController(startPage, listenToGlobalEvents: true), Main, Dialogs);
        var popups = Controlling(new UIPagesController(), Popups);
        var safeArea = new Widget(Main, Dialogs, Popups);
        safeArea.Attach(new SafeArea(safeArea, hasBanner: () => AdsManager.Instance is { ActiveBanner: true }));
        var canvas = new Canvas(Depth.Play, safeArea, Effects)
            .With(pages, popups, new UiPagesPopupsController(popups), new UIPagesRuntimeController(popups));
        return [Root, canvas];
    }

    private static UIPagesController Controlling(UIPagesController controller, params Widget[] layers)
    {
        foreach (var node in layers.SelectMany(layer => layer.SelfAndDescendants()))
            controller.AddPage(node.Get<UIPage>());
        return controller;
    }
}
