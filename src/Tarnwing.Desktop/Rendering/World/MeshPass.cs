using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>Draws the world's meshes: the solid ones, then those that fade, then the clear ones.</summary>
internal sealed class MeshPass(GL gl, Shaders shaders)
{
    // The shaders cut exactly at the weld; the triangles sent to them only have to reach past it.
    private const float Overlap = 0.02f;

    private readonly GpuCache<Mesh, MeshCopy> copies =
        new(mesh => new MeshCopy(gl, mesh), copy => copy.Dispose(), static mesh => mesh.IsFreed);

    public void Draw(Camera camera)
    {
        gl.Enable(EnableCap.DepthTest);
        Switch(EnableCap.ClipDistance0, camera.Setting.Backdrop == Backdrop.OpenSea);
        DrawSolids(camera, fading: false);
        DrawSolids(camera, fading: true);

        gl.DepthMask(false);
        gl.Enable(EnableCap.CullFace);
        DrawEach(camera, "veil", static mesh => mesh.Shading == Shading.Veil);
        DrawEach(camera, "blueprint", static mesh => mesh.Shading == Shading.Reveal && Built(mesh) < 1, Side.Unbuilt);

        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ClipDistance0);
        copies.EndFrame(camera);
    }

    /// <summary>How many meshes have a copy on the graphics card.</summary>
    public int Held => copies.Count;

    /// <summary>
    /// Keeps on the graphics card only the meshes that the picture shown was drawn with, as the game rests: a model
    /// that waits out of sight, as the current aircraft does while the gallery shows another, is copied again when next
    /// drawn.
    /// </summary>
    public void GiveBack() => copies.LetUnshownGo();

    /// <summary>Deletes the copies of every mesh drawn, as when no world is left to draw.</summary>
    public void LetGo() => copies.Clear();

    /// <summary>Draws one mesh with the program in use.</summary>
    public void Draw(MeshRenderer subject, ShaderProgram shader, Side side = Side.Both)
    {
        shader.SetSubject(subject);
        copies[subject.Mesh].Draw(
            side == Side.Unbuilt ? subject.Weld - Overlap : float.NegativeInfinity,
            side == Side.Built ? subject.Weld + Overlap : float.PositiveInfinity);
    }

    private static float Built(MeshRenderer mesh) => mesh.GetFloat(ShaderProperty.Reveal);

    private void DrawSolids(Camera camera, bool fading)
    {
        bool IsDue(MeshRenderer mesh, Shading shading) =>
            mesh.Shading == shading && mesh.GetFloat(ShaderProperty.Opacity) < 1 == fading;

        Switch(EnableCap.Blend, fading);
        gl.Enable(EnableCap.CullFace);
        DrawEach(camera, "lit", mesh => IsDue(mesh, Shading.Lit) || (IsDue(mesh, Shading.Reveal) && Built(mesh) >= 1));

        // A part that is half built lies open, and shows its inside.
        gl.Disable(EnableCap.CullFace);
        DrawEach(camera, "reveal", mesh => IsDue(mesh, Shading.Reveal) && Built(mesh) is > 0 and < 1, Side.Built);
    }

    private void DrawEach(Camera camera, string fragmentStage, Func<MeshRenderer, bool> isDue, Side side = Side.Both)
    {
        ShaderProgram? shader = null;
        for (var i = 0; i < World.Renderers.Count; i++)
        {
            if (World.Renderers[i] is not MeshRenderer mesh || !isDue(mesh))
                continue;

            if (shader is null)
                (shader = shaders.Use("mesh", fragmentStage)).SetView(camera);
            Draw(mesh, shader, side);
        }
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Which side of its weld a mesh is drawn on.</summary>
    public enum Side
    {
        Both,
        Built,
        Unbuilt,
    }
}
