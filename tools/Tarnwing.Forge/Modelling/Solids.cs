/*
 * Makes simple shapes by laying out hoops of points and letting Skin stretch a surface over them.
 * Ball goes through Lathe, Box through Block, and Rod and Strut through Bar. Round shapes take
 * their number of sides from SidesFor, which looks at their size and the level of detail. Profiles
 * and outlines may run in either direction, because Skin turns the faces outwards afterwards.
 */
namespace Tarnwing.Forge.Modelling;

/// <summary>The plain solids: turned, drawn out or cut from plate. The nose is towards +z and y is up.</summary>
public static class Solids
{
    public static Vector3 At(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>A profile turned about the z axis.</summary>
    public static Shape Lathe(Finish finish, params (double Z, double Radius)[] profile) =>
        Lathe(finish, SidesFor(profile.Max(point => point.Radius)), profile);

    public static Shape Lathe(Finish finish, int sides, params (double Z, double Radius)[] profile) =>
        new Skin([.. profile.Select(point => Section.Round(point.Z, point.Radius).Hoop(sides))])
        {
            // Above 90 degrees, so that even a bar of four sides is shaded as round.
            Smoothing = (38, 95),
        }.In(finish);

    /// <summary>A hoop of round bar about the z axis.</summary>
    public static Shape Torus(Finish finish, double radius, double bar, int? sides = null)
    {
        var steps = Detail.Pick(bar > 0.05 ? 10 : 6, 4);
        // The section of the bar starts on the inner side, at radius - bar, and the last hoop
        // repeats the first, which closes the ring without caps.
        var hoops = Enumerable.Range(0, steps + 1).Select(i => double.SinCosPi(2.0 * i / steps))
            .Select(turn => Section.Round(bar * turn.SinPi, radius - bar * turn.CosPi).Hoop(sides ?? SidesFor(radius)));
        return new Skin([.. hoops]) { Capped = false, Smoothing = (95, 95) }.In(finish);
    }

    public static Shape Ball(Finish finish, double radius)
    {
        var steps = Detail.Pick(radius > 0.15 ? 8 : 5, 3);
        // Half a turn from the +z pole to the -z pole. Both ends have radius 0, so Skin leaves out
        // the caps.
        var profile = Enumerable.Range(0, steps + 1).Select(i => double.SinCosPi((double)i / steps));
        return Lathe(finish, [.. profile.Select(turn => (radius * turn.CosPi, radius * turn.SinPi))]);
    }

    /// <summary>
    /// Needs at least two points, and neighbouring ones must differ, as Bar takes directions from
    /// them.
    /// </summary>
    public static Shape Rod(Finish finish, double radius, params Vector3[] path) => Bar(finish, radius, radius, path);

    /// <summary>A rod flattened to slip through the air.</summary>
    public static Shape Strut(Finish finish, double chord, Vector3 from, Vector3 to) =>
        Bar(finish, chord / 2, chord / 5, [from, to]);

    /// <summary>A convex outline in (z, y), given a thickness in x.</summary>
    public static Shape Plate(Finish finish, double thickness, params (double Z, double Y)[] outline)
    {
        Vector3[] Hoop(double x) => [.. outline.Select(point => At(x, point.Y, point.Z))];
        // The two hoops are the flat sides, filled by Skin's caps; the single run of panels is the
        // rim, where bends under 25 degrees look curved.
        return new Skin([Hoop(-thickness / 2), Hoop(thickness / 2)]) { Smoothing = (1, 25) }.In(finish);
    }

    /// <summary>Decks stacked upwards, each a rectangle with its corners cut off, joined by flat plates.</summary>
    public static Shape Block(
        Finish finish, double corner, params (double Y, double HalfWidth, double Front, double Back)[] decks)
    {
        Vector3[] Hoop((double Y, double HalfWidth, double Front, double Back) deck)
        {
            Vector3[] half =
            [
                At(deck.HalfWidth - corner, deck.Y, deck.Front),
                At(deck.HalfWidth, deck.Y, deck.Front - corner),
                At(deck.HalfWidth, deck.Y, deck.Back + corner),
                At(deck.HalfWidth - corner, deck.Y, deck.Back),
            ];
            // The mirrored half runs from back to front, so the outline goes round once without
            // crossing itself.
            return [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        }

        return new Skin([.. decks.Select(Hoop)]) { Smoothing = (1, 1) }.In(finish);
    }

    /// <summary>A box with eased edges, standing on the origin.</summary>
    public static Shape Box(Finish finish, double width, double height, double length)
    {
        // At 0.18 of the smallest side, the bevel and the corner cuts together still leave part of
        // the top deck's edges straight.
        var ease = 0.18 * Math.Min(height, Math.Min(width, length));
        var (x, z) = (width / 2, length / 2);
        // A box 3 wide, 1 high and 4 long has upright walls to 0.82, then slopes in to a top of
        // half-width 1.32 and half-length 1.82.
        return Block(finish, ease, (0, x, z, -z), (height - ease, x, z, -z), (height, x - ease, z - ease, ease - z));
    }

    /// <summary>
    /// The limits are exclusive: a radius of 0.07 already gets 12 sides in fine detail. The
    /// thinnest bars have four at either level.
    /// </summary>
    private static int SidesFor(double radius) => radius switch
    {
        < 0.02 => 4,
        < 0.07 => Detail.Pick(8, 4),
        < 0.2 => Detail.Pick(12, 6),
        < 0.45 => Detail.Pick(20, 8),
        _ => Detail.Pick(32, 12),
    };

    private static Shape Bar(Finish finish, double halfChord, double halfWidth, Vector3[] path)
    {
        var sides = SidesFor(Math.Min(halfChord, 2 * halfWidth));
        // The chord starts along z, or along y when the first stretch runs within about 18 degrees
        // of z and the cross product below would nearly vanish.
        var chordwise = Math.Abs(Vector3.Normalize(path[1] - path[0]).Z) > 0.95f ? Vector3.UnitY : Vector3.UnitZ;
        var hoops = new Vector3[path.Length][];
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = Vector3.Normalize(path[Math.Max(i, 1)] - path[Math.Max(i, 1) - 1]);
            var leaving = i + 1 < path.Length ? Vector3.Normalize(path[i + 1] - path[i]) : arriving;
            // Halves the angle at a bend, so the hoop sits like a mitre. A path must not double
            // straight back, which would leave no heading.
            var heading = Vector3.Normalize(arriving + leaving);
            var across = Vector3.Normalize(Vector3.Cross(heading, chordwise));
            // Carried on to the next point, so the outline follows the bends without twisting
            // suddenly.
            chordwise = Vector3.Cross(across, heading);
            var outline = new Section(0, halfWidth, 0, halfChord, halfChord).Hoop(sides);
            hoops[i] = [.. outline.Select(point => path[i] + across * point.X + chordwise * point.Y)];
        }

        return new Skin(hoops) { Smoothing = (70, 100) }.In(finish);
    }
}
