using System.Text.Json.Nodes;

namespace Tarnwing.Engine;

/// <summary>A named mesh of a model, placed in the model's space, with whatever its author noted on it.</summary>
public sealed record ModelNode(string Name, Mesh Mesh, Matrix4x4 Placement, JsonNode? Extras)
{
    /// <summary>An object of the node's name that shows its mesh.</summary>
    public SceneObject Instantiate(Shading shading = Shading.Lit)
    {
        var copy = new SceneObject(Name).With(new MeshRenderer(Mesh, shading));
        Matrix4x4.Decompose(Placement, out var scale, out var rotation, out var position);
        (copy.Transform.LocalScale, copy.Transform.LocalRotation) = (scale, rotation);
        copy.Transform.LocalPosition = position;
        return copy;
    }
}

/// <summary>The meshes of a ".glb" file.</summary>
public sealed class Model(IReadOnlyList<ModelNode> nodes) : IAsset<Model>, IDisposable
{
    public IReadOnlyList<ModelNode> Nodes => nodes;

    public static Model Load(string path) => GlbReader.Read(path);

    /// <summary>An object with one child for each node.</summary>
    public SceneObject Instantiate(Shading shading = Shading.Lit) =>
        new("Model", nodes.Select(node => node.Instantiate(shading)));

    /// <summary>Frees its meshes once its last user has let go of it, or its run has ended.</summary>
    public void Dispose()
    {
        foreach (var node in nodes)
            node.Mesh.Free();
    }
}
