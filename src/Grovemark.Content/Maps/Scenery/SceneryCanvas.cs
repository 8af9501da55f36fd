namespace Grovemark.Content.Maps.Scenery;

/// <summary>
/// Collects all of a map's fixed scenery into square sheets of mesh. It is painted when the first sheet is drawn, so a game with
/// no window never pays for it.
/// </summary>
public sealed class SceneryCanvas
{
    /// <summary>Metres of land round the plan.</summary>
    public const float Surround = (Landform.Margin - 1) * TileGrid.CellSize;

    private const float SheetSize = 7;

    /// <summary>Metres beyond the plan at which the land starts to sink into the night.</summary>
    private const float DuskStart = 7;

    /// <summary>A face that looks further down than this is never seen from a match camera.</summary>
    private const float Underside = -0.8f;

    private readonly TileGrid _grid;
    private readonly Mesh[] _sheets;
    private readonly int _columns;
    private Action<SceneryCanvas>? _paint;

    public SceneryCanvas(TileGrid grid, Action<SceneryCanvas> paint)
    {
        (_grid, _paint) = (grid, paint);
        Size = grid.Size + new Vector2(2 * Surround);
        Corner = grid.Center - Size / 2;
        _columns = Maths.CeilToInt(Size.X / SheetSize);
        var rows = Maths.CeilToInt(Size.Y / SheetSize);
        _sheets = [.. Enumerable.Range(0, _columns * rows).Select(_ => new Mesh(_ => PaintOnce()))];
    }

    public Vector2 Corner { get; }

    public Vector2 Size { get; }

    public IReadOnlyList<Mesh> Sheets => _sheets;

    /// <summary>Adds a flat convex face whose corners run clockwise when seen from the front.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Paint paint, float grain = 0) => Face(corners, [paint], grain);

    /// <param name="corners">Clockwise when seen from the front.</param>
    /// <param name="paints">One for each corner, or one for all.</param>
    /// <param name="grain">How mottled it is, from 0 to 1.</param>
    public void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Paint> paints, float grain = 0)
    {
        var sheet = SheetAt(corners[0]);
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[^1] - corners[0]));
        var first = sheet.VertexCount;
        for (var i = 0; i < corners.Length; i++)
        {
            var paint = paints[i % paints.Length];
            sheet.AddVertex(new Vertex(corners[i], normal, paint.Color * Daylight(corners[i]), paint.Glow) { Grain = grain });
        }

        for (var i = 2; i < corners.Length; i++)
        {
            sheet.AddTriangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>Adds a level band from one point to another, as wide at each end as given.</summary>
    public void Stripe(Vector2 from, Vector2 to, (float From, float To) width, float height, Paint paint, float grain = 0)
    {
        var left = GroundPlane.LeftOf((to - from).Normalized).OnGround() / 2;
        var (start, end) = (from.OnGround(height), to.OnGround(height));
        Face([start + left * width.From, end + left * width.To, end - left * width.To, start - left * width.From], paint, grain);
    }

    /// <summary>Adds a copy of a model.</summary>
    public void Stamp(Mesh model, Vector3 position, float yaw = 0, float scale = 1)
    {
        var (sheet, turn, daylight) = (SheetAt(position), Quaternion.FromYaw(yaw), Daylight(position));
        var first = sheet.VertexCount;
        var vertices = model.Vertices;
        foreach (var vertex in vertices)
        {
            sheet.AddVertex(vertex with
            {
                Position = position + turn * vertex.Position * scale,
                Normal = turn * vertex.Normal,
                Color = vertex.Color * daylight,
            });
        }

        for (var rest = model.Triangles; !rest.IsEmpty; rest = rest[3..])
        {
            if (vertices[rest[0]].Normal.Y > Underside)
            {
                sheet.AddTriangle(first + rest[0], first + rest[1], first + rest[2]);
            }
        }
    }

    private float Daylight(Vector3 point)
    {
        var beyond = Vector2.Max(Vector2.Abs(point.XZ - _grid.Center) - _grid.Size / 2, Vector2.Zero).Length();
        return 1 - Maths.InverseLerp(DuskStart, Surround, beyond);
    }

    private Mesh SheetAt(Vector3 point)
    {
        var cell = Vector2.Clamp(point.XZ - Corner, Vector2.Zero, Size - Vector2.One) / SheetSize;
        return _sheets[(int)cell.Y * _columns + (int)cell.X];
    }

    // Painting reads the other sheets, each of which calls this again.
    private void PaintOnce()
    {
        var paint = _paint;
        _paint = null;
        paint?.Invoke(this);
    }
}
