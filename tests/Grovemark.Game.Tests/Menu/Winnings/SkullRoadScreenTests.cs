/*
 * Tests the skull road through its screen, where cards are claimed, and through SkullTrack alone,
 * which works out the cards and the fill. Claimable gives the skull marks of the cards open for
 * claiming, so a list with a single mark shows both that rewards come in order and how far the
 * player has got.
 */
using static Grovemark.Game.Menu.SkullRewards.RoadCardController;

namespace Grovemark.Game.Tests.Menu.Winnings;

public sealed class SkullRoadScreenTests : ProgressTest
{
    private static List<RoadCardController> Cards => SceneLoader.FindAll<RoadCardController>();

    private static IEnumerable<int> Claimable =>
        Cards.Where(card => card.State == SkullRoadCardState.CLAIMABLE).Select(card => card.Content.Skulls);

    [IsolatedFact]
    public void Rewards_are_claimed_in_order_and_a_video_doubles_one_while_an_open_mode_stays_open()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 110 });
        Press("Skulls");
        Assert.Equal([40], Claimable);
        Press("Claim");
        Assert.Equal([60], Claimable);
        Assert.Equal(
            [SkullRoadCardState.CLAIMED, SkullRoadCardState.LOCKED], Cards.Where(card => card.IsMode).Select(card => card.State));

        WatchVideo();
        Restart();
        Assert.Equal((80, 160), (Held(CurrencyType.CREDIT), Held(CurrencyType.MUTAGEN)));
        Press("Skulls");
        Assert.Equal([80], Claimable);

        // The expected error and the failing function are set before the press. A failed claim
        // must leave the same card claimable.
        TestLog.ExpectError(ServerDown);
        Tap.Failing = ServerFunctions.SkullRoadCollect;
        Press("Claim");
        Assert.True(IsUp(Menu.NetworkError));
        Assert.Equal([80], Claimable);
    }

    [IsolatedFact]
    public void Far_along_the_repeating_part_the_claimable_card_is_in_view_and_the_server_knows_it()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 7000, SkullRoadCollected = 6500 });
        Press("Skulls", "Claim");
        Assert.Equal([6800], Claimable);
        AssertServerAgrees();
    }

    [IsolatedFact]
    public void A_mode_takes_its_share_of_the_step_that_passes_it_and_the_fill_follows_each_span()
    {
        GameContent.Install();
        var mode = KorvalenGameModes.GetInstance().GetGameModes()[1];
        // The mode at 45 falls inside the step from 40 to 60 and splits its cost of 20 into 5 and
        // 15.
        var track = new SkullTrack(SkullRoad.GetInstance(), [(mode, 45)], skulls: 0, collected: 0);

        Assert.Equal([(20, 20), (20, 40), (5, 45), (15, 60)], track.Cards.Take(4).Select(card => (card.Cost, card.Skulls)));
        Assert.Equal((31, 0), (track.Cards.Count, track.FirstLockedStep));
        // Cards lie 100 units apart, the first at 50. 30 skulls are halfway from 20 to 40, which
        // gives 100; 48 are 3/15 of the way from 45 to 60, which gives 250 + 20 = 270.
        Assert.Equal([-50, 50, 100, 270], ((int[])[0, 20, 30, 48]).Select(track.GetFill));
    }
}
