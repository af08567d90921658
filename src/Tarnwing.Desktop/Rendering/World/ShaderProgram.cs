/*
 * Looks up the locations of a linked program's active uniforms once, when constructed, so that
 * setting one later is a dictionary lookup and a single GL call. Values go to whichever program is
 * current, so Shaders.Use has to come before any Set. SetView hands over what holds for a whole
 * pass, the camera and its lights, and SetSubject what changes from mesh to mesh.
 */
using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>Sets the uniforms of the program in use. One that it doesn't have is passed over.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];
    private readonly List<string> properties = [];

    public ShaderProgram(GL gl, uint handle)
    {
        (this.gl, Handle) = (gl, handle);
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out _);
            locations[name] = gl.GetUniformLocation(handle, name);
            if (name.StartsWith('_'))
                properties.Add(name);
        }
    }

    public uint Handle { get; }

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    /// <summary>Sets a whole number, as the texture unit that a sampler reads.</summary>
    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    public void Set(string name, Color value) => gl.Uniform3(Find(name), value.R, value.G, value.B);

    /// <summary>
    /// Sent untransposed: the rows here become the shader's columns, so a row vector times this
    /// matrix equals the shader's matrix times a column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    /// <summary>Hands over a mesh's place and its properties: the uniforms whose names begin with "_".</summary>
    public void SetSubject(MeshRenderer subject)
    {
        Matrix4x4.Invert(subject.Placement, out var inverse);
        Set("uModel", subject.Placement);
        // The inverse transposed keeps normals square to their surface when the placement scales
        // unevenly.
        Set("uNormals", Matrix4x4.Transpose(inverse));
        foreach (var name in properties)
            gl.Uniform4(Find(name), subject[name]);
    }

    public void SetView(Camera camera)
    {
        var setting = camera.Setting;
        // Only the camera's turn about the vertical moves the lights; its tilt doesn't.
        var turn = setting.LightsFollowCamera ? camera.Transform.LocalEulerAngles.Y : 0;
        var key = Vector3.Normalize(Vector3.Transform(setting.KeyDirection, Angles.FromEuler(Vector3.UnitY * turn)));
        Set("uViewProjection", camera.ViewProjection);
        Set("uEye", camera.Transform.Position);
        Set("uKeyDirection", key);
        // The fill comes from the key's other side in X and a tenth as high, drawn towards the
        // viewer: a key of (0.6, 0.8, 0) gives (-0.6, 0.08, 0) before the camera's part is taken
        // off.
        Set("uFillDirection", Vector3.Normalize(key * new Vector3(-1, 0.1f, 1) - camera.Transform.Forward * 0.3f));
        Set("uKey", setting.Key);
        Set("uFill", setting.Fill);
        Set("uRim", setting.Rim);
        Set("uSky", setting.Sky);
        Set("uHorizon", setting.Horizon);
        Set("uGround", setting.Ground);
        Set("uHaze", 1 / setting.HazeDistance);
    }

    /// <summary>
    /// OpenGL ignores a value set at location -1, which lets SetView serve programs that use only
    /// some of its uniforms.
    /// </summary>
    private int Find(string name) => locations.GetValueOrDefault(name, -1);
}
