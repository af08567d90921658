/*
 * Draws a run's random numbers from one shared generator, so that with a seed the same calls in
 * the same order repeat.
 */
namespace Tarnwing.Engine;

/// <summary>The run's one source of chance.</summary>
public static class Rng
{
    private static readonly RunLocal<Random> source =
        new(() => Runtime.Current.Options.Seed is { } seed ? new Random(seed) : new Random());

    public static float Value => source.Value.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Value.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>
    /// An empty list throws, as Range gives 0 for it.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Reseed(int seed) => source.Value = new Random(seed);

    public static Guid NewGuid()
    {
        // Only the option counts here: after Reseed in a run without a seed, ids still differ
        // between runs.
        if (Runtime.Current.Options.Seed is null)
            return Guid.NewGuid();

        Span<byte> bytes = stackalloc byte[16];
        source.Value.NextBytes(bytes);
        return new Guid(bytes);
    }
}
