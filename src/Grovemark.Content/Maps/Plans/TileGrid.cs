namespace Grovemark.Content.Maps.Plans;

/// <summary>The cells of a plan and where they lie in the world. Rows count towards +z; everything outside is wall.</summary>
public sealed class TileGrid
{
    public const float CellSize = 2;

    private readonly Tile[][] _rows;
    private readonly Vector2 _firstCell;

    /// <exception cref="TableException">The drawing is ragged, or has an unknown symbol.</exception>
    public TileGrid(string plan, Vector2 center, string file)
    {
        var lines = plan.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        _rows = [.. lines.Select((line, index) => ReadRow(line, index + 1, file)).Reverse()];
        if (_rows.Length == 0 || _rows.Any(row => row.Length != Columns))
        {
            throw new TableException(file, null, "the plan needs rows that are all of one length");
        }

        _firstCell = center - new Vector2(Columns - 1, Rows - 1) * CellSize / 2;
        Center = center;
    }

    public int Columns => _rows[0].Length;

    public int Rows => _rows.Length;

    public Vector2 Center { get; }

    /// <summary>Metres along x and z.</summary>
    public Vector2 Size => new Vector2(Columns, Rows) * CellSize;

    public Tile this[int column, int row] =>
        column >= 0 && column < Columns && row >= 0 && row < Rows ? _rows[row][column] : Tile.Wall;

    public Vector2 CenterOf(int column, int row) => _firstCell + new Vector2(column, row) * CellSize;

    /// <summary>A world point in cells: whole numbers are the middles of cells.</summary>
    public Vector2 ToCells(Vector2 point) => (point - _firstCell) / CellSize;

    public Tile At(Vector2 point)
    {
        var cell = Vector2.Round(ToCells(point));
        return this[(int)cell.X, (int)cell.Y];
    }

    /// <summary>The middles of the cells that hold a tile, in reading order.</summary>
    public IEnumerable<Vector2> All(Tile tile) =>
        from row in Enumerable.Range(0, Rows).Reverse()
        from column in Enumerable.Range(0, Columns)
        where this[column, row] == tile
        select CenterOf(column, row);

    /// <summary>How much of the ground round a point holds a tile, from 0 to 1, blended between cells.</summary>
    public float Share(Tile tile, Vector2 point)
    {
        var cell = ToCells(point);
        var (column, row) = (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
        return float.Lerp(Along(row), Along(row + 1), cell.Y - row);

        float Along(int line) =>
            float.Lerp(this[column, line] == tile ? 1 : 0, this[column + 1, line] == tile ? 1 : 0, cell.X - column);
    }

    private static Tile[] ReadRow(string line, int number, string file) =>
    [
        .. line.Where(symbol => symbol != ' ').Select(symbol => Enum.IsDefined((Tile)symbol)
            ? (Tile)symbol
            : throw new TableException(file, null, $"row {number} of the plan has the unknown symbol '{symbol}'")),
    ];
}
