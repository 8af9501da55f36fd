namespace Grovemark.Content.Maps.Plans;

/// <summary>
/// The shape that all cells of one tile make together, traced by marching squares. A square joins the middles of four cells,
/// and the edge crosses its sides wherever the tile ends.
/// </summary>
public sealed class Landform
{
    /// <summary>Cells beyond the plan that are traced too, so that a camera at its border still sees land.</summary>
    public const int Margin = 11;

    /// <summary>Metres beyond which <see cref="Distance"/> does not look.</summary>
    public const float Reach = SquaresSearched * TileGrid.CellSize;

    private const int SquaresSearched = 3;

    private static readonly (int X, int Z)[] Corners = [(0, 0), (1, 0), (1, 1), (0, 1)];

    private readonly TileGrid _grid;
    private readonly Tile _tile;
    private readonly float _roughness;
    private readonly int _seed;
    private readonly Square?[,] _squares;

    /// <param name="roughness">0 keeps to the cells, with cut corners; 1 rounds them off and wanders like rock.</param>
    public Landform(TileGrid grid, Tile tile, float roughness, int seed)
    {
        (_grid, _tile, _roughness, _seed) = (grid, tile, roughness, seed);
        _squares = new Square?[grid.Columns + 2 * Margin, grid.Rows + 2 * Margin];
        for (var x = 0; x < _squares.GetLength(0); x++)
        {
            for (var z = 0; z < _squares.GetLength(1); z++)
            {
                _squares[x, z] = Trace(x - Margin, z - Margin);
            }
        }

        Shores = [.. Shore.Join(Squares.SelectMany(square => square.Edges))];
    }

    public IReadOnlyList<Shore> Shores { get; }

    /// <summary>Convex pieces that cover the shape, anticlockwise seen from above. Those at the edge share its points.</summary>
    public IEnumerable<Vector2[]> Patches => Squares.Select(square => square.Patch);

    private IEnumerable<Square> Squares => _squares.OfType<Square>();

    /// <summary>Metres to the edge, up to <see cref="Reach"/>; negative inside the shape.</summary>
    public float Distance(Vector2 point)
    {
        var cell = _grid.ToCells(point);
        var (column, row) = (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
        var nearest = Reach;
        for (var x = column - SquaresSearched; x <= column + SquaresSearched; x++)
        {
            for (var z = row - SquaresSearched; z <= row + SquaresSearched; z++)
            {
                foreach (var edge in SquareAt(x, z)?.Edges ?? [])
                {
                    nearest = MathF.Min(nearest, edge.DistanceTo(point));
                }
            }
        }

        var isInside = SquareAt(column, row)?.Contains(point) ?? Holds((column, row));
        return isInside ? -nearest : nearest;
    }

    private Square? SquareAt(int column, int row) =>
        (uint)(column + Margin) < _squares.GetLength(0) && (uint)(row + Margin) < _squares.GetLength(1)
            ? _squares[column + Margin, row + Margin]
            : null;

    private bool Holds((int X, int Z) cell) => _grid[cell.X, cell.Z] == _tile;

    private Square? Trace(int column, int row)
    {
        List<(Vector2 Point, bool Leaves)> points = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var following = Corners[(i + 1) % Corners.Length];
            var (from, to) = ((X: column + Corners[i].X, Z: row + Corners[i].Z), (X: column + following.X, Z: row + following.Z));
            if (Holds(from))
            {
                points.Add((_grid.CenterOf(from.X, from.Z), false));
            }

            if (Holds(from) != Holds(to))
            {
                points.Add((Holds(from) ? Crossing(from, to) : Crossing(to, from), Holds(from)));
            }
        }

        var edges = points.Index().Where(entry => entry.Item.Leaves)
            .Select(entry => new ShoreEdge(entry.Item.Point, points[(entry.Index + 1) % points.Count].Point));
        return points.Count > 0 ? new Square([.. points.Select(entry => entry.Point)], [.. edges]) : null;
    }

    // A crowded neighbourhood pushes the edge out and a lonely one draws it in, which turns steps of cells into a curve.
    private Vector2 Crossing((int X, int Z) inside, (int X, int Z) outside)
    {
        var (from, to) = (_grid.CenterOf(inside.X, inside.Z), _grid.CenterOf(outside.X, outside.Z));
        var push = (Crowding(inside) + Crowding(outside) - 1) * 0.85f + Scatter.Signed((from + to).OnGround(), _seed) * 0.07f;
        return Vector2.Lerp(from, to, Math.Clamp(0.5f + push * _roughness, 0.3f, 0.85f));
    }

    private float Crowding((int X, int Z) cell) =>
        Enumerable.Range(0, 9).Count(i => Holds((cell.X + i % 3 - 1, cell.Z + i / 3 - 1))) / 9f;

    private sealed record Square(Vector2[] Patch, ShoreEdge[] Edges)
    {
        public bool Contains(Vector2 point) => Edges.All(edge => GroundPlane.Cross(edge.To - edge.From, point - edge.From) >= 0);
    }
}
