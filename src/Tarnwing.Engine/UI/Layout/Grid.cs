/*
 * Places children in cells of equal width, filling one row before starting the next. Measuring and
 * arranging cut the children into rows in the same way, and both take a row's height from its
 * tallest child at the cell width.
 */
namespace Tarnwing.Engine.UI;

/// <summary>Children in equal columns, row after row. A row is as tall as its tallest child.</summary>
public class Grid(int columns, params IEnumerable<SceneObject> children) : Stack(children, Align.Stretch)
{
    public int Columns { get; set => Relayout(ref field, value); } = columns;

    protected override Vector2 MeasureContent(float maxWidth) =>
        new(maxWidth, Extent([.. Flow.Chunk(Columns).Select(row => RowHeight(row, CellWidth(maxWidth)))]));

    protected override void ArrangeContent(Rect area)
    {
        var width = CellWidth(area.Width);
        var y = area.Y;
        foreach (var row in Flow.Chunk(Columns))
        {
            var height = RowHeight(row, width);
            // Only a short last row has cells to spare, so only there does Justify show.
            var left = area.X + Lead(Justify, (Columns - row.Length) * (width + Gap));
            for (var i = 0; i < row.Length; i++)
                Place(row[i], new Rect(left + i * (width + Gap), y, width, height));
            y += height + Gap;
        }
    }

    private static float RowHeight(Widget[] row, float cellWidth) => row.Max(cell => cell.Measure(cellWidth).Y);

    /// <summary>
    /// Three columns with a gap of 8 in a width of 316 get (316 - 16) / 3 = 100 each.
    /// </summary>
    private float CellWidth(float width) => (width - Gap * (Columns - 1)) / Columns;
}
