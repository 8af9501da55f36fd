/*
 * Parses small hand-written plans into a MapLayout and checks where things land, and that broken
 * plans are refused with a useful message.
 */
namespace Grovemark.Game.Tests.Maps;

public sealed class MapLayoutTests
{
    [Fact]
    public void A_plan_is_laid_out_round_its_centre_with_the_first_row_towards_plus_z()
    {
        // Cells are 2 units wide, so L, three columns right of the centre and one and a half rows
        // above it, lands at x = 100 + 6 and z = 10 + 3. The two door cells merge into one doorway
        // of width 4.
        var map = Read(
            ". . . # . . L|. . . = . . .|. . . = . ~ .|M . . # . . .", "center: [100, 10]\nmarks: { egg: [95.5, 11] }");

        Assert.Equal([new Vector3(106, 0, 13)], map.Places(Tile.Landing));
        Assert.Equal(new Vector3(95.5f, 0, 11), map.Mark("egg"));
        Assert.Equal([new Doorway(new Vector2(100, 10), 4, 90)], Doorway.AllIn(map.Grid));
        Assert.True(map.Area.AreConnected(map.Mark("egg"), new Vector3(104, 0, 12)));
        Assert.False(map.Area.Contains(map.Places(Tile.Pool)[0]));
        Assert.Equal(-1, map.Walls.Distance(new Vector2(104, 15)), 0.01f);
        Assert.Contains("no mark 'nest'", Assert.Throws<TableException>(() => map.Mark("nest")).Message);
    }

    [Theory]
    [InlineData(". . .|. .", "one length")]
    [InlineData(". . .|. ? .", "row 2 of the plan has the unknown symbol '?'")]
    [InlineData(". . # . .|. . # . .", "walled off")]
    [InlineData("# #|# #", "one floor")]
    public void A_broken_plan_is_refused_with_its_file_and_the_reason(string rows, string reason)
    {
        var message = Assert.Throws<TableException>(() => Read(rows)).Message;

        Assert.Contains("maps/test.yaml", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// Bars become line breaks with the two-space indent that YAML needs inside the plan block.
    /// </summary>
    private static MapLayout Read(string rows, string fields = "") => new(
        "maps/test",
        TableReader.Parse<MapFile>($"theme: station\nseed: 0\n{fields}\nplan: |\n  {rows.Replace("|", "\n  ")}\n", "test"));
}
