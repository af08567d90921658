using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnwing.Desktop;

/// <summary>
/// Shows stretches of the frame in the window straight from its back buffer, which keeps the frame, so that the next
/// one need draw only what changes.
/// </summary>
/// <remarks>
/// Where a driver draws in software, every pixel of every frame costs time on the player's processor; there, through
/// X11, a frame with a timer ticking in one corner is drawn and shown in that corner alone. A driver on a graphics card
/// swaps whole frames in step with the screen instead.
/// </remarks>
internal sealed unsafe class FrontCopy
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast"];

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    private FrontCopy(nint display, nint drawable, nint copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>The copy for the window whose context is current, where its driver draws in software and can.</summary>
    public static FrontCopy? For(GlWindow window, GL gl)
    {
        var renderer = gl.GetStringS(StringName.Renderer) ?? "";
        if (SDL_GetCurrentVideoDriver() != "x11" || !SoftwareDrivers.Any(name => renderer.Contains(name, StringComparison.Ordinal)))
            return null;

        var currentDisplay = (delegate* unmanaged<nint>)GlWindow.FindFunction("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)GlWindow.FindFunction("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, nint>)GlWindow.FindFunction("glXQueryExtensionsString");
        if (currentDisplay is null || currentDrawable is null || extensions is null)
            return null;

        var display = currentDisplay();
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var names = display == 0 ? null : Marshal.PtrToStringUTF8(extensions(display, screen));
        if (names?.Split(' ').Contains("GLX_MESA_copy_sub_buffer") != true)
            return null;

        return new FrontCopy(display, currentDrawable(), GlWindow.FindFunction("glXCopySubBufferMESA"));
    }

    /// <summary>Shows those stretches of a frame of that height, in pixels from its top left.</summary>
    public void Show(List<SKRectI> stretches, int height)
    {
        foreach (var stretch in stretches)
            copy(display, drawable, stretch.Left, height - stretch.Bottom, stretch.Width, stretch.Height);
    }
}
