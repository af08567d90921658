/*
 * Grows an island from a seed. Contours bends a radial profile into rings of points, Ground joins
 * neighbouring rings into flat-shaded triangles and colours them, and Build scatters trees and
 * boulders on the result. One Random passes through these steps in turn, so an added, dropped or
 * reordered draw changes everything that comes after it, for the same seed.
 */
namespace Tarnwing.Forge.Props;

/// <summary>A faceted island of radius 1 with its shore at y = 0: a beach, cliffs, and green on top.</summary>
/// <param name="Summit">The share of the height that is hill above the cliffs.</param>
public sealed record RockyIsland(int Seed, double Height, double Summit, int Trees)
{
    public static readonly RockyIsland[] All =
    [
        new(Seed: 3, Height: 0.5, Summit: 0.35, Trees: 34),
        new(Seed: 8, Height: 0.75, Summit: 0.55, Trees: 30),
        new(Seed: 21, Height: 1.0, Summit: 0.2, Trees: 22),
        new(Seed: 34, Height: 1.3, Summit: 0.62, Trees: 18),
    ];

    private const int Sides = 26;
    private const int BeachRings = 2;
    private const int CliffRings = 7;
    private const float TreeLine = 1;

    private static readonly Finish Sand = Matt(0xdfc88e);
    private static readonly Finish Rock = Matt(0x9a9084);
    private static readonly Finish Grass = Matt(0x5a9e48);
    private static readonly Finish Pine = Matt(0x2c7447);

    public Shape Build()
    {
        var random = new Random(Seed);
        var ground = Ground(Contours(random), random);
        // Trees stand at the centres of fairly level faces between beach and tree line. The first
        // corner's normal will do, as Ground gives a face's corners one normal. At least one face
        // must pass, or picking a tree's place fails.
        var meadows = ground.Faces.Where(face => face.Corners[0].Normal.Y > 0.4f)
            .Where(face => face.Centre.Y is > 0.15f and < 0.9f * TreeLine).ToArray();
        var trees = Enumerable.Range(0, Trees).Select(_ => Tree(Pine.Shaded(0.85 + 0.4 * random.NextDouble()))
            .Scale(0.7 + 0.5 * random.NextDouble()).Move(meadows[random.Next(meadows.Length)].Centre));
        var boulders = Enumerable.Range(0, 7).Select(_ => Lathe(Rock, 5, (-0.06, 0.1), (0.08, 0.07), (0.14, 0.025))
            .Pitch(90).Scale(0.5 + random.NextDouble()).Move(0.7, 0, 0).Yaw(360 * random.NextDouble()));
        // Both queries are lazy and draw their random numbers when walked, so the trees have to be
        // joined before the boulders.
        return ground + Shape.Join(trees) + Shape.Join(boulders);
    }

    private static Shape Tree(Finish finish) =>
        Lathe(finish, 5, (-0.03, 0.045), (0.06, 0.018), (0.055, 0.032), (0.13, 0)).Pitch(90);

    private Vector3[][] Contours(Random random)
    {
        // The cliff top as a share of the height: a Summit of 0.35 puts it at 0.65, and the last
        // four rings climb the rest.
        var cliff = 1 - Summit;
        (double Radius, double Rise)[] profile =
        [
            (1.08, -0.08), (1, 0), (0.82, 0.05), (0.75, cliff * 0.35), (0.68, cliff * 0.42), (0.65, cliff * 0.75),
            (0.61, cliff * 0.95), (0.55, cliff), (0.42, cliff + Summit * 0.28), (0.28, cliff + Summit * 0.62),
            (0.14, cliff + Summit * 0.9), (0, 1),
        ];
        var phases = Enumerable.Range(0, 4).Select(_ => Math.Tau * random.NextDouble()).ToArray();
        var buttresses = Enumerable.Range(0, Sides).Select(_ => random.NextDouble() - 0.5).ToArray();

        Vector3 Point(int ring, int side)
        {
            var angle = Math.Tau * side / Sides;
            // The waves add at most 0.16, so the coast stays within a radius of 1. Whole multiples
            // of the angle make the ring close.
            var coast = 0.84 + 0.09 * Math.Sin(2 * angle + phases[0]) + 0.07 * Math.Sin(3 * angle + phases[1]);
            var (radius, rise) = profile[ring];
            // The beach stays smooth, and roughness fades from a radius of 0.5 inwards. At the
            // summit it is 0, so the last ring's points meet in a single peak.
            var rough = ring < BeachRings ? 0 : Math.Min(1, radius * 2);
            // A buttress belongs to a side and recurs on each rough ring, which makes ribs down
            // the cliff; the second term varies from point to point.
            radius *= coast * (1 + rough * (0.2 * buttresses[side] + 0.08 * (random.NextDouble() - 0.5)));
            var ridges = 0.2 * Math.Sin(angle + phases[2]) + 0.13 * Math.Sin(3 * angle + phases[3]);
            rise *= 1 + rough * (ridges + 0.1 * (random.NextDouble() - 0.5));
            // The first three rings ignore Height, so a tall island has the same low beach as a
            // flat one. Negating the sine winds the faces so that their normals point up and
            // outwards.
            return At(radius * Math.Cos(angle), ring <= BeachRings ? rise : rise * Height, -radius * Math.Sin(angle));
        }

        return [.. profile.Select((_, ring) => Enumerable.Range(0, Sides).Select(side => Point(ring, side)).ToArray())];
    }

    private static Shape Ground(Vector3[][] contours, Random random)
    {
        var faces = new List<Face>();
        void Facet(int ring, params Vector3[] corners)
        {
            var area = Face.AreaVector(corners);
            // At the peak the inner points coincide, so one triangle of each pair has no area and
            // its normal could not be normalised.
            if (area.Length() < 1e-6f)
                return;
            var normal = Vector3.Normalize(area);
            // On the cliffs grass grows where the slope is below about 44 degrees; higher up the
            // mean height decides, and ground above the tree line is bare rock.
            var green = ring < CliffRings - 1 ? normal.Y > 0.72f : corners.Average(corner => corner.Y) < TreeLine;
            var finish = ring < BeachRings ? Sand : green ? Grass : Rock.Shaded(ring % 2 == 0 ? 0.9 : 1.05);
            var variation = (ring < BeachRings ? 0.04 : 0.16) * (random.NextDouble() - 0.5);
            faces.Add(new Face(
                [.. corners.Select(corner => new Vertex(corner, normal, Vector2.Zero, 0, 0))],
                finish.Shaded(1 + variation)));
        }

        for (var ring = 0; ring < contours.Length - 1; ring++)
        {
            var (outer, inner) = (contours[ring], contours[ring + 1]);
            for (var side = 0; side < Sides; side++)
            {
                var next = (side + 1) % Sides;
                Facet(ring, outer[side], outer[next], inner[next]);
                Facet(ring, outer[side], inner[next], inner[side]);
            }
        }

        return new Shape(faces);
    }
}
