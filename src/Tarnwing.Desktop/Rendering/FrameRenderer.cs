using Silk.NET.OpenGL;
using SkiaSharp;
using Tarnwing.Engine.UI;

namespace Tarnwing.Desktop;

/// <summary>Draws the current run on the current OpenGL context: the world, then the widgets over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    // What one screen draws again at 540x960 fits in 8 MiB of textures; a larger cache only held on to what earlier
    // screens drew, which a player who clicks from page to page never rests long enough for the game to give back.
    private const long SkiaCacheBytes = 8 << 20;
    private const string Incomplete = "the graphics driver's OpenGL 3.3 is incomplete";

    private readonly SkiaPrograms programs;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly WorldRenderer world;
    private readonly WidgetLayer widgets;
    private readonly CardPictures pictures;
    private readonly Composite composite;
    private (uint Framebuffer, Letterbox Box, SKSurface Surface)? target;
    private (uint Framebuffer, Letterbox Box, Layer? World, Vector4? WorldPixels)? shown;
    private long cacheLimit = SkiaCacheBytes;

    public FrameRenderer()
    {
        Gl = GL.GetApi(GlWindow.FindFunction);

        // GLX answers for any name at all, and Skia would call what it took for EGL.
        programs = new SkiaPrograms(Gl);
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : programs.Find(name, GlWindow.FindFunction))
            ?? throw new LaunchException(Incomplete);
        skia = GRContext.CreateGl(functions) ?? throw new LaunchException(Incomplete);
        skia.SetResourceCacheLimit(cacheLimit);
        pictures = new CardPictures(skia);
        var shaders = new Shaders(Gl);
        world = new WorldRenderer(Gl, shaders);
        widgets = new WidgetLayer(Gl, skia);
        composite = new Composite(Gl, shaders);
    }

    public GL Gl { get; }

    /// <summary>
    /// Has the drawing library read the system's fonts on another thread now, as it does before it makes its first
    /// typeface, even from a file of the game's: a tenth of a second on a machine with few, and more with many.
    /// </summary>
    public static void ReadSystemFontsAhead() => Task.Run(() => SKFontManager.Default);

    /// <summary>What Skia keeps of the pictures and paths it has drawn, to draw them again sooner.</summary>
    public long CachedBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>How many of the widgets' pictures the card holds.</summary>
    internal int PicturesHeld => pictures.Count;

    /// <inheritdoc cref="SkiaPrograms.Count"/>
    internal (int Held, int Made) Programs => programs.Count;

    /// <summary>How many of the world's meshes the card holds.</summary>
    internal int MeshesHeld => world.MeshesHeld;

    /// <summary>Lets go of what Skia keeps that no drawing holds, as the textures of screens left: they are made again if needed.</summary>
    public void GiveBackUnused() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>Draws a frame into <paramref name="framebuffer"/>, which is 0 for the window's own.</summary>
    /// <param name="keepsLastFrame">The framebuffer still holds the frame drawn into it before, so that only what has
    /// changed since need be drawn again.</param>
    public void Draw(uint framebuffer, Letterbox box, bool keepsLastFrame)
    {
        if (Display.PixelsPerUnit != box.PixelsPerUnit)
            Display.PixelsPerUnit = box.PixelsPerUnit;
        if (CacheLimitFor(box) is var limit && limit != cacheLimit)
            skia.SetResourceCacheLimit(cacheLimit = limit);

        // Skia leaves the scissor on, which a copy between framebuffers heeds.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ColorMask(true, true, true, true);
        var picture = world.Draw(box);
        var layer = widgets.Update(box);
        var changed = Changes(framebuffer, box, picture, layer, keepsLastFrame);
        composite.Draw(framebuffer, box, picture, layer?.Texture, changed);

        // A screen that has settled has drawn all it shows, and the pictures of those it left are let go.
        if (layer is { Whole: true })
            pictures.LetUnshownGo();
        if (layer is null)
        {
            skia.ResetContext();
            WidgetLayer.Paint(SurfaceFor(framebuffer, box).Canvas, box);
            skia.Flush();
        }
    }

    /// <summary>Skia's textures grow with the canvas's pixels, and the room for a screen's with them.</summary>
    private static long CacheLimitFor(Letterbox box) =>
        (long)(SkiaCacheBytes * Math.Max(box.PixelsPerUnit * box.PixelsPerUnit, 1));

    /// <summary>Lets go of what only drawing needs, as the game rests or is minimised.</summary>
    public void GiveBack() => world.GiveBack();

    public void Dispose()
    {
        widgets.Dispose();
        pictures.Dispose();
        target?.Surface.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        Gl.Dispose();
    }

    /// <summary>
    /// The stretches of the frame, in pixels from its top left, that may differ from the last one drawn into the
    /// framebuffer: all of it, unless the framebuffer holds that one.
    /// </summary>
    private List<SKRectI> Changes(
        uint framebuffer, Letterbox box, WorldRenderer.Picture? picture, WidgetLayer.Picture? layer, bool keepsLastFrame)
    {
        var before = shown;
        shown = (framebuffer, box, picture?.Layer, picture?.Pixels);
        if (!keepsLastFrame || layer is not { } widgetsShown || shown != before)
            return [SKRectI.Create(box.Width, box.Height)];

        var changed = widgetsShown.Redrawn.Select(pixels => SKRectI.Create(
            box.Area.Left + pixels.Left, box.Area.Top + pixels.Top, pixels.Width, pixels.Height)).ToList();
        if (picture is { IsNew: true } world)
            changed.Add(world.Place(box));
        return changed;
    }

    private SKSurface SurfaceFor(uint framebuffer, Letterbox box)
    {
        if (target is { } last && last.Framebuffer == framebuffer && last.Box == box)
            return last.Surface;

        target?.Surface.Dispose();
        var format = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
        using var description = new GRBackendRenderTarget(box.Width, box.Height, 0, StencilBits, format);
        var surface = SKSurface.Create(skia, description, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        target = (framebuffer, box, surface);
        return surface;
    }
}
