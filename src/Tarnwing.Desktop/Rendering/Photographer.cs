using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwing.Desktop;

/// <summary>Draws this thread's run through the game's own renderer, with no window to be seen.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow window = new("Tarnwing", OperatingSystem.IsLinux() ? "offscreen" : null);
    private readonly FrameRenderer renderer = new();
    private readonly Letterbox box;
    private readonly uint framebuffer;

    public Photographer(int width, int height)
    {
        box = new Letterbox(width, height);
        framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>The graphics driver's name for what draws.</summary>
    public string Device => Gl.GetStringS(StringName.Renderer);

    internal FrameRenderer Renderer => renderer;

    private GL Gl => renderer.Gl;

    /// <summary>Draws a frame and waits until the last pixel of it is there, so that it can be timed.</summary>
    public void Draw()
    {
        renderer.Draw(framebuffer, box, keepsLastFrame: true);
        Gl.Finish();
    }

    /// <inheritdoc cref="FrameRenderer.GiveBack"/>
    public void GiveBack() => renderer.GiveBack();

    /// <summary>Draws a frame and hands over its pixels.</summary>
    public unsafe SKBitmap Capture()
    {
        Draw();
        var picture = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        for (var row = 0; row < box.Height; row++)
        {
            var line = (void*)picture.GetAddress(0, box.Height - 1 - row);
            Gl.ReadPixels(0, row, (uint)box.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return picture;
    }

    /// <summary>Draws a frame and writes it to a file.</summary>
    public void Save(string pngPath)
    {
        using var picture = Capture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private void Attach(InternalFormat format, FramebufferAttachment place)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)box.Width, (uint)box.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
