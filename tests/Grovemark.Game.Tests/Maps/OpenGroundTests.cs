/*
 * Checks that OpenGround.Find picks usable floor on maps drawn as text. Load turns a drawing into
 * a loaded scene, Find searches it, and the result is tested against the teleporters, the
 * navigation mesh and the wall colliders. A map must be loaded before Find is called, since the
 * search takes no map as an argument.
 */
namespace Grovemark.Game.Tests.Maps;

public sealed class OpenGroundTests
{
    /// <summary>A square room whose widest ground, in the middle, is a teleporter's pad.</summary>
    private const string PadInTheMiddle = """
        # # # # # # # # # # #
        # . . . . . . . . 1 #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . 1 . . . . #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # # # # # # # # # # #
        """;

    /// <summary>A square room whose widest ground, in the middle, has a wall 7 m north of it, and a corridor to the east.</summary>
    private const string RoomAndCorridor = """
        # # # # # # # # # # # # # #
        # # # # # # # # # # . . . #
        # # # # # # # # # # . . . #
        # # # # # # # # # # . . . #
        # # # # # # # # # # . . . #
        # # # # # # # # # # . . . #
        # . . . . . . . # # . . . #
        # . . . . . . . # # . . . #
        # . . . . . . . . . . . . #
        # . . . . . . . . . . . . #
        # . . . . . . . # # # # # #
        # . . . . . . . # # # # # #
        # . . . . . . . # # # # # #
        # # # # # # # # # # # # # #
        """;

    private static readonly Vector3 SevenNorth = Vector3.Forward * 7;

    [IsolatedFact]
    public void Open_ground_keeps_off_a_pad_that_would_carry_away_whoever_is_put_there()
    {
        Load("maps/pad-in-the-middle", PadInTheMiddle);

        var open = OpenGround.Find(room: 0);

        var pads = SceneLoader.FindAll<TeleporterController>().ConvertAll(pad => pad.Center.Position);
        Assert.Equal(2, pads.Count);
        // The middle of the room would be the widest ground but holds a pad, so Find must settle
        // for a place more than 5 units from both pads.
        Assert.All(pads, pad => Assert.True(Vector3.Distance(pad, open) > 5, $"{open} is by the pad at {pad}"));
    }

    [IsolatedFact]
    public void A_layout_of_two_points_has_floor_all_the_way_between_them_or_names_the_map_and_the_point()
    {
        Load("maps/room-and-corridor", RoomAndCorridor);
        // Guards the drawing itself: if the widest ground already had floor to the north, the
        // search below would prove nothing about the second point.
        Assert.False(IsOpenFloor(OpenGround.Find(room: 0) + SevenNorth), "the widest ground has floor 7 m north");

        var start = OpenGround.Find(SevenNorth, room: 1);

        // Fifteen points at half-unit steps, from 0 to 7, so that a wall between the two ends is
        // noticed too.
        var line = Enumerable.Range(0, 15).Select(half => start + (SevenNorth * half / 14)).ToList();
        Assert.All(line, point => Assert.True(IsOpenFloor(point), $"{point}, between {start} and 7 m north, is no open floor"));

        // The corridor is three cells wide, too narrow for a clearance of 4, and the big room has
        // no floor 7 north of its middle, so the search must fail and name its best attempt.
        var error = Assert.Throws<InvalidOperationException>(() => OpenGround.Find(SevenNorth, room: 4));
        Assert.Matches(@"^maps/room-and-corridor: no place has 4 m of open floor .* The best, <.+>, has .*<.+>\.$", error.Message);
    }

    private static void Load(string path, string drawing)
    {
        GameContent.Install();
        var plan = string.Join('\n', drawing.Split('\n').Select(row => $"  {row}"));
        var map = new MapLayout(path, TableReader.Parse<MapFile>($"theme: station\nseed: 0\nplan: |\n{plan}\n", path));
        // Counts up from 100 by the number of loaded roots to get an index for the new scene.
        var index = 100 + SceneLoader.Roots.Count;
        SceneLoader.Register(index, path, () => MapBuilder.Build(map));
        SceneLoader.Load(index);
        // One frame lets the freshly loaded scene start before it is searched.
        Frames.Step();
    }

    /// <summary>
    /// A point counts as open if the navigation mesh lies within 0.01 of it and no wall comes
    /// within 0.5 of the spot one unit above it.
    /// </summary>
    private static bool IsOpenFloor(Vector3 point) => NavMesh.SamplePosition(point, 0.01f, out _)
        && !Physics.CheckSphere(point + Vector3.Up, 0.5f, CollisionConfiguration.Walls.CollideLayer);
}
