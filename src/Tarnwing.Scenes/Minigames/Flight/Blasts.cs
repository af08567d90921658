/*
 * Supplies the particle effects that the minigames share: pooled explosions of a chosen scale, a
 * healing burst, and the glow and smoke pictures that other effects reuse. An explosion is one
 * particle system made of six emitters that burst together. It plays as soon as its object is
 * enabled and goes back to its pool by itself, so a caller only takes one at a position.
 */
namespace Tarnwing.Scenes;

/// <summary>The explosions and sparks of the 2D minigames.</summary>
public static class Blasts
{
    public static readonly Sprite Glow = Sprite.At("particle_glow");
    public static readonly Sprite Smoke = Sprite.At("particle_smoke");

    /// <summary>
    /// Shared by the layers of an explosion, so a change of one colour shifts several of them
    /// together.
    /// </summary>
    private static readonly Color Flame = Color.Hex(0xffc94a);
    private static readonly Color Ember = Color.Hex(0xf0451e);
    private static readonly Color Soot = Color.Hex(0x2c2f38);

    /// <summary>A pool of fireballs, about four times <paramref name="scale"/> world units across.</summary>
    public static ObjectPool Explosions(float scale) => new(() => new SceneObject("Explosion").With(
        new ParticleSystem(Explosion(scale))
        {
            PlaysOnEnable = true,
            ReturnsToPool = true,
            SortingOrder = SkyOrder.Blasts,
        }));

    /// <summary>
    /// Unlike an explosion, this belongs to a plane for good: it does not ask to play on enabling
    /// or to return to a pool, and is left to the component that receives it.
    /// </summary>
    public static ParticleSystem Healing() => new(
        new Emitter(Sprite.At("particle_star"))
        {
            Burst = 9,
            Lifetime = (0.4f, 0.8f),
            Speed = (0.5f, 1.5f),
            Radius = 1,
            Size = (0.7f, 0.2f),
            Tint = (Palette.Gain, Palette.Gain.Faded(0)),
        })
    { SortingOrder = SkyOrder.Blasts };

    /// <summary>
    /// Only speeds and sizes grow with the scale; counts, lifetimes, drag and spin do not. A small
    /// blast therefore lasts as long as a big one and costs the same 48 particles. At scale 0.3 the
    /// ring grows from 0.15 to 1.95 units, at 1.9 from 0.95 to 12.35.
    /// </summary>
    public static Emitter[] Explosion(float scale) =>
    [
        new(Smoke)
        {
            // This dark smoke outlasts the other layers: it lives up to 1.4, the next longest up
            // to 0.9.
            Burst = 9,
            Lifetime = (0.8f, 1.4f),
            Speed = (2.5f * scale, 5.5f * scale),
            Drag = 3,
            Spin = 60,
            Size = (0.9f * scale, 2.2f * scale),
            Tint = (Soot.Faded(0.8f), Soot.Lighter(0.4f).Faded(0)),
        },
        new(Sprite.At("particle_ring"))
        {
            Burst = 1,
            Lifetime = (0.4f, 0.4f),
            Size = (0.5f * scale, 6.5f * scale),
            Tint = (Color.White.Faded(0.8f), Flame.Faded(0)),
        },
        new(Smoke)
        {
            Burst = 16,
            Lifetime = (0.35f, 0.7f),
            Speed = (2 * scale, 7.5f * scale),
            Drag = 5,
            Spin = 120,
            Size = (0.9f * scale, 1.7f * scale),
            Tint = (Flame, Ember.Faded(0)),
        },
        new(Sprite.At("particle_debris"))
        {
            Burst = 6,
            Lifetime = (0.5f, 0.9f),
            Speed = (3 * scale, 7 * scale),
            Drag = 2,
            Spin = 600,
            Size = (0.3f * scale, 0.15f * scale),
            Tint = (Soot, Soot.Faded(0.2f)),
        },
        new(Glow)
        {
            Burst = 14,
            Lifetime = (0.3f, 0.6f),
            Speed = (8 * scale, 16 * scale),
            Drag = 4,
            Streak = 0.07f,
            Size = (0.25f * scale, 0.1f * scale),
            Tint = (Flame.Lighter(0.5f), Ember.Faded(0.3f)),
            Additive = true,
        },
        new(Glow)
        {
            Burst = 2,
            Lifetime = (0.2f, 0.35f),
            Size = (2.5f * scale, 4 * scale),
            Tint = (Flame.Lighter(0.4f), Ember.Faded(0)),
            Additive = true,
        },
    ];
}
