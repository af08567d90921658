namespace Tarnwing.Forge.Modelling;

/// <summary>Puts liveries on shapes. Faces are cut along each edge of colour, so it stays sharp at any zoom.</summary>
public static class Painting
{
    public static Shape Paint(this Shape shape, Finish finish, params Region[] regions) =>
        regions.Aggregate(shape, (painted, region) => Rework(painted, region, face => face with { Finish = finish }));

    public static Shape Shade(this Shape shape, double brightness, params Region[] regions) => regions.Aggregate(
        shape,
        (shaded, region) => Rework(shaded, region, face => face with { Finish = face.Finish.Shaded(brightness) }));

    /// <summary>Draws the joints between panels.</summary>
    public static Shape Seams(this Shape shape, params Region[] lines) => shape.Shade(0.72, Detail.Pick(lines, []));

    /// <summary>Outlines an aileron, flap, elevator or rudder.</summary>
    public static Shape Hinge(this Shape wing, double from, double to, double chord = 0.72) => wing
        .Seams(Around.Line(chord) & Along.Between(from, to))
        .Seams(Along.Line(from) & Around > chord, Along.Line(to) & Around > chord);

    public static Shape Cut(this Shape shape, Region hole) => Rework(shape, hole, _ => null);

    private static Shape Rework(Shape shape, Region region, Func<Face, Face?> change) =>
        new(shape.Faces.SelectMany(face =>
        {
            var (inside, outside) = region.Divide(face);
            if (inside is null)
                return outside;
            var changed = change(inside);
            if (changed == inside)
                return [face];
            return changed is null ? outside : [.. outside, changed];
        }));
}
