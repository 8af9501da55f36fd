namespace Grovemark.Content.Maps.Plans;

/// <summary>A map's file worked out into shapes and places. It never changes, so each is made once and kept.</summary>
public sealed class MapLayout
{
    /// <summary>Of the colliders, which stand a little above what is drawn.</summary>
    public const float WallHeight = 3;

    public const float PillarRadius = 0.95f;
    public const float LandmarkRadius = 2.7f;

    private static readonly Dictionary<string, MapLayout> Loaded = [];

    private readonly MapFile _file;

    /// <exception cref="TableException">The plan is broken.</exception>
    public MapLayout(string path, MapFile file)
    {
        (Path, _file) = (path, file);
        Grid = new TileGrid(file.Plan, file.Center, $"{path}.yaml");
        var roughness = file.Theme == MapFile.ThemeName.Station ? 0 : 1;
        Walls = new Landform(Grid, Tile.Wall, roughness, Seed);
        Pools = new Landform(Grid, Tile.Pool, roughness, Seed);
        WallLines = [.. Walls.Shores.Select(shore => shore.Simplified())];
        Posts =
        [
            .. Grid.All(Tile.Pillar).Concat(Grid.All(Tile.Cover)).Select(center => Footprint.Circle(center, PillarRadius)),
            .. Grid.All(Tile.Landmark).Select(center => Footprint.Circle(center, LandmarkRadius)),
        ];
        if (WallLines.Count(line => line.Area < 0) != 1)
        {
            throw new TableException($"{path}.yaml", null, "the plan needs one floor, with no room walled off from it");
        }
    }

    /// <summary>As the scene is named: "maps/lantern-grove".</summary>
    public string Path { get; }

    public MapFile.ThemeName Theme => _file.Theme;

    public int Seed => _file.Seed;

    public TileGrid Grid { get; }

    public Landform Walls { get; }

    public Landform Pools { get; }

    /// <summary>The walls as colliders and walkers know them.</summary>
    public IReadOnlyList<Shore> WallLines { get; }

    /// <summary>Pillars, cover and landmarks.</summary>
    public IReadOnlyList<Footprint> Posts { get; }

    public IEnumerable<string> MarkNames => _file.Marks.Keys;

    public WalkableArea Area => field ??= WalkableArea.Build(
        WallLines.Single(line => line.Area < 0).Points,
        WallLines.Concat(Pools.Shores.Select(shore => shore.Simplified())).Where(line => line.Area > 0)
            .Select(line => line.Points),
        Posts);

    /// <summary>The path of every file in <c>content/maps</c>.</summary>
    public static IEnumerable<string> AllPaths() =>
        Directory.GetFiles(System.IO.Path.Combine(TableReader.ContentFolder, "maps"), "*.yaml")
            .Select(file => $"maps/{System.IO.Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal);

    /// <summary>Reads <c>content/{path}.yaml</c>.</summary>
    /// <exception cref="TableException">The file is broken.</exception>
    public static MapLayout Load(string path) => Loaded.TryGetValue(path, out var layout)
        ? layout
        : Loaded[path] = new MapLayout(path, TableReader.Read<MapFile>($"{path}.yaml"));

    /// <summary>The world positions of the cells that hold a tile, in reading order.</summary>
    public Vector3[] Places(Tile tile) => [.. Grid.All(tile).Select(center => center.OnGround())];

    public Vector3 Mark(string name) => _file.Marks.TryGetValue(name, out var point)
        ? point.OnGround()
        : throw new TableException($"{Path}.yaml", null, $"there is no mark '{name}'");

    /// <summary>The marks "name-0", "name-1" and so on, in that order.</summary>
    public Vector3[] Marks(string name) =>
        [.. Enumerable.Range(0, _file.Marks.Count).Select(i => $"{name}-{i}").TakeWhile(_file.Marks.ContainsKey).Select(Mark)];
}
