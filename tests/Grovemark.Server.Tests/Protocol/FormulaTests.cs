/*
 * Pins the arithmetic of the game's rules to worked figures: rank thresholds, the instant unlock
 * price, the evolution tree's phases and the skull road's pages.
 */
namespace Grovemark.Server.Tests.Protocol;

public sealed class FormulaTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(5999, 15)]
    [InlineData(6000, 16)]
    [InlineData(7999, 17)]
    public void Skulls_give_the_highest_rank_they_reach(int skulls, int rank) =>
        Assert.Equal(rank, SkullRanks.GetRankForSkulls(skulls));

    [Theory]
    [InlineData(40, 1000, 600)]
    [InlineData(99, 1000, 10)]
    [InlineData(100, 1000, 1)]
    [InlineData(50, 90, 46)]
    public void The_instant_price_is_truncated_in_single_precision(int scans, int fullPrice, int price) =>
        Assert.Equal(price, EconomyRules.GetInstantUnlockPrice(scans, 100, fullPrice));

    [Fact]
    public void The_last_phase_repeats_and_the_history_keeps_seven_choices()
    {
        // With two steps to a phase and two phases, the pair (Phase, Step) runs (0,1), (1,0),
        // (1,1), (1,0) and so on, so eight choices end at (1,0). Choice 0 has dropped out of the
        // history, while HistoryStep still counts it.
        var tree = new EvolutionTreeData();
        for (int choice = 0; choice < 8; choice++)
        {
            tree.Advance(choice, phaseLength: 2, phaseCount: 2);
        }

        Assert.Equal((1, 0, 8), (tree.Phase, tree.Step, tree.HistoryStep));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], tree.History);
    }

    [Fact]
    public void The_skull_roads_repeating_part_restarts_on_every_page()
    {
        var road = new SkullRoadTable(
            [new(5, CurrencyType.SCAN, 1)], [new(1, CurrencyType.CREDIT, 1), new(10, CurrencyType.SCAN, 1)]);
        // The first part costs 5 and each round of the rest 1 + 10 = 11, so 14 rounds end at 159.
        // A road that simply went on would give its next reward after 160 at 170; the restart puts
        // it at 161.
        const int FirstPage = 5 + 14 * 11 + 1;
        Assert.Equal((FirstPage + 1, FirstPage), (road.GetNextReward(FirstPage).Skulls, road.GetLastReward(FirstPage)));
    }
}
