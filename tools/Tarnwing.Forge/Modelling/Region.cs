namespace Tarnwing.Forge.Modelling;

/// <summary>The piece of a surface where every one of some fields is negative.</summary>
public sealed record Region(Field[] Limits)
{
    public static readonly Region Everywhere = new([]);

    public static Region operator &(Region left, Region right) => new([.. left.Limits, .. right.Limits]);

    /// <summary>Cuts a face along the region's edge. A face that lies wholly outside is left in one piece.</summary>
    public (Face? Inside, List<Face> Outside) Divide(Face face)
    {
        if (Limits.Any(limit => face.Corners.All(corner => limit.At(corner) >= 0)))
            return (null, [face]);

        var inside = face;
        List<Face> outside = [];
        foreach (var limit in Limits)
        {
            var (kept, offcut) = inside.Split(limit);
            if (kept is null)
                return (null, [face]);
            if (offcut is not null)
                outside.Add(offcut);
            inside = kept;
        }

        return (inside, outside);
    }
}
