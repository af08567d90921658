using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwing.Desktop;

/// <summary>Lays the bars, the world's picture and the widgets' layer over it into the frame, in one pass.</summary>
/// <remarks>
/// Where the frame keeps the one before, only the stretches that changed are laid again: on a driver that draws in
/// software, a pass over the whole frame costs more than anything else a frame does, as a timer's dial turns in a corner.
/// A world that changes in every frame, as in flight, is merged straight into the frame instead, which spares the pass
/// reading it back.
/// </remarks>
internal sealed class Composite
{
    private static readonly Color Bars = Color.Hex(0x070b14);

    private readonly GL gl;
    private readonly Shaders shaders;
    private readonly uint pixelForPixel;
    private readonly uint smooth;
    private (uint Framebuffer, SKRectI Place)? mergedBefore;
    private bool mergesRefused;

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
        // A world drawn again this frame is merged straight into its place, where the pass would take it up again from a
        // texture: the widgets then go over that place once, as a second time would darken what they shade, and the
        // pass lays the rest of each stretch. Either way the frame comes out the same.
        var worldLies = world is { IsNew: true, IsStretched: false } drawn && MergedStraight(framebuffer, box, drawn);
        var picture = worldLies ? 0 : world?.Layer.Resolved() ?? 0;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)box.Width, (uint)box.Height);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        var shader = shaders.Use("screen", "composite");
        shader.Set("uBars", Bars);
        shader.Set("uWorldArea", world?.Pixels ?? Vector4.Zero);
        shader.Set("uWorldLies", worldLies ? 1 : 0);
        shader.Set("uWorld", 0);
        shader.Set("uWidgets", 1);
        var area = box.Area;
        var canvas = new Vector4(area.Left, box.Height - area.Bottom, area.Right, box.Height - area.Top);
        shader.Set("uCanvasArea", widgets is null ? Vector4.Zero : canvas);

        // A world drawn at a lower scale is stretched smoothly; one of its area's own size is taken pixel for pixel.
        Bind(TextureUnit.Texture1, widgets ?? 0, sampler: 0);
        Bind(TextureUnit.Texture0, picture, world?.IsStretched == true ? smooth : pixelForPixel);
        gl.Enable(EnableCap.ScissorTest);
        if (worldLies)
        {
            var under = world!.Value.Place(box);
            if (widgets is not null)
                Fill(box, [under], over: true);
            stretches = [.. stretches.SelectMany(stretch => Around(stretch, under))];
        }

        Fill(box, stretches, over: false);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindSampler(0, 0);
    }

    /// <summary>
    /// Merges the world's picture straight into the frame, unless the driver refuses to, as one may where the frame's
    /// format or the place differs from the picture's: it is asked the first time the frame or the place is new, and
    /// once it refuses, every frame takes the world from its texture.
    /// </summary>
    private bool MergedStraight(uint framebuffer, Letterbox box, WorldRenderer.Picture world)
    {
        if (mergesRefused)
            return false;

        var place = world.Place(box);
        var asking = mergedBefore != (framebuffer, place);
        while (asking && gl.GetError() != GLEnum.NoError)
        {
            // What went wrong before is no answer to the copy.
        }

        world.Layer.CopyTo(framebuffer, place.Left, box.Height - place.Bottom);
        if (asking && gl.GetError() is var refusal && refusal != GLEnum.NoError)
        {
            Log.Info($"The graphics driver can't merge the world's samples straight into the frame ({refusal}).");
            mergesRefused = true;
            return false;
        }

        mergedBefore = (framebuffer, place);
        return true;
    }

    /// <summary>The parts of a stretch above, below, left and right of a hole in it.</summary>
    private static IEnumerable<SKRectI> Around(SKRectI stretch, SKRectI hole)
    {
        var (top, bottom) = (Math.Max(stretch.Top, hole.Top), Math.Min(stretch.Bottom, hole.Bottom));
        SKRectI[] parts =
        [
            new(stretch.Left, stretch.Top, stretch.Right, Math.Min(stretch.Bottom, hole.Top)),
            new(stretch.Left, Math.Max(stretch.Top, hole.Bottom), stretch.Right, stretch.Bottom),
            new(stretch.Left, top, Math.Min(stretch.Right, hole.Left), bottom),
            new(Math.Max(stretch.Left, hole.Right), top, stretch.Right, bottom),
        ];
        return parts.Where(part => part.Width > 0 && part.Height > 0);
    }

    private void Fill(Letterbox box, List<SKRectI> stretches, bool over)
    {
        foreach (var stretch in stretches)
        {
            gl.Scissor(stretch.Left, box.Height - stretch.Bottom, (uint)stretch.Width, (uint)stretch.Height);
            shaders.FillTarget(over);
        }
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
