using Silk.NET.OpenGL;
using SkiaSharp;
using Tarnwing.Engine.UI;

namespace Tarnwing.Desktop;

/// <summary>Draws the current run on the current OpenGL context: the world, then the widgets over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    // What one screen draws again fits in 16 MiB of textures; a larger cache only held on to what earlier screens drew.
    private const long SkiaCacheBytes = 16 << 20;
    private const string Incomplete = "the graphics driver's OpenGL 3.3 is incomplete";

    private static readonly Color Bars = Color.Hex(0x070b14);

    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly WorldRenderer world;
    private (uint Framebuffer, Letterbox Box, SKSurface Surface)? target;
    private readonly WidgetLayer widgets;

    public FrameRenderer()
    {
        Gl = GL.GetApi(GlWindow.FindFunction);

        // GLX answers for any name at all, and Skia would call what it took for EGL.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name))
            ?? throw new LaunchException(Incomplete);
        skia = GRContext.CreateGl(functions) ?? throw new LaunchException(Incomplete);
        skia.SetResourceCacheLimit(SkiaCacheBytes);
        world = new WorldRenderer(Gl);
        widgets = new WidgetLayer(skia);
    }

    public GL Gl { get; }

    /// <summary>What Skia keeps of the pictures and paths it has drawn, to draw them again sooner.</summary>
    public long CachedBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>Draws a frame into <paramref name="framebuffer"/>, which is 0 for the window's own.</summary>
    public void Draw(uint framebuffer, Letterbox box)
    {
        if (Display.PixelsPerUnit != box.PixelsPerUnit)
            Display.PixelsPerUnit = box.PixelsPerUnit;

        DrawWorld(framebuffer, box);
        skia.ResetContext();
        widgets.Draw(SurfaceFor(framebuffer, box).Canvas, box);
        skia.Flush();
    }

    public void Dispose()
    {
        widgets.Dispose();
        target?.Surface.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        Gl.Dispose();
    }

    private void DrawWorld(uint framebuffer, Letterbox box)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ColorMask(true, true, true, true);
        Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        world.Draw(framebuffer, box);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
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
