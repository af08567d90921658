using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>A picture to draw into. One with samples has smooth edges.</summary>
internal sealed class Layer : IDisposable
{
    private readonly GL gl;
    private readonly uint resolved;
    private readonly uint drawnTo;
    private readonly List<uint> renderbuffers = [];
    private bool isResolved = true;

    public unsafe Layer(GL gl, Shape form)
    {
        (this.gl, Form) = (gl, form);
        Texture = Textures.Create(gl, form.Width, form.Height, pixels: null);
        drawnTo = resolved = NewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (form.Samples > 0)
        {
            drawnTo = NewFramebuffer();
            AttachSamples(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }

        if (form.HasDepth)
            AttachSamples(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public Shape Form { get; }

    public uint Texture { get; }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnTo);
        gl.Viewport(0, 0, Form.Width, Form.Height);
    }

    /// <summary>Ends the drawing. Its samples are merged into one picture only when it is first shown.</summary>
    public void End() => isResolved = drawnTo == resolved;

    /// <summary>The picture as a texture, its samples merged into it if they have not been since it was drawn.</summary>
    public uint Resolved()
    {
        if (!isResolved)
        {
            CopyTo(resolved, 0, 0);
            isResolved = true;
        }

        return Texture;
    }

    /// <summary>
    /// Merges the picture pixel for pixel into a framebuffer, with its bottom left at that pixel, and keeps its samples
    /// as they are, for <see cref="Resolved"/> to merge if it is shown again.
    /// </summary>
    public void CopyTo(uint framebuffer, int left, int bottom)
    {
        // A copy heeds the scissor, which the widgets' drawing leaves on.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawnTo);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (width, height) = ((int)Form.Width, (int)Form.Height);
        gl.BlitFramebuffer(0, 0, width, height, left, bottom, left + width, bottom + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawnTo, resolved]);
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private uint NewFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void AttachSamples(InternalFormat format, FramebufferAttachment place)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Form.Samples, format, Form.Width, Form.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }

    public readonly record struct Shape(uint Width, uint Height, uint Samples = 0, bool HasDepth = false);
}
