namespace Grovemark.Game.Tests.Authoring;

public sealed partial class ContentLintTests
{
    private const int ContainmentObjectives = 7;

    /// <summary>Metres of floor that a generator or a drop needs round its place.</summary>
    private const float ObjectiveClearance = 2;

    /// <summary>Metres from a pad within which a bot must not have a reason to stop.</summary>
    private const float PadClearance = 5;

    private static readonly Tile[] PlaceTiles =
        [Tile.Landing, Tile.MonsterSpawn, Tile.Objective, Tile.PointOfInterest, Tile.HidingSpot];
    private static readonly Tile[] PadTiles = [Tile.Pad1, Tile.Pad2, Tile.Pad3];

    private static IEnumerable<MapLayout> MapFiles => MapLayout.AllPaths().Select(MapLayout.Load);

    [ContentCheck]
    public void Every_map_has_the_places_that_its_modes_need() => AssertNone(PlaceShortages(Root.Maps.All));

    [ContentCheck]
    public void Every_map_has_its_file() => AssertNone(MissingMapFiles(Root.Maps.All));

    /// <summary>No map has the id 99 or a folder of its own, so Briar Maze stands for a row whose file was never drawn.</summary>
    [IsolatedFact]
    public void A_map_with_no_file_is_named_with_its_row_and_the_file_to_draw_and_the_other_checks_pass_over_it()
    {
        var briar = new KorvalenMap(99, "Briar Maze", Color.Hex(0x7FD34E), "maps/unwritten/briar-maze");
        var maps = Root.Maps.All.Append(briar).ToList();
        Assert.Equal(
            ["Briar Maze, the row of map 99 in content/tables/maps.yaml, has the scene maps/unwritten/briar-maze, but there is "
                + "no file content/maps/unwritten/briar-maze.yaml: draw the map in it, or mend the row's scene"],
            MissingMapFiles([briar]));
        AssertNone(PlaceShortages(maps));
    }

    private static IEnumerable<string> MissingMapFiles(IEnumerable<KorvalenMap> maps) =>
        from map in maps
        let scene = map.GetSceneReference().ScenePath
        where !HasFile(map)
        select $"{map.GetMapName()}, the row of map {map.GetMapId()} in content/tables/maps.yaml, has the scene {scene}, "
            + $"but there is no file content/{scene}.yaml: draw the map in it, or mend the row's scene";

    /// <summary>Looks in the checkout, since the copy beside the binaries keeps a file that has since been removed.</summary>
    private static bool HasFile(KorvalenMap map) =>
        File.Exists(Path.Combine(Sources.Checkout(), "content", $"{map.GetSceneReference().ScenePath}.yaml"));

    /// <summary>Passes over a map with no file, which the check of the files names.</summary>
    private static IEnumerable<string> PlaceShortages(IEnumerable<KorvalenMap> maps) => maps.Where(HasFile).SelectMany(record =>
    {
        var map = MapLayout.Load(record.GetSceneReference().ScenePath);
        return map.Path.Contains("training", StringComparison.Ordinal)
            ? Shortages(map, (Tile.Landing, 1), (Tile.PointOfInterest, 2), (Tile.HidingSpot, 1))
            : Shortages(map, (Tile.Landing, 2), (Tile.MonsterSpawn, 2), (Tile.Objective, ContainmentObjectives),
                (Tile.PointOfInterest, 2), (Tile.HidingSpot, 1), (Tile.Turret, 1)).Concat(LoneSpawns(map));
    });

    [ContentCheck]
    public void Every_place_can_be_reached_and_has_room() => AssertNone(MapFiles.SelectMany(map =>
        UnreachablePlaces(map).Concat(CrampedObjectives(map)).Concat(BlockedShips(map)).Concat(MisplacedPads(map))
            .Concat(LooseDoors(map))
            .Select(fault => $"{map.Path}: {fault}")));

    [IsolatedFact]
    public void A_place_is_named_by_the_row_and_column_that_it_is_drawn_in()
    {
        var map = new MapLayout(
            "maps/test",
            TableReader.Parse<MapFile>("theme: station\nseed: 0\nplan: |\n  . . . . L\n  . . . . .\n  M . . . .\n", "test"));
        Assert.Equal(
            ["row 1, column 5", "row 3, column 1"],
            [CellOf(map, map.Places(Tile.Landing)[0]), CellOf(map, map.Places(Tile.MonsterSpawn)[0])]);
    }

