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

    [IsolatedFact]
    public void Open_ground_keeps_off_a_pad_that_would_carry_away_whoever_is_put_there()
    {
        GameContent.Install();
        var plan = string.Join('\n', PadInTheMiddle.Split('\n').Select(row => $"  {row}"));
        SceneLoader.Add(MapBuilder.Build(new MapLayout(
            "maps/test", TableReader.Parse<MapFile>($"theme: station\nplan: |\n{plan}\n", "test"))));

        var open = OpenGround.Find();

        var pads = SceneLoader.FindAll<TeleporterController>().ConvertAll(pad => pad.Center.Position);
        Assert.Equal(2, pads.Count);
        Assert.All(pads, pad => Assert.True(Vector3.Distance(pad, open) > 5, $"{open} is by the pad at {pad}"));
    }
}
