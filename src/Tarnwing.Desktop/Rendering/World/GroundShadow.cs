/*
 * Draws the meshes near the origin from straight above into one layer, then blurs that layer into
 * a second, whose texture is the shadow. Cast redraws both layers, and BindTo binds the blurred
 * one for the shader that shows it. Reach sets the area drawn and is also handed to that shader,
 * so picture and ground keep one scale.
 */
using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>The soft shadow that the meshes near the origin cast straight down.</summary>
internal sealed class GroundShadow(GL gl, Shaders shaders, MeshPass meshes)
{
    private const float Reach = 9;

    /// <summary>
    /// Twice Reach, 18 units, falls on 144 pixels, which is 8 pixels to a unit.
    /// </summary>
    private static readonly Layer.Shape Size = new(144, 144);

    private static readonly Matrix4x4 FromAbove =
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Vector3.UnitY, Vector3.UnitZ)
        * Matrix4x4.CreateOrthographicLeftHanded(2 * Reach, 2 * Reach, -Reach, Reach);

    private readonly Layer outline = new(gl, Size);
    private readonly Layer blurred = new(gl, Size);

    public void Cast()
    {
        outline.Begin();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Max keeps the larger value where meshes overlap, so covering a spot twice doesn't add
        // up.
        gl.BlendEquation(BlendEquationModeEXT.Max);
        var shader = shaders.Use("mesh", "shadow");
        shader.Set("uViewProjection", FromAbove);
        foreach (var renderer in World.Renderers)
        {
            if (renderer is MeshRenderer { Shading: Shading.Reveal } mesh)
                meshes.Draw(mesh, shader);
        }

        blurred.Begin();
        gl.BindTexture(TextureTarget.Texture2D, outline.Texture);
        shaders.Use("screen", "blur");
        shaders.FillTarget();
    }

    public void BindTo(ShaderProgram shader)
    {
        gl.BindTexture(TextureTarget.Texture2D, blurred.Texture);
        shader.Set("uShadowReach", Reach);
    }
}
