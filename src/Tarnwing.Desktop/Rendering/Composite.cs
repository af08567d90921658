using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwing.Desktop;

/// <summary>Lays the bars, the world's picture and the widgets' layer over it into the frame, in one pass.</summary>
/// <remarks>
/// Where the frame keeps the one before, only the stretches that changed are laid again: on a driver that draws in
/// software, a pass over the whole frame costs more than anything else a frame does, as a timer's dial turns in a corner.
/// </remarks>
internal sealed class Composite
{
    private static readonly Color Bars = Color.Hex(0x070b14);

    private readonly GL gl;
    private readonly Shaders shaders;
    private readonly uint pixelForPixel;
    private readonly uint smooth;

    public Composite(GL gl, Shaders shaders)
    {
        (this.gl, this.shaders) = (gl, shaders);
        pixelForPixel = Sampler(TextureMinFilter.Nearest, TextureMagFilter.Nearest);
        smooth = Sampler(TextureMinFilter.Linear, TextureMagFilter.Linear);
    }

    /// <summary>
    /// Draws those stretches of the frame, in pixels from its top left, from the world, if there is one, and the
    /// widgets' layer, unless they are painted later.
    /// </summary>
    public void Draw(uint framebuffer, Letterbox box, WorldRenderer.Picture? world, uint? widgets, List<SKRectI> stretches)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)box.Width, (uint)box.Height);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        var shader = shaders.Use("screen", "composite");
        shader.Set("uBars", Bars);
        shader.Set("uWorldArea", world?.Pixels ?? Vector4.Zero);
        shader.Set("uWorld", 0);
        shader.Set("uWidgets", 1);
        var area = box.Area;
        var canvas = new Vector4(area.Left, box.Height - area.Bottom, area.Right, box.Height - area.Top);
        shader.Set("uCanvasArea", widgets is null ? Vector4.Zero : canvas);

        // A world drawn at a lower scale is stretched smoothly; one of its area's own size is taken pixel for pixel.
        var stretched = world is { } shown && shown.Size != new Vector2(shown.Pixels.Z - shown.Pixels.X, shown.Pixels.W - shown.Pixels.Y);
        Bind(TextureUnit.Texture1, widgets ?? 0, sampler: 0);
        Bind(TextureUnit.Texture0, world?.Texture ?? 0, stretched ? smooth : pixelForPixel);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var stretch in stretches)
        {
            gl.Scissor(stretch.Left, box.Height - stretch.Bottom, (uint)stretch.Width, (uint)stretch.Height);
            shaders.FillTarget();
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.BindSampler(0, 0);
    }

    private void Bind(TextureUnit unit, uint texture, uint sampler)
    {
        gl.ActiveTexture(unit);
        gl.BindSampler((uint)(unit - TextureUnit.Texture0), sampler);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private uint Sampler(TextureMinFilter shrunk, TextureMagFilter grown)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)shrunk);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)grown);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        return sampler;
    }
}
