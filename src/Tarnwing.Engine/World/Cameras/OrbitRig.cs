namespace Tarnwing.Engine;

/// <summary>A view that a <see cref="CameraDriver"/> flies to. It moves and turns with its object.</summary>
public sealed class OrbitRig(Orbit view) : Component
{
    private const float LowestPitch = 2;
    private const float HighestPitch = 80;

    private static readonly RunLocal<List<OrbitRig>> live = new(() => []);

    // A rig may be set up to look from below, but the player can't take it any lower.
    private readonly float lowestPitch = MathF.Min(view.Pitch, LowestPitch);

    /// <summary>The live rig that was enabled last.</summary>
    public static OrbitRig? Active => live.Value is [.., var last] ? last : null;

    public Orbit View { get; set; } = view;

    /// <summary>Degrees of turn for each unit of input: x about the target, y over it.</summary>
    public Vector2 Gain { get; init; } = new(9, 10);

    internal Orbit WorldView => View with
    {
        Target = Vector3.Transform(View.Target, Transform.LocalToWorld),
        Yaw = View.Yaw + Angles.ToEuler(Transform.Rotation).Y,
    };

    public void Turn(Vector2 input) => View = View with
    {
        Yaw = Angles.Wrap(View.Yaw + input.X * Gain.X),
        Pitch = Math.Clamp(View.Pitch + input.Y * Gain.Y, lowestPitch, HighestPitch),
    };

    protected override void OnEnable() => live.Value.Add(this);

    protected override void OnDisable() => live.Value.Remove(this);
}
