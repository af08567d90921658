using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>A rectangle of the interface. Its opacity, motion and input switches apply to everything in it.</summary>
public partial class Widget(params IEnumerable<SceneObject> children) : SceneObject("", children)
{
    /// <summary>Antialiased edges, a label's shadow and the rounding to whole pixels reach a little past a frame.</summary>
    private const float PaintAllowance = 8;

    /// <summary>A change to more widgets than this is told as one to the whole canvas, which is sooner worked out.</summary>
    private const int MostWidgetsTraced = 40;

    public Sprite? Background { get; set => Repaint(ref field, value); }

    /// <summary>Multiplies the colours of the widget's own pictures.</summary>
    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>At 0 the widget is neither drawn nor hit, but its components go on running.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field == value || !IsActiveInScene || (Parent as Widget)?.IsShown == false)
            {
                field = value;
                return;
            }

            var before = AreaBeforeChange();
            field = value;
            Repainted(before);
        }
    } = 1;

    /// <summary>Shifts the widget from where its layout put it, without disturbing its neighbours.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            // A shift within the pixel that the widget is drawn from looks the same, and needs no frame.
            if (IsShown && IsUpright && DrawnCorner(field) == DrawnCorner(value))
                field = value;
            else
                Repaint(ref field, value);
        }
    }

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

    /// <summary>Neither turned nor scaled, and so drawn on whole pixels.</summary>
    private bool IsUpright => Rotation == 0 && DrawnScale == Vector2.One;

    private Matrix3x2 LocalToParent =>
        Matrix3x2.CreateTranslation(-Frame.Size / 2)
        * Matrix3x2.CreateScale(DrawnScale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Frame.Center + Offset);

    private Matrix3x2 LocalToCanvas => LocalToParent * ParentToCanvas;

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

    /// <summary>
    /// Whether it, or something drawn in it, paints every pixel of that part of the canvas at full strength, so that
    /// nothing drawn behind the widgets can show there.
    /// </summary>
    internal bool Hides(Rect area, Matrix3x2 parentToCanvas)
    {
        if (!Active || Alpha < 1)
            return false;

        // Only an upright widget fills a rectangle of the canvas; a turned one, and anything in it, is left out.
        var toCanvas = LocalToParent * parentToCanvas;
        if (toCanvas.M12 != 0 || toCanvas.M21 != 0 || toCanvas.M11 <= 0 || toCanvas.M22 <= 0)
            return false;

        var from = Vector2.Transform(Vector2.Zero, toCanvas);
        var holds = new Rect(from, Vector2.Transform(Frame.Size, toCanvas) - from).Contains(area);
        if (holds && IsOpaque)
            return true;
        if ((Clips && !holds) || ContentOpacity < 1)
            return false;

        for (var i = 0; i < Children.Count; i++)
        {
            if ((Children[i] as Widget)?.Hides(area, toCanvas) == true)
                return true;
        }

        return false;
    }

    /// <summary>Whether its own painting covers its whole rectangle, through and through.</summary>
    private protected virtual bool IsOpaque => Tint.A >= 1 && Background?.IsOpaque == true;

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Paint(SKCanvas canvas, Rect area, float opacity) =>
        Background?.Draw(canvas, area, Tint.Faded(opacity));

    /// <summary>Stores a value that changes how the widget looks.</summary>
    protected void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        if (!IsShown)
        {
            field = value;
            return;
        }

        var before = AreaBeforeChange();
        field = value;
        Repainted(before);
    }

    /// <summary>How far past its frame its own painting may reach, in units; infinite if it could be anywhere.</summary>
    private protected virtual float Reach => ReachOf(Background);

    private protected static float ReachOf(Sprite? sprite) => sprite?.Reach ?? 0;

    private Matrix3x2 ParentToCanvas => (Parent as Widget)?.LocalToCanvas ?? Matrix3x2.Identity;

    private protected Rect? AreaBeforeChange() => Display.IsWhollyInvalid ? null : PaintedArea();

    private Rect? OwnAreaBeforeChange() => Display.IsWhollyInvalid ? null : OwnArea(LocalToCanvas);

    /// <summary>Has the canvas drawn again where the widget was and where it is now.</summary>
    private protected void Repainted(Rect? before)
    {
        if (before is { } was && PaintedArea() is { } now)
            Display.Invalidate(was.Union(now));
        else
            Display.Invalidate();
    }

    /// <summary>Where on the canvas it and everything shown in it may paint; null if that can't be told.</summary>
    private Rect? PaintedArea()
    {
        var widgetsLeft = MostWidgetsTraced;
        return PaintedArea(ParentToCanvas, ref widgetsLeft);
    }

    private Rect? PaintedArea(Matrix3x2 parentToCanvas, ref int widgetsLeft)
    {
        var toCanvas = LocalToParent * parentToCanvas;
        var area = --widgetsLeft < 0 ? null : OwnArea(toCanvas);
        for (var i = 0; i < Children.Count && area is not null; i++)
        {
            if (Children[i] is Widget { Active: true, Alpha: > 0 } child)
                area = child.PaintedArea(toCanvas, ref widgetsLeft) is { } inside ? area.Value.Union(inside) : null;
        }

        return area;
    }

    /// <summary>Where on the canvas it may paint itself, without what it holds; null if that can't be told.</summary>
    private protected Rect? OwnArea(Matrix3x2 toCanvas)
    {
        var reach = Reach + PaintAllowance;
        if (!float.IsFinite(reach))
            return null;

        var (from, to) = (new Vector2(-reach), Frame.Size + new Vector2(reach));
        Span<Vector2> corners = [from, to, new(from.X, to.Y), new(to.X, from.Y)];
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var onCanvas = Vector2.Transform(corner, toCanvas);
            (least, most) = (Vector2.Min(least, onCanvas), Vector2.Max(most, onCanvas));
        }

        return new Rect(least, most - least);
    }

    /// <summary>The pixel that an upright widget's corner is drawn at: whole pixels keep edges and text crisp.</summary>
    private Vector2 DrawnCorner(Vector2 offset) => Vector2.Round((Frame.Position + offset) * Display.PixelsPerUnit);

    private void ApplyTransform(SKCanvas canvas)
    {
        if (IsUpright)
        {
            var corner = DrawnCorner(Offset) / Display.PixelsPerUnit;
            canvas.Translate(corner.X, corner.Y);
            return;
        }

        var m = LocalToParent;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
