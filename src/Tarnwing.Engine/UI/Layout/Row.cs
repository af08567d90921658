/*
 * Places children side by side at the widths that Widths settles: growing children share the spare
 * room, and if the total is still too wide, those without a fixed Width shrink in proportion.
 */
namespace Tarnwing.Engine.UI;

/// <summary>Children side by side. When they don't fit, those without a fixed width are squeezed.</summary>
public class Row(params IEnumerable<SceneObject> children) : Stack(children, Align.Center)
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var flow = Flow;
        var width = Math.Min(maxWidth, Extent([.. flow.Select(child => child.Measure(maxWidth).X)]));
        // Heights are measured at the final widths, because a squeezed child may wrap and grow
        // taller.
        var heights = flow.Zip(Widths(flow, maxWidth), (child, given) => child.Measure(given).Y);
        return new Vector2(width, heights.DefaultIfEmpty().Max());
    }

    protected override void ArrangeContent(Rect area)
    {
        var flow = Flow;
        var widths = Widths(flow, area.Width);
        var x = area.X + Lead(Justify, area.Width - Extent(widths));
        foreach (var (child, width) in flow.Zip(widths))
        {
            var (top, height) = Across(child, area.Height, child.Measure(width).Y);
            Place(child, new Rect(x, area.Y + top, width, height));
            x += width + Gap;
        }
    }

    private float[] Widths(List<Widget> flow, float room)
    {
        var widths = Share(flow, room, child => child.Measure(room).X);
        var excess = Extent(widths) - room;
        var yielding = widths.Where((_, i) => flow[i].Width is null).Sum();
        if (excess <= 0 || yielding <= 0)
            return widths;

        // In a room of 168 with a gap of 8, a fixed 100 and a free 100 exceed it by 40, so the
        // free one is scaled by 0.6 to 60. At a factor of 0, fixed widths and gaps can still
        // overflow.
        var squeeze = Math.Max(0, 1 - excess / yielding);
        return [.. widths.Select((width, i) => flow[i].Width is null ? width * squeeze : width)];
    }
}
