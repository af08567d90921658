/*
 * Throws sparks along the line where a part is being built up. Begin, which AircraftTemplates ties
 * to the part's purchase, starts a countdown, and Update spends it, firing bursts at random points
 * where the mesh crosses the weld.
 */
namespace Tarnwing.Scenes;

/// <summary>Showers sparks from a part's weld for a moment after a purchase.</summary>
public sealed class WeldSparks(MeshRenderer part) : Component
{
    private const float Seconds = 0.6f;
    private const float BurstsPerSecond = 50;

    /// <summary>
    /// Zero or less means idle. A second purchase during the shower sets it back to the full time
    /// rather than adding to it.
    /// </summary>
    private float timeLeft;

    public ParticleSystem Particles { get; } = new(
        new Emitter(Sprite.At("particle_glow"))
        {
            Burst = 1,
            Lifetime = (0.08f, 0.18f),
            Size = (0.8f, 0.3f),
            Tint = (Color.Hex(0xffd9a0), Color.Hex(0xff7a1a).WithAlpha(0)),
            Additive = true,
        },
        new Emitter(Sprite.At("particle_glow"))
        {
            Burst = 3,
            Lifetime = (0.3f, 0.7f),
            Speed = (1.5f, 4.5f),
            Drift = new Vector3(0, 1.2f, 0),
            Gravity = new Vector3(0, -9, 0),
            Drag = 1.5f,
            Streak = 0.07f,
            Size = (0.09f, 0.05f),
            Tint = (Color.Hex(0xfff3c4), Color.Hex(0xff8a1f).WithAlpha(0.2f)),
            Additive = true,
        });

    public void Begin() => timeLeft = Seconds;

    protected override void Update()
    {
        if (timeLeft <= 0)
            return;

        var before = timeLeft;
        timeLeft -= Clock.DeltaTime;
        // Cuts the time into steps of 0.02 seconds and fires when a frame crosses into another
        // step. Going from 0.6 to 0.59 turns 30 into 29 and fires; going on to 0.585 stays at 29
        // and does not. A long frame still gives one burst, and the mesh is searched only when one
        // is due.
        if ((int)(before * BurstsPerSecond) != (int)(timeLeft * BurstsPerSecond) && PointOnWeld() is { } point)
            Particles.BurstAt(Vector3.Transform(point, part.Placement));
    }

    // Walks the triangles from a random one until an edge crosses the weld.
    private Vector3? PointOnWeld()
    {
        var weld = MathF.Min(part.Weld, 0.99f);
        var (vertices, indices) = (part.Mesh.Vertices, part.Mesh.Indices);
        var first = Rng.Range(0, indices.Length / 3) * 3;
        for (var i = 0; i < indices.Length; i += 3)
        {
            // Wraps past the end and stays a multiple of 3, so the next corner is always within
            // the same triangle.
            var corner = (first + i) % indices.Length;
            var (from, to) = (vertices[indices[corner]], vertices[indices[corner + 1]]);
            // True when the edge's ends lie on opposite sides of the weld. Their orders then
            // differ, so the division cannot be by zero: from 0.2 to 0.6 with the weld at 0.3, the
            // point is a quarter of the way along.
            if (from.BuildOrder < weld != to.BuildOrder < weld)
                return Vector3.Lerp(from.Position, to.Position, (weld - from.BuildOrder) / (to.BuildOrder - from.BuildOrder));
        }

        return null;
    }
}
