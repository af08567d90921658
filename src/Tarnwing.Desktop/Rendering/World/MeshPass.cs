using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>Draws the world's meshes: the solid ones, then those that fade, then the clear ones.</summary>
internal sealed class MeshPass(GL gl, Shaders shaders)
{
    private readonly GpuCache<Mesh, VertexArray> arrays = new(
        mesh => new VertexArray(gl, 3, 3, 4, 2, 3).Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw),
        array => array.Dispose());

    public void Draw(Camera camera)
    {
        gl.Enable(EnableCap.DepthTest);
        Switch(EnableCap.ClipDistance0, camera.Setting.Backdrop == Backdrop.OpenSea);
        DrawSolids(camera, fading: false);
        DrawSolids(camera, fading: true);

        gl.DepthMask(false);
        gl.Enable(EnableCap.CullFace);
        DrawEach(camera, "veil", static mesh => mesh.Shading == Shading.Veil);
        DrawEach(camera, "blueprint", static mesh => mesh.Shading == Shading.Reveal && Built(mesh) < 1);

        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ClipDistance0);
        arrays.EndFrame();
    }

    /// <summary>Draws one mesh with the program in use.</summary>
    public void Draw(MeshRenderer subject, ShaderProgram shader)
    {
        shader.SetSubject(subject);
        arrays[subject.Mesh].Draw(subject.Mesh.Indices.Length);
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
        DrawEach(camera, "reveal", mesh => IsDue(mesh, Shading.Reveal) && Built(mesh) is > 0 and < 1);
    }

    private void DrawEach(Camera camera, string fragmentStage, Func<MeshRenderer, bool> isDue)
    {
        ShaderProgram? shader = null;
        for (var i = 0; i < World.Renderers.Count; i++)
        {
            if (World.Renderers[i] is not MeshRenderer mesh || !isDue(mesh))
                continue;

            if (shader is null)
                (shader = shaders.Use("mesh", fragmentStage)).SetView(camera);
            Draw(mesh, shader);
        }
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
