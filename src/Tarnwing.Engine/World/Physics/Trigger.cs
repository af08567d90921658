namespace Tarnwing.Engine;

/// <summary>A volume whose object hears <c>OnTriggerEnter</c>. One of two that meet must be a ball.</summary>
/// <remarks>The whole way since the last step is searched, so nothing is too fast or too thin to be hit.</remarks>
public sealed class Trigger(Volume volume) : Component
{
    private const float Tolerance = 0.005f;

    private Matrix4x4 toWorld;
    private Vector3 travel;
    private float radius;
    private bool hasPlace;

    private bool IsBall => volume is Ball;

    /// <summary>Says that the object jumped to where it is, so that nothing on the way there is touched.</summary>
    public void SkipSweep() => hasPlace = false;

    internal void Advance()
    {
        var now = Transform.LocalToWorld;
        travel = hasPlace ? now.Translation - toWorld.Translation : Vector3.Zero;
        radius = volume.Radius * MathF.Max(now.X.Length(), MathF.Max(now.Y.Length(), now.Z.Length()));
        (toWorld, hasPlace) = (now, true);
    }

    internal bool Meets(Trigger other)
    {
        var reach = radius + other.radius + (travel - other.travel).Length();
        if (Vector3.DistanceSquared(toWorld.Translation, other.toWorld.Translation) > reach * reach)
            return false;

        return IsBall ? other.IsHitBy(this) : other.IsBall && IsHitBy(other);
    }

    protected override void OnEnable()
    {
        SkipSweep();
        Physics.Current.Triggers.Add(this);
    }

    protected override void OnDisable() => Physics.Current.Remove(this);

    // The ball is walked back along its way, each time by as much as it is clear of the volume.
    private bool IsHitBy(Trigger ball)
    {
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return false;

        var way = travel - ball.travel;
        var length = way.Length();
        var direction = length > 0 ? way / length : Vector3.Zero;
        for (var walked = 0f; walked <= length;)
        {
            var centre = ball.toWorld.Translation + direction * walked;
            var nearest = Vector3.Transform(volume.Nearest(Vector3.Transform(centre, toLocal)), toWorld);
            var gap = Vector3.Distance(centre, nearest) - ball.radius;
            if (gap < Tolerance)
                return true;

            walked += MathF.Max(gap, ball.radius / 8);
        }

        return false;
    }
}
