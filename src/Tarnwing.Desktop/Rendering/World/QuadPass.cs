using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>Draws sprites, particles and trails in their order, with one call for each run of the same picture.</summary>
/// <remarks>
/// A picture's texture holds only the smaller copies that can be sampled where it is drawn: seen through a 2D camera, a
/// quad shows its picture at one scale, and the copies larger than the one that scale needs are left off the card until
/// the picture is shown larger, as when the window grows. A 3D camera may bring any picture close, and keeps them all.
/// </remarks>
internal sealed class QuadPass : IQuadBatch
{
    // The card picks a level by the texels a pixel's step crosses, measured no shorter than the longest step along one
    // axis of the picture, through a logarithm that may come out this much short.
    private const float LevelMargin = 0.1f;

    // A smaller picture's larger copies weigh little, and one that grows on screen, as smoke does, would be made again.
    private const float SmallestLeftOff = 512;

    private readonly GL gl;
    private readonly Shaders shaders;
    private readonly GpuCache<(Sprite Sprite, bool Tiled), (uint Texture, int FirstLevel)> textures;
    private readonly VertexArray array;
    private readonly List<(int SortingOrder, int Index)> order = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<uint> indices = [];
    private (Sprite Sprite, bool Tiled) picture;
    private Matrix4x4 toPixels;
    private bool isFlat;
    private int firstLevel = int.MaxValue;

    public QuadPass(GL gl, Shaders shaders)
    {
        (this.gl, this.shaders) = (gl, shaders);
        textures = new(picture => (Textures.Of(gl, picture.Sprite, picture.Tiled, firstLevel), firstLevel),
            copy => gl.DeleteTexture(copy.Texture), static picture => picture.Sprite.IsFreed);
        array = new VertexArray(gl, 3, 2, 4, 1);
    }

    public Matrix4x4 Eye { get; private set; }

    /// <summary>Draws what <paramref name="camera"/> sees into a target of that many pixels.</summary>
    public void Draw(Camera camera, Vector2 pixels)
    {
        isFlat = camera.IsOrthographic;
        toPixels = camera.ViewProjection * Matrix4x4.CreateScale(pixels.X / 2, pixels.Y / 2, 1);
        order.Clear();
        for (var i = 0; i < World.Renderers.Count; i++)
        {
            if (World.Renderers[i] is FlatRenderer flat)
                order.Add((flat.SortingOrder, i));
        }

        order.Sort();
        Eye = camera.Transform.LocalToWorld;
        shaders.Use("quad", "quad").SetView(camera);
        gl.Enable(EnableCap.Blend);
        foreach (var (_, index) in order)
            ((FlatRenderer)World.Renderers[index]).Draw(this);
        Flush();
        picture = default;
        textures.EndFrame(camera);
    }

    /// <summary>Deletes the copies of every picture drawn, as when no world is left to draw.</summary>
    public void LetGo() => textures.Clear();

    public void Add(Sprite sprite, QuadStyle style, ReadOnlySpan<QuadCorner> corners)
    {
        if (picture != (sprite, style.Tiled))
            Flush();
        picture = (sprite, style.Tiled);
        if (firstLevel > 0)
            firstLevel = Math.Min(firstLevel, FirstLevelSampled(sprite, corners));

        var first = (uint)vertices.Count;
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        foreach (var (position, texel, tint) in corners)
        {
            // With colours multiplied by their alpha, light is simply paint that covers nothing.
            var paint = new Vector4(new Vector3(tint.R, tint.G, tint.B) * tint.A, style.Additive ? 0 : tint.A);
            vertices.Add(new Vertex(position, texel, paint, style.Flash));
        }
    }

    private void Flush()
    {
        if (indices.Count == 0)
            return;

        // A picture shown larger than before is made again whole, so that it is made again once at the most.
        var (texture, _) = textures[picture, held => held.FirstLevel <= firstLevel,
            whole => (Textures.Of(gl, whole.Sprite, whole.Tiled, firstLevel: 0), 0)];
        gl.BindTexture(TextureTarget.Texture2D, texture);
        array.Fill<Vertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw)
            .Draw(indices.Count);
        vertices.Clear();
        indices.Clear();
        firstLevel = int.MaxValue;
    }

    /// <summary>The largest of the picture's smaller copies that the card may sample for a quad.</summary>
    private int FirstLevelSampled(Sprite sprite, ReadOnlySpan<QuadCorner> corners)
    {
        var texels = Textures.SizeOf(sprite);
        if (!isFlat || MathF.Max(texels.X, texels.Y) < SmallestLeftOff)
            return 0;

        var finest = float.PositiveInfinity;
        for (var third = 2; third < corners.Length; third++)
        {
            // Across each triangle the picture is laid on evenly: its texels for a step of a pixel right and one down.
            var (a, b, c) = (corners[0], corners[third - 1], corners[third]);
            var (right, down) = (Pixel(b) - Pixel(a), Pixel(c) - Pixel(a));
            var across = right.X * down.Y - right.Y * down.X;
            if (MathF.Abs(across) < 1e-6f)
                continue;

            var (alongRight, alongDown) = ((b.Texel - a.Texel) * texels, (c.Texel - a.Texel) * texels);
            var perX = (alongRight * down.Y - alongDown * right.Y) / across;
            var perY = (alongDown * right.X - alongRight * down.X) / across;
            var longest = Vector2.Max(Vector2.Abs(perX), Vector2.Abs(perY));
            finest = MathF.Min(finest, MathF.Max(longest.X, longest.Y));
        }

        // The card samples level 0 up to half a level, and from there the level nearest to the measure.
        var level = MathF.Log2(finest) - LevelMargin;
        return float.IsFinite(level) && level > 0.5f ? (int)MathF.Ceiling(level + 0.5f) - 1 : 0;
    }

    private Vector2 Pixel(QuadCorner corner)
    {
        var seen = Vector4.Transform(new Vector4(corner.Position, 1), toPixels);
        return new Vector2(seen.X, seen.Y) / seen.W;
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Texel, Vector4 Paint, float Flash);
}
