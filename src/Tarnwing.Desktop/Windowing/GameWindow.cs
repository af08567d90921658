using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnwing.Desktop;

/// <summary>The window the player sees: its size, icon and cursor, and the frames shown in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarnwing";
    private const float MostOfTheDesktop = 0.9f;
    private const int IconSize = 128;

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly bool keepsFrames;
    private readonly SDL_Cursor* hand;
    private bool showsHand;

    /// <remarks>The C library's heap is best settled before, as <see cref="NativeHeap.Settle"/> says.</remarks>
    public GameWindow()
    {
        SDL_SetAppMetadata(Title, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Through XInput 2 a quick click arrives twice under a window manager that looks at clicks and passes them on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        window = new GlWindow(
            Title, VideoDrivers, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        renderer = new FrameRenderer();
        keepsFrames = KeepsFrames(renderer.Gl);
        Timer = new FrameTimer(renderer.Gl);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

        SDL_GL_SetSwapInterval(1);
        FitToDesktop();
    }

    public FrameTimer Timer { get; }

    public long CachedBytes => renderer.CachedBytes;

    /// <inheritdoc cref="FrameRenderer.Programs"/>
    public (int Held, int Made) Programs => renderer.Programs;

    public void GiveBackUnused() => renderer.GiveBackUnused();

    // X11 comes first because Wayland never says that a window was minimised.
    private static string? VideoDrivers =>
        !OperatingSystem.IsLinux() ? null
        : Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11"
        : "x11,wayland";

    private Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return new Letterbox(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The point of the canvas under a position of the mouse.</summary>
    public Vector2 ToUnits(float x, float y) =>
        Box.ToUnits(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    /// <summary>Shows the window with the frame that was drawn last, so that it never appears blank.</summary>
    public void Show()
    {
        SDL_ShowWindow(window.Handle);
        Draw();
    }

    public void Draw()
    {
        Timer.Begin();
        renderer.Draw(framebuffer: 0, Box, keepsFrames);
        Timer.End();
        SDL_GL_SwapWindow(window.Handle);
    }

    /// <inheritdoc cref="FrameRenderer.GiveBack"/>
    public void GiveBack() => renderer.GiveBack();

    public void ShowHand(bool show)
    {
        if (show != showsHand)
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        showsHand = show;
    }

    public void SetIcon(Sprite icon)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(Display.PixelsPerUnit);
        icon.Draw(canvas, new Rect(Vector2.Zero, new Vector2(IconSize / Display.PixelsPerUnit)), Color.White);

        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    /// <summary>
    /// Whether the window's back buffer still holds the last frame after a swap, so that the next need draw only what
    /// changed. It does where the driver draws in software through X11, which shows the frame by copying it out of a
    /// buffer that stays as it is while the window keeps its size; there, every pixel drawn costs the player's processor.
    /// </summary>
    private static bool KeepsFrames(GL gl)
    {
        string[] drawnInSoftware = ["llvmpipe", "softpipe"];
        var device = gl.GetStringS(StringName.Renderer) ?? "";
        return SDL_GetCurrentVideoDriver() == "x11" && drawnInSoftware.Any(name => device.Contains(name, StringComparison.Ordinal));
    }

    private void FitToDesktop()
    {
        var display = SDL_GetDisplayForWindow(window.Handle);
        var height = Display.Height * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, room.h * MostOfTheDesktop);

        // A whole number of ninths and sixteenths leaves no bar at either side.
        var step = (int)height / 16;
        SDL_SetWindowMinimumSize(window.Handle, (int)Display.Width / 2, (int)Display.Height / 2);
        SDL_SetWindowSize(window.Handle, step * 9, step * 16);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
