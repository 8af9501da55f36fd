namespace Grovemark.Content.Maps.Scenery;

// Chooses where scenery stands.
public abstract partial class MapTheme
{
    private const float WallLampSpacing = 11;
    private const float ShortestLampEdge = 1.5f;

    /// <summary>Metres in front of a wall lamp at which its light is centred.</summary>
    private const float WallLampReach = 0.5f;

    /// <summary>Metres of floor that a camera cannot see behind something, for each metre of its height.</summary>
    private const float HiddenPerMetre = 0.5f;

    /// <summary>Metres of floor along a wall that its scenery may hide.</summary>
    private const float AllowedCover = 1.7f;

    /// <summary>Metres round a hiding spot, which stays dark, and round what has light already.</summary>
    private const float LamplessRadius = 6;

    private readonly Vector3[] _landings;
    private readonly Vector2[] _lampless;

    /// <summary>The faces of all walls, each about a cell long.</summary>
    protected IEnumerable<ShoreEdge> WallEdges => Map.Walls.Shores.SelectMany(shore => shore.Edges);

    private List<PlacedLamp> Lamps => field ??=
    [
        .. Map.Grid.All(Tile.Lamp).Select(point => new PlacedLamp(Lamp, point)),
        .. Map.Grid.All(Tile.Pillar).Select(point => new PlacedLamp(Pillar, point)),
        .. Map.Grid.All(Tile.Landmark).Select(point => new PlacedLamp(Landmark, point)),
        .. Spread(WallEdges.Where(SuitsLamp), edge => edge.Middle, WallLampSpacing)
            .Select((edge, index) => new PlacedLamp(WallLamps[index % WallLamps.Count], edge.Middle, edge.Outward)),
    ];

    /// <summary>Keeps each item that is at least a distance from all that were kept before it.</summary>
    protected static List<T> Spread<T>(IEnumerable<T> items, Func<T, Vector2> pointOf, float spacing)
    {
        List<T> kept = [];
        foreach (var item in items)
        {
            if (kept.TrueForAll(other => Vector2.Distance(pointOf(item), pointOf(other)) >= spacing))
            {
                kept.Add(item);
            }
        }

        return kept;
    }

    /// <summary>Points all over the canvas, about a spacing apart, with their distance to the walls' edge.</summary>
    protected IEnumerable<(Vector2 Point, float ToWall)> Sprinkle(float spacing)
    {
        for (var x = spacing / 2; x < Canvas.Size.X; x += spacing)
        {
            for (var z = spacing / 2; z < Canvas.Size.Y; z += spacing)
            {
                var point = Canvas.Corner + new Vector2(x, z) + Chance.InsideUnitCircle * spacing * 0.45f;
                yield return (point, Map.Walls.Distance(point));
            }
        }
    }

    protected bool IsDryFloor(Vector2 point, float clearance) =>
        Map.Walls.Distance(point) > clearance && Map.Pools.Distance(point) > clearance;

    protected bool IsByWallLamp(Vector2 point) => Lamps.Exists(lamp => Vector2.Distance(lamp.Point, point) < 1.5f);

    /// <summary>Stands a model on top of a wall, unless it would hide the floor behind it or be in a ship's way.</summary>
    protected bool TryCrown(Mesh model, Vector3 foot, float yaw, float scale = 1)
    {
        var (radius, top) =
            (MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Z) / 2 * scale, foot.Y + model.Bounds.Max.Y * scale);
        var shadow = Vector2.UnitY * top * HiddenPerMetre;
        var cover = MathF.Max(Map.Walls.Distance(foot.XZ + shadow), Map.Walls.Distance(foot.XZ - shadow)) + radius * 0.6f;
        var fits = cover < AllowedCover && _landings.All(landing => ShipLane.Headroom(landing, foot.XZ, radius) > top);
        if (fits)
        {
            Canvas.Stamp(model, foot, yaw, scale);
        }

        return fits;
    }

    /// <summary>Adds one of some models, turned anyhow and of a size between two factors.</summary>
    protected void Strew(IReadOnlyList<Mesh> models, Vector3 foot, float smallest = 0.7f, float largest = 1.3f) =>
        Canvas.Stamp(Chance.Pick(models), foot, Chance.Range(0f, 360), Chance.Range(smallest, largest));

    /// <summary>Sets a ring of small models round each landing point.</summary>
    protected void RingLandings(Mesh marker, int count)
    {
        foreach (var landing in _landings)
        {
            for (var i = 0; i < count; i++)
            {
                var yaw = 360f * (i + 0.5f) / count;
                Canvas.Stamp(marker, landing + Quaternion.FromYaw(yaw) * Vector3.Forward * (ShipLane.ShipRadius + 0.8f), yaw);
            }
        }
    }

    private bool SuitsLamp(ShoreEdge edge) => edge.Length > ShortestLampEdge
        && Map.Grid.At(edge.Out(TileGrid.CellSize / 2 + WallLampReach)) == Tile.Floor
        && !Array.Exists(_lampless, place => Vector2.Distance(place, edge.Middle) < LamplessRadius);

    private readonly record struct PlacedLamp(GlowingProp Prop, Vector2 Point, Vector2 Outward = default);
}
