using Tarnwing.Engine.UI;

namespace Tarnwing.Engine;

/// <summary>The pointer and the keys as of this frame. Widgets hear the same events one by one.</summary>
public static class Input
{
    private const double AttentionSpan = 4;

    private static readonly RunLocal<State> state = new(() => new State());

    public static Vector2 PointerPosition => Now.Position;

    public static Vector2 PointerDelta => Now.Delta;

    public static bool PointerWentDown => Now.WentDown && !IsShielded;

    /// <summary>Also true for the one frame of a click that went down and up within it.</summary>
    public static bool IsPointerHeld => (Now.IsHeld || Now.WentDown) && !IsShielded;

    public static float Wheel => IsShielded ? 0 : Now.Wheel;

    /// <summary>
    /// The player has left the game alone for a few seconds, and holds nothing down: widgets stop moving and the
    /// window rests.
    /// </summary>
    public static bool IsUnattended =>
        !Now.IsHeld && Clock.RealTime - Math.Max(Now.LastEventTime, Now.LastWatchedTime) > AttentionSpan;

    /// <summary>An <see cref="InputShield"/> is up.</summary>
    public static bool IsShielded => Shields > 0;

    internal static int Shields
    {
        get => Now.Shields;
        set => Now.Shields = value;
    }

    internal static Key? KeyOfThisFrame => Now.Key;

    private static State Now => state.Value;

    public static bool WentDown(Key key) => Now.Key == key && !IsShielded;

    /// <summary>
    /// Says that the game plays on before the player's eyes without their touch, as a plane flies where its stick was
    /// left: it counts as input for <see cref="IsUnattended"/>.
    /// </summary>
    public static void Watch() => Now.LastWatchedTime = Clock.RealTime;

    /// <summary>Called by the host; the event takes effect in a coming frame.</summary>
    public static void Push(InputEvent input) => Now.Pending.Enqueue(input);

    internal static void BeginFrame()
    {
        var now = Now;
        (now.Delta, now.WentDown, now.Wheel, now.Key) = (Vector2.Zero, false, 0, null);

        // One press to a frame: the game answers each before it sees the next, and none is lost.
        while (now.Pending.TryPeek(out var input))
        {
            if (input is InputEvent.Press or InputEvent.KeyPress && (now.WentDown || now.Key is not null))
                break;

            now.Pending.Dequeue();
            now.LastEventTime = Clock.RealTime;
            now.Apply(input);
            Log.Guard(static input => PointerRouter.Current.Handle(input), input);
        }

        // Widgets also move under a pointer that is still.
        if (now.LastEventTime == Clock.RealTime || (!IsUnattended && Clock.IsEveryNthFrame(10)))
            Log.Guard(PointerRouter.Current.RefreshHover);
    }

    /// <summary>Lets go of the pointer without a click, as when the window goes away mid-press.</summary>
    internal static void Cancel()
    {
        Now.IsHeld = false;
        Log.Guard(PointerRouter.Current.LetGo);
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Pending = new();
        public Vector2 Position;
        public Vector2 Delta;
        public bool IsHeld;
        public bool WentDown;
        public float Wheel;
        public Key? Key;
        public int Shields;
        public double LastEventTime;
        public double LastWatchedTime;

        public void Apply(InputEvent input)
        {
            switch (input)
            {
                case InputEvent.Move move:
                    Delta += move.Position - Position;
                    Position = move.Position;
                    break;
                case InputEvent.Press press:
                    (Position, Delta, IsHeld, WentDown) = (press.Position, Vector2.Zero, true, true);
                    break;
                case InputEvent.Release release:
                    (Position, IsHeld) = (release.Position, false);
                    break;
                case InputEvent.Wheel wheel:
                    Wheel += wheel.Notches;
                    break;
                case InputEvent.KeyPress keyPress:
                    Key = keyPress.Key;
                    break;
            }
        }
    }
}
