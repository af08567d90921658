using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace Tarnwing.Engine;

/// <summary>Reads binary glTF. Its space is right-handed and the world's is not, so x is mirrored on the way in.</summary>
public static class GlbReader
{
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <summary>A point noted in a node's extras as [x, y, z]; null if that is not what stands there.</summary>
    public static Vector3? PointOf(JsonNode? json) =>
        json is JsonArray and [JsonValue x, JsonValue y, JsonValue z]
        && x.TryGetValue(out float left) && y.TryGetValue(out float up) && z.TryGetValue(out float forward)
            ? new Vector3(left, up, forward) * Mirror
            : null;

    internal static Model Read(string path)
    {
        // From memory, so that a model can't name other files to be opened.
        var file = ModelRoot.ParseGLB(File.ReadAllBytes(path));
        var mirror = Matrix4x4.CreateScale(Mirror);
        ModelNode[] nodes =
        [
            .. file.LogicalNodes.Where(node => node.Mesh is not null).Select(node =>
                new ModelNode(node.Name ?? "", Join(node.Mesh.Primitives), mirror * node.WorldMatrix * mirror, node.Extras)),
        ];
        return nodes.Length > 0 ? new Model(nodes) : throw new InvalidDataException("The model has no meshes.");
    }

    // With the finish in the vertices, a node is a single draw however many materials it has.
    private static Mesh Join(IEnumerable<MeshPrimitive> primitives)
    {
        var (vertices, indices) = (new List<MeshVertex>(), new List<uint>());
        foreach (var primitive in primitives)
        {
            var first = vertices.Count;
            vertices.AddRange(VerticesOf(primitive));
            foreach (var (a, b, c) in primitive.GetTriangleIndices())
                indices.AddRange((uint)(first + a), (uint)(first + c), (uint)(first + b));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static IEnumerable<MeshVertex> VerticesOf(MeshPrimitive primitive)
    {
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        var grid = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var order = primitive.GetVertexAccessor("TEXCOORD_1")?.AsVector2Array();
        var paint = primitive.Material?.FindChannel("BaseColor")?.Color ?? Vector4.One;
        var finish = primitive.Material?.FindChannel("MetallicRoughness");
        var roughness = finish?.GetFactor("RoughnessFactor") ?? 1;
        var metallic = finish?.GetFactor("MetallicFactor") ?? 0;

        return primitive.GetVertexAccessor("POSITION").AsVector3Array().Select((position, i) =>
        {
            var color = paint * (colors?[i] ?? Vector4.One);
            return new MeshVertex(
                position * Mirror,
                (normals?[i] ?? Vector3.UnitY) * Mirror,
                new Color(color.X, color.Y, color.Z),
                grid?[i] ?? Vector2.Zero,
                roughness,
                metallic,
                order?[i].X ?? 0);
        });
    }
}
