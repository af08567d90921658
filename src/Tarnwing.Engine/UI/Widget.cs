using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>A rectangle of the interface. Its opacity, motion and input switches apply to everything in it.</summary>
public partial class Widget(params IEnumerable<SceneObject> children) : SceneObject("", children)
{
    public Sprite? Background { get; set => Repaint(ref field, value); }

    /// <summary>Multiplies the colours of the widget's own pictures.</summary>
    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>At 0 the widget is neither drawn nor hit, but its components go on running.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field != value && IsActiveInScene && (Parent as Widget)?.IsShown != false)
                Display.Invalidate();
            field = value;
        }
    } = 1;

    /// <summary>Shifts the widget from where its layout put it, without disturbing its neighbours.</summary>
    public Vector2 Offset { get; set => Repaint(ref field, value); }

    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>Degrees clockwise, about the centre.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    public bool Clips { get; set => Repaint(ref field, value); }

    /// <summary>When false, the controls in it still stop the pointer but don't answer.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    /// <summary>When false, the pointer passes through it and everything in it.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Nothing behind it can be reached while any of it shows, even as it fades.</summary>
    public bool IsModal { get; set; }

    public bool IsShown => IsActiveInScene && Alpha > 0 && (Parent is not Widget parent || parent.IsShown);

    public bool CanInteract => Interactable && (Parent is not Widget parent || parent.CanInteract);

    /// <summary>Where it is on the canvas, with every shift and scale applied.</summary>
    public Rect Bounds
    {
        get
        {
            var matrix = LocalToCanvas;
            var scale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
            return Rect.Around(Vector2.Transform(Frame.Size / 2, matrix), Frame.Size * scale);
        }
    }

    /// <summary>Its middle on the canvas. Setting it moves the widget there by its <see cref="Offset"/>.</summary>
    public Vector2 Center
    {
        get => Bounds.Center;
        set => Offset = ((Parent as Widget)?.ToLocal(value) ?? value) - Frame.Center;
    }

    /// <summary>Whether the pointer stops at this widget itself.</summary>
    protected virtual bool IsSolid => Background is not null || IsModal;

    protected virtual float ContentOpacity => 1;

    private protected virtual Vector2 DrawnScale => Scale;

    private Matrix3x2 LocalToParent =>
        Matrix3x2.CreateTranslation(-Frame.Size / 2)
        * Matrix3x2.CreateScale(DrawnScale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Frame.Center + Offset);

    private Matrix3x2 LocalToCanvas => Parent is Widget parent ? LocalToParent * parent.LocalToCanvas : LocalToParent;

    /// <summary>A point of the canvas, measured from this widget's top left corner.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(LocalToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : canvasPoint;

    internal void Draw(SKCanvas canvas, float opacity)
    {
        opacity *= Alpha;
        if (!Active || opacity <= 0)
            return;

        var area = new Rect(Vector2.Zero, Frame.Size);
        var restorePoint = canvas.Save();
        ApplyTransform(canvas);

        // A badge or a glow may reach a little way past the widget that holds it.
        if (Parent is not Stack || !canvas.QuickReject(area.Inset(-48)))
        {
            Paint(canvas, area, opacity);
            if (Clips)
                canvas.ClipRect(area);
            for (var i = 0; i < Children.Count; i++)
                (Children[i] as Widget)?.Draw(canvas, opacity * ContentOpacity);
        }

        canvas.RestoreToCount(restorePoint);
    }

    internal Widget? HitTest(Vector2 parentPoint)
    {
        if (!Active || Alpha <= 0 || !Matrix3x2.Invert(LocalToParent, out var toLocal))
            return null;

        var point = Vector2.Transform(parentPoint, toLocal);
        var isInside = new Rect(Vector2.Zero, Frame.Size).Contains(point);
        if (!BlocksInput)
            return IsModal && isInside ? this : null;
        if (Clips && !isInside)
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
                return hit;
        }

        return isInside && IsSolid ? this : null;
    }

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Paint(SKCanvas canvas, Rect area, float opacity) =>
        Background?.Draw(canvas, area, Tint.Faded(opacity));

    /// <summary>Stores a value that changes how the widget looks.</summary>
    protected void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        if (IsShown)
            Display.Invalidate();
    }

    private void ApplyTransform(SKCanvas canvas)
    {
        if (Rotation == 0 && DrawnScale == Vector2.One)
        {
            // Whole pixels keep edges and text crisp.
            var corner = Vector2.Round((Frame.Position + Offset) * Display.PixelsPerUnit) / Display.PixelsPerUnit;
            canvas.Translate(corner.X, corner.Y);
            return;
        }

        var m = LocalToParent;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
