using System.Globalization;

namespace Grovemark.Game.Tests.Authoring;

public sealed partial class ContentLintTests
{
    private const string MapsFile = "content/tables/maps.yaml";

    private const int ContainmentObjectives = 7;

    /// <summary>Metres of floor that a generator or a drop needs round its place.</summary>
    private const float ObjectiveClearance = 2;

    /// <summary>Metres from a pad within which a bot must not have a reason to stop.</summary>
    private const float PadClearance = 5;

    /// <summary>Metres within which a monster spawn's partner stands, where the second monster of a side starts.</summary>
    private const float SpawnPartnerReach = 8;

    private static readonly Tile[] PlaceTiles =
        [Tile.Landing, Tile.MonsterSpawn, Tile.Objective, Tile.PointOfInterest, Tile.HidingSpot];
    private static readonly Tile[] PadTiles = [Tile.Pad1, Tile.Pad2, Tile.Pad3];

    /// <summary>What the maps guide calls each place, which the plan draws by its symbol.</summary>
    private static readonly Dictionary<Tile, string> PlaceNames = new()
    {
        [Tile.Landing] = "landing point",
        [Tile.MonsterSpawn] = "monster spawn",
        [Tile.Objective] = "objective",
        [Tile.PointOfInterest] = "point of interest",
        [Tile.HidingSpot] = "hiding spot",
        [Tile.Turret] = "station turret",
    };

    /// <summary>The files of <c>content/maps</c> that can be read: the check of the places names each of the others.</summary>
    private static IEnumerable<MapLayout> MapFiles => MapLayout.AllPaths().Select(Readable).OfType<MapLayout>();

    [ContentCheck]
    public void Every_map_has_the_places_that_its_modes_need() => AssertNone(PlaceShortages(Root.Maps.All));

    [ContentCheck]
    public void Every_map_has_its_file() => AssertNone(MissingMapFiles(Root.Maps.All));

    /// <summary>No map has the id 99 or a folder of its own, so Briar Maze stands for a row whose file was never drawn.</summary>
    [IsolatedFact]
    public void A_map_with_no_file_is_named_with_its_row_and_the_file_to_draw_and_the_other_checks_pass_over_it()
    {
        var briar = new KorvalenMap(99, "Briar Maze", Color.Hex(0x7FD34E), "maps/unwritten/briar-maze");
        Assert.Equal(
            ["Briar Maze, the row of map 99 in content/tables/maps.yaml, has the scene maps/unwritten/briar-maze, but there is "
                + "no file content/maps/unwritten/briar-maze.yaml: draw the map in it, or mend the row's scene"],
            MissingMapFiles([briar]));
        Assert.Empty(PlaceShortages([briar]));
    }

