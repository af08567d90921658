using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>Draws sprites, particles and trails in their order, with one call for each run of the same picture.</summary>
internal sealed class QuadPass(GL gl, Shaders shaders) : IQuadBatch
{
    private readonly GpuCache<(Sprite Sprite, bool Tiled), uint> textures =
        new(picture => Textures.Of(gl, picture.Sprite, picture.Tiled), gl.DeleteTexture,
            static picture => picture.Sprite.IsFreed);

    private readonly VertexArray array = new(gl, 3, 2, 4, 1);
    private readonly List<(int SortingOrder, int Index)> order = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<uint> indices = [];
    private (Sprite Sprite, bool Tiled) picture;

    public Matrix4x4 Eye { get; private set; }

    public void Draw(Camera camera)
    {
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

    public void Add(Sprite sprite, QuadStyle style, ReadOnlySpan<QuadCorner> corners)
    {
        if (picture != (sprite, style.Tiled))
            Flush();
        picture = (sprite, style.Tiled);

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

        gl.BindTexture(TextureTarget.Texture2D, textures[picture]);
        array.Fill<Vertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw)
            .Draw(indices.Count);
        vertices.Clear();
        indices.Clear();
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Texel, Vector4 Paint, float Flash);
}
