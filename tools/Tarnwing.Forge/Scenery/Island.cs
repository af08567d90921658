/*
 * Holds the plans that SceneryForge goes through one by one and that IslandPainter turns into
 * ground, buildings and woods.
 */
namespace Tarnwing.Forge.Scenery;

/// <summary>An island's plan: its hills and buildings, placed from 0 to 1 across its picture.</summary>
internal sealed record Island(int Seed, Island.Hill[] Hills)
{
    /// <summary>
    /// SceneryForge numbers the pictures by their order here, so a plan put in the middle renames
    /// the later ones.
    /// </summary>
    public static readonly Island[] All =
    [
        new(11, [new(0.44f, 0.56f, 0.27f, 0.62f), new(0.66f, 0.34f, 0.16f, 0.42f)])
        {
            Lighthouse = new Vector2(0.66f, 0.35f),
        },
        new(12, [new(0.4f, 0.4f, 0.25f, 0.6f), new(0.64f, 0.48f, 0.2f, 0.45f), new(0.38f, 0.66f, 0.17f, 0.4f)])
        {
            Village = new Vector2(0.55f, 0.5f),
        },
        new(13, [new(0.48f, 0.46f, 0.29f, 1.1f), new(0.64f, 0.66f, 0.16f, 0.6f)]),
        new(14,
        [
            new(0.31f, 0.62f, 0.14f, 0.36f), new(0.32f, 0.42f, 0.16f, 0.46f), new(0.48f, 0.3f, 0.15f, 0.44f),
            new(0.66f, 0.35f, 0.13f, 0.36f), new(0.74f, 0.5f, 0.09f, 0.2f), new(0.58f, 0.72f, 0.07f, 0.16f),
        ]),
        new(15, [new(0.37f, 0.36f, 0.19f, 0.85f), new(0.66f, 0.64f, 0.16f, 0.45f), new(0.33f, 0.72f, 0.07f, 0.2f)]),
    ];

    public Vector2? Lighthouse { get; init; }

    public Vector2? Village { get; init; }

    internal readonly record struct Hill(float X, float Y, float Radius, float Peak)
    {
        /// <summary>The height above the sea, which every hill leaves at the same gentle slope.</summary>
        public float HeightAt(Vector2 point)
        {
            // Positive inside the hill, zero on its rim and ever more negative out to sea.
            var inland = Radius - Vector2.Distance(point, new Vector2(X, Y));
            // The squared part counts only inland and bends the steady 2.2 slope so that the
            // centre lands on Peak: radius 0.27 and peak 0.62 give 0.594 + 0.026 = 0.62.
            return inland * 2.2f + MathF.Pow(Math.Max(inland, 0) / Radius, 2) * (Peak - Radius * 2.2f);
        }
    }
}
