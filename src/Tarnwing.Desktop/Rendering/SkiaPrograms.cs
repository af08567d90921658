using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>
/// Counts the shader programs that Skia makes and deletes on its context, by handing it our own two functions for them
/// where it looks them up. Skia makes one for each kind of drawing it meets and keeps it until its context goes; the
/// software rasteriser keeps, with each, the code it compiled for every way it has drawn with it.
/// </summary>
internal sealed class SkiaPrograms
{
    private readonly GL gl;
    private readonly CreateProgram create;
    private readonly DeleteProgram delete;
    private int held;
    private int made;

    public SkiaPrograms(GL gl)
    {
        this.gl = gl;
        create = Create;
        delete = Delete;
    }

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate uint CreateProgram();

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate void DeleteProgram(uint program);

    /// <summary>The programs that Skia holds now, and those it has made since its context was made.</summary>
    public (int Held, int Made) Count => (held, made);

    /// <summary>Where Skia finds a function of the driver's: ours for making and deleting a program.</summary>
    public nint Find(string name, Func<string, nint> driver) => name switch
    {
        "glCreateProgram" => Marshal.GetFunctionPointerForDelegate(create),
        "glDeleteProgram" => Marshal.GetFunctionPointerForDelegate(delete),
        _ => driver(name),
    };

    private uint Create()
    {
        var program = gl.CreateProgram();
        if (program != 0)
            (held, made) = (held + 1, made + 1);
        return program;
    }

    private void Delete(uint program)
    {
        gl.DeleteProgram(program);
        if (program != 0)
            held--;
    }
}
