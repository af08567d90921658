using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwing.Desktop;

/// <summary>Makes Ctrl+C, a closed terminal and a request to terminate act like the window's close button.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
    ];

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
