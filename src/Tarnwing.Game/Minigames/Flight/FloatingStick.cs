namespace Corvane.Minigames;

/// <summary>A virtual stick that appears under the pointer, and is dragged along when the pointer outruns it.</summary>
public abstract class FloatingStick : GameComponent
{
    public bool IsPressing { get; protected set; }

    /// <summary>The deflection, at most 1 long, with y up.</summary>
    public Vector2 analogRelativePosition { get; protected set; }

    /// <summary>Where the stick stands on the canvas.</summary>
    public Vector2 analogCenterPosition { get; private set; }

    /// <summary>The full deflection, in canvas units.</summary>
    public float Radius => analogRadiusSize * Display.Width;

    /// <summary>How far the knob is from the centre, on the canvas.</summary>
    public Vector2 KnobOffset => FlipY(analogRelativePosition) * Radius;

    /// <summary>The radius, as a share of the screen's width.</summary>
    protected abstract float analogRadiusSize { get; }

    /// <summary>Whether a new touch goes on from the last deflection, or starts from rest.</summary>
    protected abstract bool KeepsDeflection { get; }

    protected override void Update()
    {
        var begins = Input.PointerWentDown || !IsPressing;
        IsPressing = Input.IsPointerHeld;
        if (!IsPressing)
            return;

        if (!begins)
        {
            var pull = FlipY(Input.PointerPosition - analogCenterPosition) / Radius;
            analogRelativePosition = pull.LengthSquared() > 1 ? Vector2.Normalize(pull) : pull;
        }
        else if (!KeepsDeflection)
        {
            analogRelativePosition = Vector2.Zero;
        }

        analogCenterPosition = Input.PointerPosition - KnobOffset;
    }

    private static Vector2 FlipY(Vector2 vector) => vector with { Y = -vector.Y };
}