    /// <summary>A scene that is a whole path is read from there, so Reed Hollow can be drawn outside the content.</summary>
    [IsolatedFact]
    public void A_plan_that_cannot_be_read_is_named_once_with_its_file_and_the_check_of_the_modes_passes_over_it()
    {
        var folder = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            var scene = Path.Combine(folder.FullName, "reed-hollow");
            File.WriteAllText($"{scene}.yaml", "theme: grove\nseed: 0\nplan: |\n  L . # . M\n  . . # M .\n");
            var reed = new KorvalenMap(99, "Reed Hollow", Color.Hex(0x7FD34E), scene);

            Assert.Equal(
                [$"{scene}.yaml: the plan needs one floor, with no room walled off from it"], ReadFaults([scene]));
            Assert.Empty(PlaceShortages([reed]));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<string> MissingMapFiles(IEnumerable<KorvalenMap> maps) =>
        from map in maps
        let scene = map.GetSceneReference().ScenePath
        where !HasFile(map)
        select $"{map.GetMapName()}, the row of map {map.GetMapId()} in {MapsFile}, has the scene {scene}, "
            + $"but there is no file content/{scene}.yaml: draw the map in it, or mend the row's scene";

    /// <summary>Looks in the checkout, since the copy beside the binaries keeps a file that has since been removed.</summary>
    private static bool HasFile(KorvalenMap map) =>
        File.Exists(Path.Combine(Sources.Checkout(), "content", $"{map.GetSceneReference().ScenePath}.yaml"));

    /// <summary>
    /// Passes over a map with no file, which the check of the files names, and one whose file cannot be read, which the check
    /// of the places names.
    /// </summary>
    private static IEnumerable<string> PlaceShortages(IEnumerable<KorvalenMap> maps) => maps.Where(HasFile).SelectMany(record =>
    {
        if (Readable(record.GetSceneReference().ScenePath) is not { } map)
        {
            return [];
        }

        return map.Path.Contains("training", StringComparison.Ordinal)
            ? Shortages(map, (Tile.Landing, 1), (Tile.PointOfInterest, 2), (Tile.HidingSpot, 1))
            : MatchShortages(map);
    });

    [ContentCheck]
    public void Every_place_can_be_reached_and_has_room() => AssertNone(
    [
        .. ReadFaults(MapLayout.AllPaths()),
        .. MapFiles.SelectMany(map =>
            UnreachablePlaces(map).Concat(CrampedObjectives(map)).Concat(BlockedShips(map)).Concat(MisplacedPads(map))
                .Concat(LooseDoors(map))
                .Select(fault => $"{FileOf(map)}: {fault}")),
    ]);

    [IsolatedFact]
    public void A_place_is_named_by_the_row_and_column_that_it_is_drawn_in()
    {
        var map = new MapLayout(
            "maps/test",
            TableReader.Parse<MapFile>("theme: station\nseed: 0\nplan: |\n  . . . . L\n  . . . . .\n  M . . . .\n", "test"));
        Assert.Equal(
            ["the landing point L at row 1, column 5 of the plan", "the monster spawn M at row 3, column 1 of the plan"],
            [
                Named(map, Tile.Landing, map.Places(Tile.Landing)[0]),
                Named(map, Tile.MonsterSpawn, map.Places(Tile.MonsterSpawn)[0]),
            ]);
    }

    [IsolatedFact]
    public void A_pad_fault_names_the_pad_its_row_and_column_and_which_fault_it_is()
    {
        var map = new MapLayout(
            "maps/test",
            TableReader.Parse<MapFile>(
                "theme: station\nseed: 0\nplan: |\n  1 . . . . . . 1\n  . . . . . . . .\n  3 . . . . . . .\n  2 . . . 2 . H .\n"
                    + "  . . . . . . O .\n  1 . . . . . . .\n",
                "test"));
        Assert.Equal(
            [
                "the pad 1 at row 1, column 1 of the plan is one of 3 cells that draw 1: a teleporter pair is two cells of "
                    + "one digit, so draw 1 in two only",
                "the pad 1 at row 1, column 8 of the plan is one of 3 cells that draw 1: a teleporter pair is two cells of "
                    + "one digit, so draw 1 in two only",
                "the pad 1 at row 6, column 1 of the plan is one of 3 cells that draw 1: a teleporter pair is two cells of "
                    + "one digit, so draw 1 in two only",
                "the pad 2 at row 4, column 5 of the plan is nearer than 5 m to the objective O at row 5, column 7 and to the "
                    + "hiding spot H at row 4, column 7",
                "the pad 3 at row 3, column 1 of the plan has no partner: a teleporter pair is two cells of one digit, so draw "
                    + "a second 3",
            ],
            MisplacedPads(map));
    }

    /// <summary>
    /// The door's run of two goes down from row 3, so the row that names it is its top. A spawn that is one of too few is
    /// named once, as too few.
    /// </summary>
    [IsolatedFact]
    public void A_fault_of_a_plan_names_the_place_by_its_symbol_row_and_column()
    {
        var map = new MapLayout(
            "maps/test",
            TableReader.Parse<MapFile>(
                "theme: station\nseed: 0\nplan: |\n  # # # # # # # #\n  # M . . . . = #\n  # . . P = P . #\n"
                    + "  # H . . = . O #\n  # . . . . . M #\n  # # # # # # # #\n",
                "test"));
        Assert.Equal(
            [
                "content/maps/test.yaml: the plan needs at least 2 L (landing point), and has 0",
                "content/maps/test.yaml: the plan needs at least 7 O (objective), and has 1",
                "content/maps/test.yaml: the plan needs at least 1 T (station turret), and has 0",
                "content/maps/test.yaml: the monster spawn M at row 2, column 2 of the plan has no partner: monster spawns "
                    + "come in pairs, so draw a second M less than 8 m from it",
                "content/maps/test.yaml: the monster spawn M at row 5, column 7 of the plan has no partner: monster spawns "
                    + "come in pairs, so draw a second M less than 8 m from it",
            ],
            MatchShortages(map));
        var single = new MapLayout(
            "maps/test", TableReader.Parse<MapFile>("theme: station\nseed: 0\nplan: |\n  M . .\n", "test"));
        Assert.Equal(
            ["content/maps/test.yaml: the plan needs at least 2 M (monster spawn), and has 1"],
            MatchShortages(single).Where(fault => fault.Contains("monster spawn", StringComparison.Ordinal)));
        Assert.Equal(
            [
                "the door = at row 2, column 7 of the plan does not reach from wall to wall",
                "the door = at row 3, column 5 of the plan does not reach from wall to wall",
            ],
            LooseDoors(map).Order());
    }

    /// <summary>The maps guide gives the distances that the lint checks, as the lint has them.</summary>
    [IsolatedTheory]
    [InlineData("monster spawns in pairs, each less than {0} m from its partner", SpawnPartnerReach)]
    [InlineData("pads in pairs and {0} m from any place", PadClearance)]
    public void The_maps_guide_gives_the_distances_that_the_lint_checks(string words, float metres)
    {
        string said = string.Format(CultureInfo.InvariantCulture, words, metres);
        var text = File.ReadAllText(Path.Combine(Sources.Checkout(), "docs", "guides", "maps.md")).ReplaceLineEndings(" ");
        Assert.True(
            text.Contains(said, StringComparison.Ordinal), $"docs/guides/maps.md does not say \"{said}\", which the lint checks");
    }

    private static IEnumerable<string> MatchShortages(MapLayout map) =>
        Shortages(map, (Tile.Landing, 2), (Tile.MonsterSpawn, 2), (Tile.Objective, ContainmentObjectives),
            (Tile.PointOfInterest, 2), (Tile.HidingSpot, 1), (Tile.Turret, 1)).Concat(LoneSpawns(map));

    private static IEnumerable<string> Shortages(MapLayout map, params (Tile Tile, int Least)[] needs) =>
        from need in needs
        let count = map.Places(need.Tile).Length
        where count < need.Least
        select $"{FileOf(map)}: the plan needs at least {need.Least} {(char)need.Tile} ({PlaceNames[need.Tile]}), and has "
            + $"{count}";

    /// <summary>Passes over a map with fewer spawns than a pair, which the check of the shortages names.</summary>
    private static IEnumerable<string> LoneSpawns(MapLayout map) =>
        from spawn in map.Places(Tile.MonsterSpawn)
        where map.Places(Tile.MonsterSpawn).Length >= 2
        where !map.Places(Tile.MonsterSpawn).Any(other => Vector3.Distance(spawn, other) is > 1 and < SpawnPartnerReach)
        select $"{FileOf(map)}: {Named(map, Tile.MonsterSpawn, spawn)} has no partner: monster spawns come in pairs, so draw a "
            + $"second M less than {SpawnPartnerReach} m from it";

    private static IEnumerable<string> UnreachablePlaces(MapLayout map) =>
        from tile in PlaceTiles.Concat(PadTiles).Append(Tile.Turret)
        from place in map.Places(tile)
        where map.Area.RegionCount > 1 || !map.Area.Contains(place)
        select map.Area.RegionCount > 1
            ? "some of the floor is cut off from the rest"
            : $"{Named(map, tile, place)} is off the mesh";

    /// <summary>A place as the guide and the plan have it: "the hiding spot H at row 5, column 3 of the plan".</summary>
    private static string Named(MapLayout map, Tile tile, Vector3 place) => $"{PlaceAt(map, tile, place)} of the plan";

    private static string PlaceAt(MapLayout map, Tile tile, Vector3 place) =>
        $"the {(PlaceNames.TryGetValue(tile, out var name) ? name : "pad")} {(char)tile} at {CellOf(map, place.XZ)}";

    /// <summary>The row and column as drawn, counted from 1 at the top left.</summary>
    private static string CellOf(MapLayout map, Vector2 place)
    {
        var cell = Vector2.Round(map.Grid.ToCells(place));
        return $"row {map.Grid.Rows - (int)cell.Y}, column {(int)cell.X + 1}";
    }

    private static string FileOf(MapLayout map) => $"content/{map.Path}.yaml";

    private static MapLayout? Readable(string path) => Read(path).Layout;

    /// <summary>What is wrong with each file that cannot be read, in the words of the table's reader.</summary>
    private static IEnumerable<string> ReadFaults(IEnumerable<string> paths) =>
        paths.Select(path => Read(path).Fault).OfType<string>();

    private static (MapLayout? Layout, string? Fault) Read(string path)
    {
        try
        {
            return (MapLayout.Load(path), null);
        }
        catch (TableException exception)
        {
            // The reader names the file from the content folder, and a whole path as it is.
            return (null, Path.IsPathRooted(path) ? exception.Message : $"content/{exception.Message}");
        }
    }

    private static IEnumerable<string> CrampedObjectives(MapLayout map) =>
        from place in map.Places(Tile.Objective)
        where !IsClear(map, place, ObjectiveClearance - map.Area.AgentRadius)
        select $"{Named(map, Tile.Objective, place)} is too near a wall: it needs {ObjectiveClearance} m of floor all round";

    private static IEnumerable<string> BlockedShips(MapLayout map) =>
        from landing in map.Places(Tile.Landing)
        where !IsClear(map, landing, ShipLane.ShipRadius) || LaneOf(landing).Any(point =>
            (map.Walls.Distance(point) < 0 || map.Posts.Any(post => Vector2.Distance(post.Center, point) < post.HalfSize.X))
            && ShipLane.Headroom(landing, point, 0) < MapLayout.WallHeight - 1)
        select $"something is in the way of the ship that lands at {Named(map, Tile.Landing, landing)}";

    /// <summary>Each pad by its digit and cell: whether it is one of two, and what is too near it.</summary>
    private static IEnumerable<string> MisplacedPads(MapLayout map) =>
        from tile in PadTiles
        let pads = map.Places(tile)
        from pad in pads
        let name = Named(map, tile, pad)
        let near = (
            from kind in PlaceTiles
            from place in map.Places(kind)
            let clearance = PadClearance + (kind == Tile.Landing ? ShipLane.ShipRadius : 0)
            where Vector3.Distance(pad, place) < clearance
            group PlaceAt(map, kind, place) by clearance into places
            select $"nearer than {places.Key} m to {string.Join(" and to ", places)}").ToList()
        from fault in PairFault(name, (char)tile, pads.Length)
            .Concat(near.Count == 0 ? [] : [$"{name} is {string.Join(", and ", near)}"])
        select fault;

    private static IEnumerable<string> PairFault(string pad, char digit, int cells) => cells switch
    {
        2 => [],
        1 => [$"{pad} has no partner: a teleporter pair is two cells of one digit, so draw a second {digit}"],
        _ => [$"{pad} is one of {cells} cells that draw {digit}: a teleporter pair is two cells of one digit, so draw {digit} "
            + "in two only"],
    };

    private static IEnumerable<string> LooseDoors(MapLayout map) =>
        from door in Doorway.AllIn(map.Grid)
        let jamb = (Quaternion.FromYaw(door.Yaw) * Vector3.Right).XZ * (door.Width + TileGrid.CellSize) / 2
        where map.Grid.At(door.Center + jamb) != Tile.Wall || map.Grid.At(door.Center - jamb) != Tile.Wall
        select $"the door = at {CellOf(map, TopLeftOf(door))} of the plan does not reach from wall to wall";

    /// <summary>The cell of a door's run that is drawn first: its left end, or its top.</summary>
    private static Vector2 TopLeftOf(Doorway door)
    {
        var half = (door.Width - TileGrid.CellSize) / 2;
        return door.Yaw == 0 ? door.Center - Vector2.UnitX * half : door.Center + Vector2.UnitY * half;
    }

    private static bool IsClear(MapLayout map, Vector3 center, float radius) => Enumerable.Range(0, 48).All(i =>
        map.Area.Contains(center + Quaternion.FromYaw(15 * i) * Vector3.Forward * radius / (1 + i / 24)));

    private static IEnumerable<Vector2> LaneOf(Vector3 landing) =>
        from x in Enumerable.Range(-3, 7)
        from z in Enumerable.Range(-10, 21)
        select landing.XZ + new Vector2(x, z);
}
