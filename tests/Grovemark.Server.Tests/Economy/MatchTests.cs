namespace Grovemark.Server.Tests.Economy;

public sealed class MatchTests : ServerTest
{
    [Fact]
    public async Task A_repeated_report_pays_once_but_an_equal_next_match_pays_again()
    {
        var player = await NewPlayer(new AccountSeed());
        await player.StartMatch(Vesper);
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => player.Report(Vesper, win: true)));

        Assert.All(answers, answer => Assert.Equal(
            """{"skull":20,"evolve":[{"name":"GameWon","amount":"100","limit":"400"}]}""", WireJson.Write(answer)));
        Assert.Equal(100, await player.Amount(CurrencyType.EVOLUTION_POINT));

        await player.Play(Vesper, win: true);
        var statistics = (await player.Data()).Statistics;
        Assert.Equal((40, 40), (statistics["skulls"], statistics["skulls-other"]));
        Assert.Equal("40", (await player.Item(Vesper))?.DisplayProperties?["Skulls"]);
    }

    [Fact]
    public async Task A_result_is_paid_only_for_a_match_that_its_mode_allows_and_that_fits_since_the_last_one()
    {
        var player = await NewPlayer(new AccountSeed());
        Task<FunctionAnswer> Report(int mode, int seconds, bool win = true, bool left = false) => player.Run(
            ServerFunctions.MatchCompleted,
            new { hunter = "True", win = $"{win}", left = $"{left}", seconds, mode, character = Vesper, winStreak = "True" });

        foreach (var (mode, seconds) in new[] { (999, 90), (0, 90), (1, 90), (4, -5), (4, 331), (7, 271) })
        {
            await player.Refused(() => Report(mode, seconds));
        }

        // Its start was lost, and it ran to the end of the duel's clock and beyond, as its ending played.
        Assert.Equal(20, (await Report(7, 270)).Rewards?.Skull);
        for (int i = 0; i < 5; i++)
        {
            await player.StartMatch(Vesper);
            await player.Refused(() => Report(4, 3 * i, win: i % 2 == 0));
        }

        Clock.Now += TimeSpan.FromSeconds(84);
        await player.Refused(() => Report(4, 90, win: false));
        Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal("GameLost", (await Report(4, 90, win: false)).Rewards?.Evolve[0].Name);

        // The game reports a match left by closing it as it starts again, with no seconds.
        Assert.Equal("GameLost", (await Report(4, 0, win: true, left: true)).Rewards?.Evolve[0].Name);

        // A played match that claims no seconds still takes some.
        Clock.Now += TimeSpan.FromSeconds(9);
        await player.Refused(() => Report(4, 0));
        Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal("GameWon", (await Report(4, 0)).Rewards?.Evolve[0].Name);
        var info = await player.Info();
        Assert.Equal((9, 3, 6), (info.MatchesPlayedHunter, info.MatchesWonHunter, info.MatchesLostHunter));
    }

    [Theory]
    [InlineData(99, true, 20)]
    [InlineData(100, true, 10)]
    [InlineData(0, false, 0)]
    [InlineData(50, false, -1)]
    [InlineData(500, false, -6)]
    [InlineData(7000, false, -8)]
    public async Task Skulls_go_by_the_characters_rank(int skulls, bool win, int change)
    {
        var player = await NewPlayer(new AccountSeed { Skulls = skulls });
        Assert.Equal(change, (await player.Play(Vesper, win)).Skull);
        Assert.Equal(skulls + change, (await player.Data()).Statistics["skulls"]);
    }

    [Fact]
    public async Task Every_started_match_ends_up_won_or_lost_whatever_goes_missing()
    {
        var player = await NewPlayer();
        await player.Refused(() => player.StartMatch(Vesper));
        await player.Refused(() => player.Report(Vesper, win: true));
        await player.Run(ServerFunctions.TutorialFinished, new { hunter = "True" });
        await player.Run(ServerFunctions.TutorialFinished, new { hunter = "True" });
        await player.Run(ServerFunctions.PlayerInitialization, new { hunter = true });

        await player.StartMatch(Vesper);
        await player.StartMatch(Vesper);
        var left = await player.Report(Gnash, win: true, left: true, streak: false);
        Clock.Now += TimeSpan.FromSeconds(TestPlayer.MatchSeconds);
        await player.Report(Vesper, win: true, streak: false);

        var info = await player.Info();
        Assert.Equal(("GameLost", "0"), (left.Evolve[0].Name, left.Evolve[0].Amount));
        Assert.Equal((4, 2, 2), (info.MatchesPlayedHunter, info.MatchesWonHunter, info.MatchesLostHunter));
        Assert.Equal((0, 0), (info.MatchesPlayedMonster, info.WinStrk));
        var record = Assert.Single(info.CharsInfo);
        Assert.Equal((Vesper, 3, 1, 2), (record.CharId, record.MatchesPlayed, record.MatchesWon, record.MatchesLost));
    }

    [Fact]
    public async Task Only_a_record_streak_on_a_step_pays_starfuel()
    {
        var player = await NewPlayer(new AccountSeed());
        var paid = new List<int>();
        foreach (char result in "WWWLLWWWWWWLL")
        {
            paid.Add((await player.Play(Gnash, win: result == 'W')).WsReward?[CurrencyIds.Starfuel] ?? 0);
        }

        Assert.Equal([0, 0, 10, 0, 0, 0, 0, 0, 0, 0, 15, 0, 0], paid);
        var info = await player.Info();
        Assert.Equal((-2, 6, 25), (info.WinStrk, info.WinStreakRec, await player.Amount(CurrencyType.STARTFUEL)));
    }

    [Fact]
    public async Task Evolution_points_come_out_of_a_store_that_refills_by_the_hour_only_while_not_full()
    {
        var player = await NewPlayer(new AccountSeed());
        Clock.Now += TimeSpan.FromDays(3);
        for (int i = 0; i < 5; i++)
        {
            await player.Play(Vesper, win: true);
        }

        Assert.Equal("0", (await player.Play(Vesper, win: true)).Evolve[0].Amount);
        Clock.Now += TimeSpan.FromMinutes(210);
        Assert.Equal("40", (await player.Play(Vesper, win: false)).Evolve[0].Amount);
        Clock.Now += TimeSpan.FromMinutes(30);
        Assert.Equal("40", (await player.Play(Vesper, win: true)).Evolve[0].Amount);

        await player.Watch(AdPlacement.MatchRewardBonusPlacement);
        await player.Refused(() => player.Watch(AdPlacement.MatchRewardBonusPlacement));
        Assert.Equal(620, await player.Amount(CurrencyType.EVOLUTION_POINT));
    }
}
