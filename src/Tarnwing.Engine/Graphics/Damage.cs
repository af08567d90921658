namespace Tarnwing.Engine;

/// <summary>
/// The parts of the canvas that have changed since the picture was last drawn: a few rectangles, kept apart while they
/// lie apart, as a counter at the top and a timer at the bottom do, so that what lies between is not drawn again.
/// </summary>
internal sealed class Damage
{
    private const int MostAreas = 4;

    /// <summary>Two areas closer than this are drawn as one: drawing the gap costs less than a second pass.</summary>
    private const float GapWorthKeeping = 48 * 48;

    private readonly List<Rect> areas = [];

    public bool IsWhole { get; private set; }

    public bool IsEmpty => !IsWhole && areas.Count == 0;

    public void AddWhole()
    {
        areas.Clear();
        IsWhole = true;
    }

    public void Add(Rect area)
    {
        if (IsWhole || Clipped(area) is not { } seen)
            return;

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            // What has grown may now reach one that it didn't.
            if (Costs(seen.Union(areas[i])) <= Costs(seen) + Costs(areas[i]) + GapWorthKeeping)
            {
                seen = seen.Union(areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        areas.Add(seen);
        if (areas.Count > MostAreas)
            MergeCheapestPair();
    }

    /// <summary>The areas that have changed, the whole canvas as one; and starts again with none.</summary>
    public List<Rect> Take()
    {
        List<Rect> taken = IsWhole ? [Display.Bounds] : [.. areas];
        areas.Clear();
        IsWhole = false;
        return taken;
    }

    private static float Costs(Rect area) => area.Width * area.Height;

    private static Rect? Clipped(Rect area)
    {
        var (from, to) = (Vector2.Max(area.Position, Vector2.Zero), Vector2.Min(area.Position + area.Size, Display.Size));
        return to.X > from.X && to.Y > from.Y ? new Rect(from, to - from) : null;
    }

    private void MergeCheapestPair()
    {
        var (best, growth) = ((0, 1), float.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var grows = Costs(areas[i].Union(areas[j])) - Costs(areas[i]) - Costs(areas[j]);
                if (grows < growth)
                    (best, growth) = ((i, j), grows);
            }
        }

        var merged = areas[best.Item1].Union(areas[best.Item2]);
        areas.RemoveAt(best.Item2);
        areas.RemoveAt(best.Item1);
        Add(merged);
    }
}
