/*
 * Counts how many steps a cursor takes to catch up with a peer's counter: from 65534 to 2 it takes
 * four, across the ushort wrap, while from 9 to 8 it takes none.
 */
namespace Grovemark.Game.Tests.Characters.Weapons;

public sealed class ReplayCursorTests
{
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(5, 8, 3)]
    [InlineData(65534, 2, 4)]
    [InlineData(9, 8, 0)]
    public void A_peer_replays_each_event_that_it_is_behind_by_once(ushort local, ushort counter, int expected)
    {
        var (cursor, steps) = (new ReplayCursor(local), 0);
        while (cursor.TryAdvance(counter))
        {
            steps++;
        }

        Assert.Equal(expected, steps);
    }
}
