/*
 * Collects named shapes as nodes of one glTF model in memory and writes them out when Save is
 * called. Add gives each shape a node and a mesh, splits its triangles by material, and hands each
 * group to Fill. Fill welds the corners, stores each distinct one once and refers to them by
 * index. Nodes, buffers and materials gather in the shared model, so a shape must be added before
 * Save to be in the file.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using Material = Tarnwing.Forge.Modelling.Material;

namespace Tarnwing.Forge.Export;

/// <summary>Writes shapes as a binary glTF file, one primitive for each material.</summary>
public sealed class GlbFile
{
    private readonly ModelRoot model = ModelRoot.CreateModel();

    /// <param name="order">When each point is built, from 0 to 1; saved as the second texture coordinate.</param>
    public Node Add(string name, Shape shape, Func<Vector3, float>? order = null, Node? parent = null)
    {
        var node = parent?.CreateNode(name) ?? model.UseScene(0).CreateNode(name);
        node.Mesh = model.CreateMesh(name);
        // Finishes that differ only in colour share a primitive, because colour is stored at each
        // vertex and not in the material.
        foreach (var triangles in shape.Triangles.GroupBy(triangle => triangle.Finish.Material))
        {
            var primitive = node.Mesh.CreatePrimitive();
            primitive.Material = Use(triangles.Key);
            Fill(primitive, triangles, order);
        }

        return node;
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        model.Asset.Generator = "Tarnwing Forge";
        model.DefaultScene = model.UseScene(0);
        model.SaveGLB(path);
    }

    // Rounding lets corners that differ only by arithmetic noise share a vertex.
    private static Corner Weld(Vertex vertex, Finish finish)
    {
        // The channels are scaled from 0–1 to 0–255 and packed with red in the lowest byte and
        // full alpha in the highest: (1, 0.5, 0) becomes 255, 128, 0 and so 0xff0080ff.
        var colour = Vector3.Round(finish.Colour * 255);
        return new Corner(
            Vector3.Round(vertex.Position * 16384) / 16384,
            Vector3.Normalize(Vector3.Round(Vector3.Normalize(vertex.Normal) * 256)),
            Vector2.Round(vertex.Grid * 1024) / 1024,
            (uint)colour.X | (uint)colour.Y << 8 | (uint)colour.Z << 16 | 0xff000000);
    }

    private void Fill(MeshPrimitive primitive, IEnumerable<Triangle> triangles, Func<Vector3, float>? order)
    {
        var corners = triangles
            .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }.Select(v => Weld(v, triangle.Finish)))
            .ToArray();
        var unique = corners.Distinct().ToArray();
        // Corners are compared by value and numbered by first appearance. An index too large for
        // 16 bits throws here instead of wrapping round to another corner.
        var numbers = unique.Index().ToDictionary(entry => entry.Item, entry => checked((ushort)entry.Index));

        void Attribute<T>(string name, AttributeFormat format, Func<Corner, T> read) where T : struct
        {
            var accessor = model.CreateAccessor();
            accessor.SetVertexData(Store(unique.Select(read), BufferMode.ARRAY_BUFFER), 0, unique.Length, format);
            primitive.SetVertexAccessor(name, accessor);
        }

        var bytes = new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true);
        Attribute("POSITION", AttributeFormat.Float3, corner => corner.Position);
        Attribute("NORMAL", AttributeFormat.Float3, corner => corner.Normal);
        Attribute("COLOR_0", bytes, corner => corner.Colour);
        Attribute("TEXCOORD_0", AttributeFormat.Float2, corner => corner.Grid);
        // Only the first component carries the build order; the second is 0.
        if (order is not null)
            Attribute("TEXCOORD_1", AttributeFormat.Float2, corner => new Vector2(order(corner.Position), 0));

        var indices = model.CreateAccessor();
        // Taken from the full corner list, so each run of three indices is one triangle in its
        // original winding.
        var view = Store(corners.Select(corner => numbers[corner]), BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(view, 0, corners.Length, IndexEncodingType.UNSIGNED_SHORT);
        primitive.SetIndexAccessor(indices);
    }

    private BufferView Store<T>(IEnumerable<T> values, BufferMode target) where T : struct =>
        model.UseBufferView(MemoryMarshal.AsBytes(values.ToArray().AsSpan()).ToArray(), target: target);

    private SharpGLTF.Schema2.Material Use(Material material)
    {
        // Materials are matched by name alone, so a later one with a known name takes the first
        // one's factors.
        if (model.LogicalMaterials.FirstOrDefault(known => known.Name == material.Name) is { } existing)
            return existing;
        var created = model.CreateMaterial(material.Name);
        created.InitializePBRMetallicRoughness();
        var channel = created.FindChannel("MetallicRoughness")!.Value;
        channel.SetFactor("MetallicFactor", material.Metallic);
        channel.SetFactor("RoughnessFactor", material.Roughness);
        return created;
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Grid, uint Colour);
}
