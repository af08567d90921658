using Tarnwing.Engine.UI;

namespace Tarnwing.Engine;

/// <summary>The 9:16 canvas that the game is drawn on, measured in units from its top left corner.</summary>
public static class Display
{
    public const float Width = 540;
    public const float Height = 960;

    /// <summary>Units to the inch, on a phone that the canvas would fill.</summary>
    public const float Dpi = 240;

    private const int MostAreasAfterLayout = 64;

    private static readonly RunLocal<bool> changed = new(() => true);
    private static readonly RunLocal<Damage> widgetsChanged = new(() =>
    {
        var damage = new Damage();
        damage.AddWhole();
        return damage;
    });
    private static readonly RunLocal<List<Func<Rect?>>> areasAfterLayout = new(() => []);
    private static readonly RunLocal<float> pixelsPerUnit = new(() => 1);
    private static readonly RunLocal<float> renderScale = new(() => 1);
    private static readonly RunLocal<IFrameTimer?> frameTimer = new(() => null);

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>Set by the host from the window's size.</summary>
    public static float PixelsPerUnit
    {
        get => pixelsPerUnit.Value;
        set
        {
            pixelsPerUnit.Value = value;
            Invalidate();
        }
    }

    /// <summary>The share of the display's width and height at which the world is drawn. Widgets stay sharp.</summary>
    public static float RenderScale
    {
        get => renderScale.Value;
        set
        {
            // Only the world is drawn at it: the widgets over it need not be drawn again.
            if (renderScale.Value != value)
                InvalidateWorld();
            renderScale.Value = value;
        }
    }

    /// <summary>Set by a host that can time its frames.</summary>
    public static IFrameTimer? FrameTimer
    {
        get => frameTimer.Value;
        set => frameTimer.Value = value;
    }

    /// <summary>A change to the whole picture is waiting to be drawn, so that no part of it need be told.</summary>
    internal static bool IsWhollyInvalid => widgetsChanged.Value.IsWhole;

    /// <summary>Says that the picture has changed. Nothing is drawn until something does.</summary>
    public static void Invalidate()
    {
        changed.Value = true;
        widgetsChanged.Value.AddWhole();
        areasAfterLayout.Value.Clear();
    }

    /// <summary>Says that the widgets have changed within that part of the canvas only.</summary>
    internal static void Invalidate(Rect area)
    {
        changed.Value = true;
        widgetsChanged.Value.Add(area);
    }

    /// <summary>Says that the widgets have changed where a trace of them will tell, when they are next drawn.</summary>
    internal static void InvalidateUntold() => changed.Value = true;

    /// <summary>
    /// Says that the widgets have changed within an area that was <paramref name="before"/> and that is told
    /// <paramref name="after"/> they are laid out again, which waits until they are drawn.
    /// </summary>
    internal static void Invalidate(Rect before, Func<Rect?> after)
    {
        Invalidate(before);
        if (IsWhollyInvalid)
            return;

        // A run that is never drawn, as in a test, would otherwise gather them for ever.
        if (areasAfterLayout.Value.Count == MostAreasAfterLayout)
            Invalidate();
        else
            areasAfterLayout.Value.Add(after);
    }

    /// <summary>Says that only the world has changed, which counts its changes in <see cref="World.Version"/>.</summary>
    internal static void InvalidateWorld() => changed.Value = true;

    /// <summary>Tells the host whether the picture has changed since it last asked.</summary>
    public static bool TakeChange()
    {
        var hasChanged = changed.Value;
        changed.Value = false;
        return hasChanged;
    }

    /// <summary>Tells the host where anything but the world may look different since it last asked: none, or some areas.</summary>
    /// <remarks>A widget's, most often. A change that says nothing of where it is covers the whole canvas.</remarks>
    public static List<Rect> TakeWidgetChange()
    {
        var damage = widgetsChanged.Value;
        foreach (var after in areasAfterLayout.Value)
        {
            if (after() is { } area)
                damage.Add(area);
            else
                damage.AddWhole();
        }

        areasAfterLayout.Value.Clear();
        Canvas.TraceAll(damage);
        return damage.Take();
    }
}