    [IsolatedFact]
    public void A_pad_fault_names_the_pad_its_row_and_column_and_which_fault_it_is()
    {
        var map = new MapLayout(
            "maps/test",
            TableReader.Parse<MapFile>(
                "theme: station\nseed: 0\nplan: |\n  1 . . . . . . 1\n  . . . . . . . .\n  3 . . . . . . .\n  2 . . . 2 . H .\n"
                    + "  . . . . . . O .\n",
                "test"));
        Assert.Equal(
            [
                $"the pad 2 at {map.Places(Tile.Pad2)[1]} (row 4, column 5 of the plan) is nearer than 5 m to the Objective at "
                    + "row 5, column 7 and to the HidingSpot at row 4, column 7",
                $"the pad 3 at {map.Places(Tile.Pad3)[0]} (row 3, column 1 of the plan) is one of 1, not of two",
            ],
            MisplacedPads(map));
    }

    private static IEnumerable<string> Shortages(MapLayout map, params (Tile Tile, int Least)[] needs) =>
        from need in needs
        where map.Places(need.Tile).Length < need.Least
        select $"{map.Path} needs at least {need.Least} of {need.Tile}";

    private static IEnumerable<string> LoneSpawns(MapLayout map) =>
        from spawn in map.Places(Tile.MonsterSpawn)
        where !map.Places(Tile.MonsterSpawn).Any(other => Vector3.Distance(spawn, other) is > 1 and < 8)
        select $"{map.Path}: the monster spawn at {spawn} has no partner";

    private static IEnumerable<string> UnreachablePlaces(MapLayout map) =>
        from tile in PlaceTiles.Concat(PadTiles).Append(Tile.Turret)
        from place in map.Places(tile)
        where map.Area.RegionCount > 1 || !map.Area.Contains(place)
        select map.Area.RegionCount > 1
            ? "some of the floor is cut off from the rest"
            : $"the {tile} at {place} ({CellOf(map, place)} of the plan) is off the mesh";

    /// <summary>The row and column as drawn, counted from 1 at the top left.</summary>
    private static string CellOf(MapLayout map, Vector3 place)
    {
        var cell = Vector2.Round(map.Grid.ToCells(new Vector2(place.X, place.Z)));
        return $"row {map.Grid.Rows - (int)cell.Y}, column {(int)cell.X + 1}";
    }

    private static IEnumerable<string> CrampedObjectives(MapLayout map) =>
        from place in map.Places(Tile.Objective)
        where !IsClear(map, place, ObjectiveClearance - map.Area.AgentRadius)
        select $"the objective at {place} is too near a wall";

    private static IEnumerable<string> BlockedShips(MapLayout map) =>
        from landing in map.Places(Tile.Landing)
        where !IsClear(map, landing, ShipLane.ShipRadius) || LaneOf(landing).Any(point =>
            (map.Walls.Distance(point) < 0 || map.Posts.Any(post => Vector2.Distance(post.Center, point) < post.HalfSize.X))
            && ShipLane.Headroom(landing, point, 0) < MapLayout.WallHeight - 1)
        select $"something is in the way of the ship that lands at {landing}";

    /// <summary>Each pad by its digit and cell: whether it is one of two, and what is too near it.</summary>
    private static IEnumerable<string> MisplacedPads(MapLayout map) =>
        from pair in PadTiles.Index()
        let pads = map.Places(pair.Item)
        from pad in pads
        let name = $"the pad {pair.Index + 1} at {pad} ({CellOf(map, pad)} of the plan)"
        let near = (
            from kind in PlaceTiles
            from place in map.Places(kind)
            let clearance = PadClearance + (kind == Tile.Landing ? ShipLane.ShipRadius : 0)
            where Vector3.Distance(pad, place) < clearance
            group $"the {kind} at {CellOf(map, place)}" by clearance into places
            select $"nearer than {places.Key} m to {string.Join(" and to ", places)}").ToList()
        from fault in (pads.Length == 2 ? [] : new[] { $"{name} is one of {pads.Length}, not of two" })
            .Concat(near.Count == 0 ? [] : [$"{name} is {string.Join(", and ", near)}"])
        select fault;

    private static IEnumerable<string> LooseDoors(MapLayout map) =>
        from door in Doorway.AllIn(map.Grid)
        let jamb = (Quaternion.FromYaw(door.Yaw) * Vector3.Right).XZ * (door.Width + TileGrid.CellSize) / 2
        where map.Grid.At(door.Center + jamb) != Tile.Wall || map.Grid.At(door.Center - jamb) != Tile.Wall
        select $"the door at {door.Center} does not reach from wall to wall";

    private static bool IsClear(MapLayout map, Vector3 center, float radius) => Enumerable.Range(0, 48).All(i =>
        map.Area.Contains(center + Quaternion.FromYaw(15 * i) * Vector3.Forward * radius / (1 + i / 24)));

    private static IEnumerable<Vector2> LaneOf(Vector3 landing) =>
        from x in Enumerable.Range(-3, 7)
        from z in Enumerable.Range(-10, 21)
        select landing.XZ + new Vector2(x, z);
}
