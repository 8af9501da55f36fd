/*
 * Answers what lies near, ahead of or around a point without testing all borders. The constructor
 * files them once, by square cell for Cast and Nearest, and by whole row of cells for RegionAt,
 * which must count everything east of a point. The borders have to form closed rings, as the
 * bounds and the odd-even count both rest on that.
 */
namespace Grovemark.Engine.Navigation;

/// <summary>Files the borders of walkable ground by where they lie, and answers what a point or a step meets of them.</summary>
internal sealed class BorderGrid
{
    public const int NoRegion = -1;

    private const float CellSize = 2;
    /// <summary>
    /// Metres added on each side when filing, so that a border on the line between two cells, such
    /// as x = 4, reaches from 3.99 to 4.01 and is found from both.
    /// </summary>
    private const float Overlap = 0.01f;

    private readonly CellRange _bounds;
    private readonly Border[][] _cells;
    private readonly Border[][] _rows;

    public BorderGrid(IReadOnlyList<Border> borders)
    {
        // Starts alone give the bounds, since in a closed ring each end is another border's start.
        // Aggregate throws if there are no borders.
        var min = borders.Select(border => border.Start).Aggregate(Vector2.Min);
        var max = borders.Select(border => border.Start).Aggregate(Vector2.Max);
        _bounds = RangeOf(min, max, Overlap);

        var cells = borders
            .SelectMany(CellsOf, (border, cell) => (border, cell))
            .ToLookup(entry => entry.cell, entry => entry.border);
        _cells = [.. Enumerable.Range(0, (int)_bounds.Count).Select(cell => cells[cell].ToArray())];
        _rows = [.. Enumerable.Range(_bounds.MinY, _bounds.MaxY - _bounds.MinY + 1).Select(InRow)];

        Border[] InRow(int y) =>
            [.. borders.Where(
                border => RangeOf(border.Start, border.End, Overlap) is var range && range.MinY <= y && y <= range.MaxY)];
    }

    /// <summary>
    /// A point is on walkable ground when an odd number of borders lie east of it; the nearest names its region.
    /// </summary>
    public int RegionAt(Vector2 point)
    {
        int row = CellRange.CellOf(point.Y, CellSize) - _bounds.MinY;
        if (row < 0 || row >= _rows.Length)
        {
            return NoRegion;
        }

        bool inside = false;
        float nearest = float.PositiveInfinity;
        int region = NoRegion;
        foreach (ref readonly var border in _rows[row].AsSpan())
        {
            // An end counts as above only when strictly higher, so a corner shared by two borders
            // is not counted twice in passing. Level borders are skipped too, which would divide
            // by zero below.
            if (border.Start.Y > point.Y == border.End.Y > point.Y)
            {
                continue;
            }

            // For a border from (4, 0) to (6, 2) and the point (1, 1) this is 4 - 1 + 1 = 4.
            float east = border.Start.X - point.X + ((point.Y - border.Start.Y) * border.Direction.X / border.Direction.Y);
            if (east > 0)
            {
                inside = !inside;
                (nearest, region) = east < nearest ? (east, border.Region) : (nearest, region);
            }
        }

        return inside ? region : NoRegion;
    }

    public Blockage Cast(Vector2 from, Vector2 step)
    {
        var first = Blockage.None;
        var walk = new CellWalk(from, step, CellSize);
        do
        {
            foreach (ref readonly var border in Cell(walk.X, walk.Y))
            {
                border.Block(from, step, ref first);
            }
        }
        while (walk.Advance(first.Fraction));

        return first;
    }

    /// <summary>The nearest border within a radius, of one region or, given <see cref="NoRegion"/>, of any.</summary>
    public Border? Nearest(Vector2 point, float radius, int region)
    {
        var range = RangeOf(point, point, radius);
        // A border exactly at the radius still counts. An infinite radius, which PathFinder passes
        // through Snap, admits any distance, while the loops stay within the bounds.
        float least = radius * radius;
        Border? nearest = null;
        for (int y = Math.Max(range.MinY, _bounds.MinY); y <= Math.Min(range.MaxY, _bounds.MaxY); y++)
        {
            for (int x = Math.Max(range.MinX, _bounds.MinX); x <= Math.Min(range.MaxX, _bounds.MaxX); x++)
            {
                foreach (ref readonly var border in Cell(x, y))
                {
                    float distance = Vector2.DistanceSquared(border.ClosestPoint(point), point);
                    if (distance <= least && (region == NoRegion || region == border.Region))
                    {
                        (least, nearest) = (distance, border);
                    }
                }
            }
        }

        return nearest;
    }

    private static CellRange RangeOf(Vector2 a, Vector2 b, float margin) =>
        CellRange.Covering(Vector2.Min(a, b) - new Vector2(margin), Vector2.Max(a, b) + new Vector2(margin), CellSize);

    private IEnumerable<int> CellsOf(Border border)
    {
        var range = RangeOf(border.Start, border.End, Overlap);
        for (int y = range.MinY; y <= range.MaxY; y++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                var center = new Vector2(x + 0.5f, y + 0.5f) * CellSize;
                // Half a cell's diagonal is 1.41, so the limit of 1.5 keeps the cells that a
                // slanted border touches and drops far ones that only its bounding box covers.
                if (Vector2.Distance(border.ClosestPoint(center), center) < CellSize * 0.75f)
                {
                    yield return IndexOf(x, y);
                }
            }
        }
    }

    /// <summary>
    /// With MinX -1, MaxX 2 and MinY 0, cell (1, 2) gets 2 * 4 + 1 + 1 = 10.
    /// </summary>
    private int IndexOf(int x, int y) => ((y - _bounds.MinY) * (_bounds.MaxX - _bounds.MinX + 1)) + x - _bounds.MinX;

    private ReadOnlySpan<Border> Cell(int x, int y) =>
        x < _bounds.MinX || x > _bounds.MaxX || y < _bounds.MinY || y > _bounds.MaxY ? [] : _cells[IndexOf(x, y)];
}
