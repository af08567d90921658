/*
 * Stacks its children downwards: measuring takes the widest child and the summed heights with
 * gaps, and arranging first shares spare height among growing children, then places each child at
 * a running y.
 */
namespace Tarnwing.Engine.UI;

/// <summary>Children one below another, each as wide as the column unless it says otherwise.</summary>
public class Column(params IEnumerable<SceneObject> children) : Stack(children, Align.Stretch)
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var sizes = Flow.ConvertAll(child => child.Measure(maxWidth));
        // An empty column measures 0 wide, where Max alone would throw.
        return new Vector2(sizes.Select(size => size.X).DefaultIfEmpty().Max(), Extent([.. sizes.Select(size => size.Y)]));
    }

    protected override void ArrangeContent(Rect area)
    {
        var flow = Flow;
        var heights = Share(flow, area.Height, child => child.Measure(area.Width).Y);
        var y = area.Y + Lead(Justify, area.Height - Extent(heights));
        foreach (var (child, height) in flow.Zip(heights))
        {
            var (left, width) = Across(child, area.Width, child.Measure(area.Width).X);
            Place(child, new Rect(area.X + left, y, width, height));
            y += height + Gap;
        }
    }
}
