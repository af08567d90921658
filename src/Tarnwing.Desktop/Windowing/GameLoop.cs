using SDL;
using Tarnwing.Engine.UI;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tarnwing.Desktop;

/// <summary>
/// Steps the run sixty times a second and draws it when it has changed; while it hurries, as it starts, it steps it at
/// once and draws it twenty times a second. A page left alone that shows nothing new is stepped ten times a second,
/// until the player comes back or something moves. Minimised, it only waits.
/// </summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, FrameCalendar calendar)
{
    private const ulong Second = 1_000_000_000;
    private const ulong FramePeriod = Second / 60;
    private const int RestingPeriodMs = 100;
    private const int QuietFramesBeforeRest = 10;
    private const ulong GivingBackPeriod = 10 * Second;

    private readonly Speaker speaker = runtime.Own(new Speaker(AudioMixer.Current));
    private readonly HurriedDraws hurriedDraws = new(() => SDL_GetTicksNS());
    private ulong lastFrame = SDL_GetTicksNS();
    private ulong nextFrame;
    private bool isClosed;
    private bool isHurried;
    private int quietFrames;
    private ulong nextGivingBack;
    private int scenesUnloaded = SceneManager.ScenesUnloaded;

    /// <summary>Frames drawn in the window since the loop began.</summary>
    public int FramesDrawn { get; private set; }

    /// <param name="isOver">Ends the loop early, for a tool that shows a run for a while.</param>
    public void Run(Func<bool>? isOver = null)
    {
        calendar.CatchUp();
        lastFrame = SDL_GetTicksNS();
        PlayFrame();
        window.SetIcon(Sprite.At("window_icon"));
        window.Show();
        while (!runtime.WantsToQuit && isOver?.Invoke() != true)
        {
            Rest();
            for (SDL_Event heard; SDL_PollEvent(&heard);)
                Handle(heard);

            if (isClosed)
                return;
            if (!runtime.IsPaused)
                PlayFrame();
        }
    }

    private void PlayFrame()
    {
        if (!calendar.TryTick())
        {
            Pause();
            Resume();
        }

        var now = SDL_GetTicksNS();
        runtime.Step((float)(now - lastFrame) / Second);
        lastFrame = now;
        isHurried = Clock.TakeHurry();

        // A run in a hurry is drawn less often, so that the drawing holds it up less.
        window.ShowHand(Canvas.IsPointerOverControl);
        if (isHurried && !hurriedDraws.IsDue)
            return;

        var hasChanged = Display.TakeChange();
        if (hasChanged)
        {
            hurriedDraws.Draw(window.Draw);
            FramesDrawn++;

            // A scene that has gone, as a flight's when the player comes back to the hangar, leaves its garbage, and
            // its copies on the graphics card go with the first frame drawn without it: under the loading overlay.
            if (SceneManager.ScenesUnloaded != scenesUnloaded)
            {
                scenesUnloaded = SceneManager.ScenesUnloaded;
                GiveBackUnused();
            }
        }

        quietFrames = hasChanged ? 0 : quietFrames + 1;
    }

    private bool IsResting => quietFrames >= QuietFramesBeforeRest && Input.IsUnattended;

    private void Rest()
    {
        // While the game rests or is minimised, it gives back now and then what it holds unused: a moment that is
        // drawn may be held up by that, never one that moves.
        if ((runtime.IsPaused || IsResting) && SDL_GetTicksNS() >= nextGivingBack)
        {
            window.GiveBack();
            GiveBackUnused();
            nextGivingBack = SDL_GetTicksNS() + GivingBackPeriod;
        }

        if (runtime.IsPaused)
        {
            SDL_WaitEvent(null);
            return;
        }

        // A run in a hurry has its next frame at once.
        if (isHurried)
            return;

        // The player's first move ends the rest at once.
        if (IsResting)
        {
            SDL_WaitEventTimeout(null, RestingPeriodMs);
            return;
        }

        // A late frame is not made up for by hurrying the next ones.
        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(nextFrame + FramePeriod, now);
        SDL_DelayNS(nextFrame - now);
    }

    /// <summary>Gives back the managed heap's free memory, Skia's unused cache and the C library's free pages.</summary>
    private void GiveBackUnused()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        window.GiveBackUnused();
        NativeHeap.Trim();
    }

    private void Handle(SDL_Event heard)
    {
        switch (heard.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when runtime.IsPaused:
                Resume();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Display.Invalidate();
                break;
            default:
                if (!runtime.IsPaused && AsInput(heard) is { } input)
                    Input.Push(input);
                break;
        }
    }

    private InputEvent? AsInput(SDL_Event heard) => heard.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.Move(window.ToUnits(heard.motion.x, heard.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when heard.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Press(window.ToUnits(heard.button.x, heard.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when heard.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Release(window.ToUnits(heard.button.x, heard.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(heard.wheel.y),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.Leave(),
        SDL_EVENT_KEY_DOWN when heard.key.key == SDL_Keycode.SDLK_ESCAPE && !heard.key.repeat =>
            new InputEvent.KeyPress(Key.Escape),
        _ => null,
    };

    private void Pause()
    {
        runtime.SetPaused(true);
        speaker.Pause();
    }

    private void Resume()
    {
        calendar.CatchUp();
        lastFrame = SDL_GetTicksNS();
        runtime.SetPaused(false);
        speaker.Resume();
    }
}
