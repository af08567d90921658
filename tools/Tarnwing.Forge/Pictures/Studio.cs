/*
 * Shades surface points with a strong key lamp and a shell of weak fill lamps. The constructor
 * places the key relative to the camera and builds the lamps from the subject's own triangles; Lit
 * and Blueprint then query them for one point at a time. Both use the key's strength for direct
 * light and Openness for light from all round, but Lit adds material, reflections and a rim, while
 * Blueprint maps the light to shades of blue.
 */
namespace Tarnwing.Forge.Pictures;

/// <summary>Lights a model for its portrait: a warm key, a cool fill from all round, a blue rim, reflections.</summary>
public sealed class Studio
{
    private const int FillLamps = 28;
    private const float Gamma = 2.2f;
    private const float Knee = 0.55f;

    private static readonly Vector3 KeyColour = new(0.92f, 0.85f, 0.74f);
    private static readonly Vector3 SkyColour = new(0.50f, 0.57f, 0.70f);
    private static readonly Vector3 FloorColour = new(0.17f, 0.19f, 0.25f);
    private static readonly Vector3 RimColour = new(0.22f, 0.42f, 0.66f);

    private readonly Vector3 eye;
    private readonly Lamp key;
    private readonly Lamp[] fill;

    public Studio(Shape subject, Camera camera)
    {
        var (triangles, bounds) = (subject.Triangles, subject.Bounds);
        eye = camera.Eye;
        var towards = Vector3.Normalize(camera.Eye - camera.Target);
        // This needs a camera that is not exactly above or below its target, or the cross product
        // has no length.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, towards));
        var up = Vector3.Cross(towards, right);
        // The key hangs above the camera and to its left, so shadows fall to the lower right of
        // the picture.
        key = new Lamp(triangles, bounds, 0.75f * towards + 0.8f * up - 0.45f * right, 1400);
        fill = [.. Enumerable.Range(0, FillLamps).Select(i => new Lamp(triangles, bounds, OnSphere(i), 256))];
    }

    /// <summary>The sRGB colour of a point in its livery.</summary>
    public Vector4 Lit(Vertex point, Finish finish)
    {
        var normal = Vector3.Normalize(point.Normal);
        var view = Vector3.Normalize(eye - point.Position);
        var (roughness, metallic) = (finish.Material.Roughness, finish.Material.Metallic);
        // Light adds up in linear terms, so the colour is raised to Gamma here and brought back by
        // 1 / Gamma at the end.
        var albedo = Power(finish.Colour, Gamma);
        var direct = key.Strength(point.Position, normal);
        var open = Openness(point.Position, normal);
        // Near 0 where the surface faces the viewer and 1 at the silhouette; the cube keeps it to
        // a narrow border, as a dot product of 0.5 gives just 0.125.
        var grazing = MathF.Pow(1 - Math.Clamp(Vector3.Dot(normal, view), 0, 1), 3);

        var ambient = Vector3.Lerp(FloorColour, SkyColour, 0.5f + 0.5f * normal.Y) * open;
        var colour = albedo * (KeyColour * direct + ambient) * (1 - 0.6f * metallic);

        var gloss = (1 - roughness) * (1 - roughness);
        // Non-metals get a faint grey reflection that grows with gloss and towards the edge, while
        // metals reflect strongly in their own colour.
        var mirror = Vector3.Lerp(new Vector3(gloss * (0.06f + 0.3f * grazing)), albedo * 0.7f, metallic);
        colour += mirror * Surroundings(Vector3.Reflect(-view, normal)) * open;

        var halfway = Math.Max(0, Vector3.Dot(normal, Vector3.Normalize(view + key.Direction)));
        // Gloss both tightens and brightens the highlight: a roughness of 0.2 gives a gloss of
        // 0.64 and an exponent of 93. The last factor fades it out where direct light falls below
        // 0.25, so none shows in shadow.
        var highlight = MathF.Pow(halfway, 10 + 130 * gloss) * gloss * Math.Min(1, 4 * direct);
        colour += Vector3.Lerp(Vector3.One, albedo, metallic / 2) * highlight * 0.9f;
        colour += RimColour * grazing * open * 0.3f;
        return new Vector4(Power(RolledOff(colour), 1 / Gamma), 1);
    }

    /// <summary>The colour of a point on the drawing of a vehicle that is not owned yet.</summary>
    public Vector4 Blueprint(Vertex point)
    {
        var normal = Vector3.Normalize(point.Normal);
        var grazing = 1 - Math.Abs(Vector3.Dot(normal, Vector3.Normalize(eye - point.Position)));
        var light = 0.5f * key.Strength(point.Position, normal) + 0.5f * Openness(point.Position, normal);
        var body = Vector3.Lerp(FromHex(0x1a4273), FromHex(0x3577b8), light * light);
        // The distance to the nearest whole grid value in either direction; under 0.03 the point
        // lies on a drawn line.
        var offGrid = Vector2.Abs(point.Grid - Vector2.Round(point.Grid));
        var line = Math.Min(offGrid.X, offGrid.Y) < 0.03f ? 0.5f : 0;
        var glow = Math.Max(line, 0.8f * MathF.Pow(grazing, 3));
        return new Vector4(Vector3.Lerp(body, FromHex(0x8adaff), glow), 1);
    }

    // Clipping would flatten a white wing into a blank; this keeps the curve of the brightest surfaces.
    private static Vector3 RolledOff(Vector3 colour)
    {
        // Values up to the knee pass unchanged and the excess bends towards 1 without passing it,
        // which Portrait's cast to bytes relies on. A value of 1.0 has an excess of 0.45 and comes
        // out at about 0.83.
        var excess = Vector3.Max(colour - new Vector3(Knee), Vector3.Zero);
        return colour - excess + (1 - Knee) * (Vector3.One - Vector3.Exp(-excess / (1 - Knee)));
    }

    private static Vector3 Power(Vector3 colour, float exponent) =>
        new(MathF.Pow(colour.X, exponent), MathF.Pow(colour.Y, exponent), MathF.Pow(colour.Z, exponent));

    // A bright horizon over a dark floor is what makes metal and glass read as such.
    private static Vector3 Surroundings(Vector3 direction) => Vector3.Lerp(
        FloorColour,
        Vector3.Lerp(new Vector3(1.25f), SkyColour * 1.2f, Math.Clamp(direction.Y * 1.4f, 0, 1)),
        Math.Clamp(0.6f + direction.Y * 4, 0, 1));

    private static Vector3 OnSphere(int index)
    {
        const float GoldenAngle = 2.39996f;
        // Equal steps in height cut the sphere into bands of equal area, from 0.964 down to -0.964
        // for 28 lamps, and the golden angle keeps neighbours from lining up.
        var y = 1 - (2 * index + 1f) / FillLamps;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new Vector3(sin, 0, cos) * MathF.Sqrt(1 - y * y) + y * Vector3.UnitY;
    }

    private float Openness(Vector3 position, Vector3 normal)
    {
        var sum = 0f;
        foreach (var lamp in fill)
            sum += lamp.Strength(position, normal);
        // Four times the mean strength over a floor of 0.12, so even a closed-in corner is not
        // black; a sum of 6.16 already gives the full 1.
        return Math.Min(1, 0.12f + sum * 4 / FillLamps);
    }
}
