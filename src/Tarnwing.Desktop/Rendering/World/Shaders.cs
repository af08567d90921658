/*
 * Builds shader programs from sources embedded in the assembly and keeps each under its pair of
 * stage names, so a pair is linked once. Use makes the program current and returns it, ready for
 * its uniforms to be set before drawing. A failed compile or link is logged and the program is
 * kept all the same, so later calls don't try again.
 */
using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>The programs in the Shaders folder, each compiled when it is first used.</summary>
internal sealed class Shaders(GL gl)
{
    private readonly Dictionary<(string, string), ShaderProgram> programs = [];
    /// <summary>
    /// A core profile draws only with a vertex array bound, even when no attributes are read.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public ShaderProgram Use(string vertexStage, string fragmentStage)
    {
        if (!programs.TryGetValue((vertexStage, fragmentStage), out var program))
            programs[(vertexStage, fragmentStage)] = program = Link($"{vertexStage}.vert", $"{fragmentStage}.frag");
        gl.UseProgram(program.Handle);
        return program;
    }

    /// <summary>Runs the program in use, whose vertex stage is "screen", over every pixel of the target.</summary>
    /// <param name="over">Lays what it gives, its colours multiplied by their alpha, over what the target holds.</param>
    public void FillTarget(bool over = false)
    {
        if (over)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            // The source counts in full because its alpha is already multiplied in: 0.1 with alpha
            // 0.25 over 1 gives 0.1 + 0.75 = 0.85.
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
        else
        {
            gl.Disable(EnableCap.Blend);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        // One triangle reaching past the target's edges covers it without a seam.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Link(string vertexFile, string fragmentFile)
    {
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, vertexFile);
        Attach(program, ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            Log.Alert($"The shader {fragmentFile} could not be linked: {gl.GetProgramInfoLog(program)}");
        return new ShaderProgram(gl, program);
    }

    private void Attach(uint program, ShaderType stage, string file)
    {
        var shader = gl.CreateShader(stage);
        var library = stage == ShaderType.FragmentShader ? Source("common.glsl") : "";
        // The version has to come first, and the line directive makes compile errors count from
        // the file's own first line, not the library's.
        gl.ShaderSource(shader, $"#version 330 core\n{library}\n#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            Log.Alert($"The shader {file} could not be compiled: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // An attached shader is only marked here, and lives until its program lets go of it.
        gl.DeleteShader(shader);
    }
}
