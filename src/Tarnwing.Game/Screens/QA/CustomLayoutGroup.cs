namespace Corvane.Screens;

/// <summary>Lays its children out as squares that fill its width.</summary>
public sealed class CustomLayoutGroup : Widget
{
    /// <summary>At 0 the grid is as near to a square as it can be.</summary>
    public int fixedColumns { get; init; }

    public Vector2 spacing { get; init; }

    private int Columns => fixedColumns > 0 ? fixedColumns : Math.Max(1, (int)Math.Ceiling(Math.Sqrt(Flow.Count)));

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var rows = (Flow.Count + Columns - 1) / Columns;
        return new Vector2(maxWidth, Math.Max(0, (CellSize(maxWidth) + spacing.Y) * rows - spacing.Y));
    }

    protected override void ArrangeContent(Rect area)
    {
        var (columns, cell) = (Columns, new Vector2(CellSize(area.Width)));
        foreach (var (index, child) in Flow.Index())
        {
            var slot = new Vector2(index % columns, index / columns);
            Place(child, new Rect(area.Position + (cell + spacing) * slot, cell));
        }
    }

    private float CellSize(float width) => (width - spacing.X * (Columns - 1)) / Columns;
}
