namespace Tarnwing.Scenes;

/// <summary>A titled frame over a dimmed screen. It stays active while hidden, so its components go on listening.</summary>
public sealed class Popup : Widget
{
    private readonly CanvasGroupTransition fade;
    private readonly ScaleTransition grow;

    public Popup(Action? onClose, IEnumerable<SceneObject> content)
    {
        Title = new Label(Styles.Button.At(24)).On(Tone.Selected.Patch(16).Outlined(Color.White.Faded(0.3f))).Padded(16, 4);
        Body = new Column(content).On(Surfaces.Popup).Padded(new Edges(20, 48, 20, 22)).Spaced(14);
        Window = new Widget(Body, Title.Sized(330, 58).Pinned(Engine.UI.Anchor.Top.Centered)).Wide(472).Pinned(Engine.UI.Anchor.Center, y: 14);
        if (onClose is not null)
            CloseButton = Window.Add(Kit.CloseButton(onClose).Pinned(Engine.UI.Anchor.TopRight, 12, -14));

        Add(Window);
        (Background, IsModal) = (Surfaces.Shade, true);
        fade = this.Fading();
        grow = Attach(new ScaleTransition(Window)
        {
            scaleRefs = [new Vector2(0.88f), Vector2.One],
            tweenType = Ease.OutBack,
            movementTime = 0.24f,
        });
    }

    public Label Title { get; }

    public Column Body { get; }

    public Widget Window { get; }

    public Button? CloseButton { get; }

    /// <summary>Leaves the popup to its layer, which shows it on that id.</summary>
    public Popup OpenedBy(string id) => this.Named(id).ShownOn([id], fade, grow);

    /// <summary>For a popup that belongs to no layer: hides it, and gives what shows and hides it.</summary>
    public BaseTransition Standalone()
    {
        var both = Attach(new GroupTransition(fade, grow));
        both.SetState(false);
        return both;
    }
}
