using SDL;
using static SDL.SDL3;

namespace Tarnwing.Desktop;

/// <summary>A window, hidden at first, whose OpenGL 3.3 context is current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    // SDL's video state is the process's own, and photographers work on several threads.
    private static readonly Lock video = new();

    private readonly SDL_GLContextState* context;

    /// <exception cref="LaunchException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(string title, string? videoDrivers, SDL_WindowFlags flags = 0)
    {
        lock (video)
        {
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, videoDrivers);
            var started = !SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO).HasFlag(SDL_InitFlags.SDL_INIT_VIDEO);
            if (started && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new LaunchException($"there is no display to open a window on ({SDL_GetError()})");

            AskForCoreProfile();
            if (started)
                KeepDriverLoaded();
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
            Handle = SDL_CreateWindow(title, (int)Display.Width, (int)Display.Height, flags);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            if (context is null)
                throw NoOpenGl();
        }
    }

    public SDL_Window* Handle { get; }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        lock (video)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
        }
    }

    /// <summary>
    /// SDL lets the driver's OpenGL library go as the last window closes, but each thread that has drawn keeps a hook of
    /// the library's, which runs as the thread ends: it would jump into code no longer there, or into whatever has been
    /// mapped in its place since. Loaded once more here and never let go, the library stays until the process ends.
    /// </summary>
    private static void KeepDriverLoaded()
    {
        if (!SDL_GL_LoadLibrary((string?)null))
            throw NoOpenGl();
    }

    private static LaunchException NoOpenGl() => new($"the graphics driver has no OpenGL 3.3 ({SDL_GetError()})");

    private static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);
    }
}
