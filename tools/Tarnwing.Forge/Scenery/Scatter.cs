namespace Tarnwing.Forge.Scenery;

/// <summary>The random choices that the painters make.</summary>
internal static class Scatter
{
    public static float Between(this Random random, float low, float high) =>
        float.Lerp(low, high, random.NextSingle());

    public static T OneOf<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];

    public static Vector2 Direction(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    public static Vector2 InDisc(this Random random, float radius) =>
        random.Direction() * MathF.Sqrt(random.NextSingle()) * radius;

    public static Vector2 InSquare(this Random random, float side) =>
        new Vector2(random.NextSingle(), random.NextSingle()) * side;

    /// <summary>Drops each place that crowds an earlier one, and puts the sunniest last so that it is on top.</summary>
    public static IEnumerable<Vector2> Thinned(this IEnumerable<Vector2> places, float gap)
    {
        var kept = new List<Vector2>();
        foreach (var place in places)
        {
            if (kept.All(other => Vector2.Distance(other, place) > gap))
            {
                kept.Add(place);
            }
        }

        return kept.OrderByDescending(place => place.X + place.Y);
    }
}
