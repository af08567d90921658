namespace Tarnwing.Engine;

/// <summary>Carries its object across its parent's x-y plane in physics steps, smoothed for the frames between.</summary>
/// <remarks>Whoever moves the transform instead moves the body with it.</remarks>
public sealed class Body2D : Component
{
    private Pose previous;
    private Pose stepped;
    private Pose pose;
    private Vector3? shownPosition;
    private Quaternion? shownRotation;

    public Vector2 Velocity { get; set; }

    public Vector2 Position
    {
        get => Current().Position;
        set => Change(Current() with { Position = value });
    }

    /// <summary>Degrees anticlockwise from +x.</summary>
    public float Rotation
    {
        get => Current().Rotation;
        set => Change(Current() with { Rotation = value });
    }

    internal void Advance()
    {
        pose = Current() with { Position = Position + Velocity * Clock.FixedDeltaTime };
        (previous, stepped) = (stepped, pose);
        Show(pose);
    }

    internal void Interpolate(float fraction)
    {
        Current();
        Show(new Pose(
            previous.Position + (stepped.Position - previous.Position) * fraction,
            previous.Rotation + Angles.Delta(previous.Rotation, stepped.Rotation) * fraction));
    }

    protected override void OnEnable()
    {
        previous = stepped = Current();
        Physics.Current.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Velocity = Vector2.Zero;
        Physics.Current.Bodies.Remove(this);
    }

    private Pose Current()
    {
        var (position, rotation) = (Transform.LocalPosition, Transform.LocalRotation);
        if (position != shownPosition)
            previous.Position = stepped.Position = pose.Position = position.AsVector2();
        if (rotation != shownRotation)
            previous.Rotation = stepped.Rotation = pose.Rotation = Angles.Delta(0, Transform.LocalEulerAngles.Z);
        (shownPosition, shownRotation) = (position, rotation);
        return pose;
    }

    private void Change(Pose next)
    {
        // Inside a step a change is part of the motion; outside it is a jump, which must not be smoothed.
        if (!Runtime.Current.Clock.IsInFixedStep)
            previous = stepped = next;
        Show(pose = next);
    }

    private void Show(Pose shown)
    {
        Transform.LocalPosition = new Vector3(shown.Position, Transform.LocalPosition.Z);
        Transform.LocalEulerAngles = new Vector3(0, 0, shown.Rotation);
        (shownPosition, shownRotation) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    private record struct Pose(Vector2 Position, float Rotation);
}
