namespace Grovemark.Engine.Ui.Layouts;

/// <summary>Lays its children into cells of one size, row by row from the top left.</summary>
public class Grid : Layout
{
    // Keeps a grid that is exactly as wide as its cells from losing a column to rounding.
    private const float Slack = 0.01f;

    public required Vector2 CellSize { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    protected override Vector2 MeasureContent(float width)
    {
        var (columns, rows) = Shape(width);
        return Vector2.Max(new Vector2(columns, rows) * (CellSize + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void LineUpChildren()
    {
        var area = ContentRect;
        var (columns, _) = Shape(area.Width);
        var block = MeasureContent(area.Width);
        var first = area.Min + (area.Size - block) * Align.Middle + new Vector2(0, block.Y - CellSize.Y);
        var step = CellSize + new Vector2(Spacing);
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (Item(i) is { } child)
            {
                child.PlaceIn(new Rect(first + new Vector2(cell % columns, -(cell / columns)) * step, CellSize));
                cell++;
            }
        }
    }

    private (int Columns, int Rows) Shape(float width)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            count += Item(i) is null ? 0 : 1;
        }

        var fitting = Math.Min(count, (width + Spacing + Slack) / (CellSize.X + Spacing));
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)fitting);
        return (columns, (count + columns - 1) / columns);
    }
}
