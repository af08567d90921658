namespace Tarnwing.Engine;

/// <summary>Shows the world behind the widgets, looking along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private const float Near = 0.5f;
    private const float Far = 4000;

    private static readonly RunLocal<List<Camera>> live = new(() => []);

    private (Rect Area, Matrix4x4 Matrix) lastView;
    private double wavesStood;

    /// <summary>The live camera that was enabled last.</summary>
    public static Camera? Main => live.Value is [.., var last] ? last : null;

    /// <summary>Half the height of the <see cref="Frame"/> in world units. Setting it makes the camera a 2D one.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>Degrees from the top of the <see cref="Frame"/> to its bottom.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The part of the canvas that the picture is composed for.</summary>
    public Rect Frame { get; set; } = Display.Bounds;

    /// <summary>The part of the canvas that is drawn.</summary>
    public Rect Area { get; set; } = Display.Bounds;

    public Setting Setting { get; init; } = new();

    public bool IsOrthographic => OrthographicSize > 0;

    /// <summary>The view changed in the last frame. The frame after the last change is drawn as well, at rest.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>
    /// The time that the open sea's waves show. Like every motion that never ends, they stand while the game is left
    /// alone, so that a screen over the sea rests, and go on from there when the player comes back.
    /// </summary>
    public double WaveTime => Clock.Time - wavesStood;

    /// <summary>From the world to the clip space of the <see cref="Area"/>.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var (from, to) = (Unproject(Area.Position), Unproject(Area.Position + Area.Size));
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicOffCenterLeftHanded(from.X, to.X, to.Y, from.Y, -Far, Far)
                : Matrix4x4.CreatePerspectiveOffCenterLeftHanded(
                    from.X * Near, to.X * Near, to.Y * Near, from.Y * Near, Near, Far);
            return Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up) * projection;
        }
    }

    /// <summary>Canvas units to the world unit, at a distance of 1.</summary>
    private float Zoom =>
        Frame.Height / 2 / (IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>Where a point shows, with its distance ahead as z. One behind the camera comes out mirrored.</summary>
    public Vector3 WorldToCanvas(Vector3 point)
    {
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var depth = IsOrthographic ? 1 : MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-4f), seen.Z);
        return new Vector3(Frame.Center + new Vector2(seen.X, -seen.Y) * Zoom / depth, seen.Z);
    }

    /// <summary>The point that shows there, at that distance ahead.</summary>
    public Vector3 CanvasToWorld(Vector2 point, float distance = 0)
    {
        var seen = new Vector3(Unproject(point) * (IsOrthographic ? 1 : distance), distance);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    internal void NoteMovement()
    {
        var view = (Area, ViewProjection);
        var hasMoved = view != lastView;
        if (hasMoved || IsMoving)
            Display.InvalidateWorld();
        (lastView, IsMoving) = (view, hasMoved);
    }

    protected internal override void Update()
    {
        if (Setting.Backdrop != Backdrop.OpenSea)
            return;

        if (World.Stands)
            wavesStood += Clock.DeltaTime;
        else
            World.Invalidate();
    }

    protected override void OnEnable()
    {
        live.Value.Add(this);
        World.Invalidate();
    }

    protected override void OnDisable()
    {
        live.Value.Remove(this);
        World.Invalidate();
    }

    private Vector2 Unproject(Vector2 point) => (point - Frame.Center) * new Vector2(1, -1) / Zoom;
}
