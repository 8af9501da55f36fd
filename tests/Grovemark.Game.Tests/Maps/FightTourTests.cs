/*
 * Checks which fights the gallery plans when several modes draw overlapping sets of maps.
 */
using Grovemark.Playtest.Scenarios.Gallery.Matches;

namespace Grovemark.Game.Tests.Maps;

public sealed class FightTourTests
{
    [Fact]
    public void The_fights_gallery_shows_every_map_that_a_mode_draws_from_each_side_in_a_mode_that_draws_it()
    {
        (int, IEnumerable<int>)[] modes =
            [(MatchPlan.Carnage, [1, 2, 3]), (MatchPlan.Containment, [2, 3]), (MatchPlan.Duel, [3, 6, 6, 7])];

        // Maps 2 and 3 are drawn by several modes but appear once, under Carnage, the first to
        // list them. Duel's repeated 6 also counts once.
        Assert.Equal(
            [
                (MatchPlan.Carnage, 1, Vesper), (MatchPlan.Carnage, 1, Gnash),
                (MatchPlan.Carnage, 2, Rook), (MatchPlan.Carnage, 2, Carapax),
                (MatchPlan.Carnage, 3, Wren), (MatchPlan.Carnage, 3, Matron),
                (MatchPlan.Duel, 6, Brakk), (MatchPlan.Duel, 6, Delver),
                (MatchPlan.Duel, 7, Vesper), (MatchPlan.Duel, 7, Gnash),
            ],
            FightTour.Outings(modes));
    }
}
