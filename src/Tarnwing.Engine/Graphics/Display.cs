namespace Tarnwing.Engine;

/// <summary>The 9:16 canvas that the game is drawn on, measured in units from its top left corner.</summary>
public static class Display
{
    public const float Width = 540;
    public const float Height = 960;

    /// <summary>Units to the inch, on a phone that the canvas would fill.</summary>
    public const float Dpi = 240;

    private static readonly RunLocal<bool> changed = new(() => true);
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
            if (renderScale.Value != value)
                Invalidate();
            renderScale.Value = value;
        }
    }

    /// <summary>Set by a host that can time its frames.</summary>
    public static IFrameTimer? FrameTimer
    {
        get => frameTimer.Value;
        set => frameTimer.Value = value;
    }

    /// <summary>Says that the picture has changed. Nothing is drawn until something does.</summary>
    public static void Invalidate() => changed.Value = true;

    /// <summary>Tells the host whether the picture has changed since it last asked.</summary>
    public static bool TakeChange()
    {
        var hasChanged = changed.Value;
        changed.Value = false;
        return hasChanged;
    }
}
