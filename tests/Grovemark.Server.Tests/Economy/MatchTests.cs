using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Server.Tests.Economy;

public sealed class MatchTests : ServerTest
{
    [Fact]
    public async Task A_repeated_report_pays_once_but_an_equal_next_match_pays_again()
    {
        var player = await NewPlayer(new AccountSeed());
        await player.StartMatch(Vesper);
        await player.Sit(TestPlayer.MatchSeconds);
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
    public async Task A_result_is_paid_only_for_seconds_that_the_account_sat_in_a_session_of_its_mode_since_the_last_one()
    {
        var player = await NewPlayer(new AccountSeed());
        Task<FunctionAnswer> Report(int mode, int seconds, bool win = true, bool left = false) => player.Run(
            ServerFunctions.MatchCompleted,
            new { hunter = "True", win = $"{win}", left = $"{left}", seconds, mode, character = Vesper, winStreak = "True" });

        // However long the relay saw it, a match must be of a mode that exists, and no longer than that mode runs.
        await player.Sit(400, mode: 4);
        await player.Sit(300, mode: 7);
        foreach (var (mode, seconds) in new[] { (999, 90), (0, 90), (1, 90), (4, -5), (4, 331), (7, 271) })
        {
            await player.Refused(() => Report(mode, seconds));
        }

        // Its start was lost, and it ran to the end of the duel's clock and beyond, as its ending played. What the relay saw
        // before it, in any mode, has been paid for.
        Assert.Equal(20, (await Report(7, 270)).Rewards?.Skull);
        for (int i = 0; i < 5; i++)
        {
            await player.StartMatch(Vesper);
            await player.Refused(() => Report(4, 3 * i, win: i % 2 == 0));
        }

        // Neither a seat in a session of another mode nor one in a friendly match counts, and nor does time outside a seat.
        await player.Sit(90, mode: 7);
        await player.Sit(90, mode: "4f");
        Clock.Now += TimeSpan.FromMinutes(5);
        await player.Refused(() => Report(4, 90, win: false));

        // The result of a match whose session was left comes after it, and counts the seat that it held.
        await player.Sit(89);
        Clock.Now += TimeSpan.FromSeconds(3);
        await player.Refused(() => Report(4, 90, win: false));
        await player.Sit(1);
        Clock.Now += TimeSpan.FromSeconds(3);
        Assert.Equal("GameLost", (await Report(4, 90, win: false)).Rewards?.Evolve[0].Name);

        // The game reports a match left by closing it as it starts again, with no seconds.
        Assert.Equal("GameLost", (await Report(4, 0, win: true, left: true)).Rewards?.Evolve[0].Name);

        // A played match that claims no seconds still takes some.
        await player.Sit(14);
        await player.Refused(() => Report(4, 0));
        await player.Sit(1);
        Assert.Equal("GameWon", (await Report(4, 0)).Rewards?.Evolve[0].Name);
        var info = await player.Info();
        Assert.Equal((9, 3, 6), (info.MatchesPlayedHunter, info.MatchesWonHunter, info.MatchesLostHunter));
    }

    [Fact]
    public async Task A_second_pays_once_however_many_seats_held_it_and_a_rejoined_match_counts_both_its_seats()
    {
        var player = await NewPlayer(new AccountSeed());
        int Counted(PlayerInfo info) =>
            info.MatchesWonHunter + info.MatchesLostHunter + info.MatchesWonMonster + info.MatchesLostMonster;
        int before = Counted(await player.Info());
        var tokens = Server.Services.GetRequiredService<RelayTokens>();
        var other = new MemoryRelay(tokens.Verify, seats: Server.Services.GetRequiredService<RelaySeats>());

        // In sessions on two relays of the server at once, for 60 s: that is 60 s, not 120.
        using (await RelaySeat.Take(player, TestPlayer.Mode))
        using (RelaySeat.Take(
            other.Connect(), () => other.Step(RelayRules.SendInterval), tokens.Issue(player.Id), TestPlayer.Mode))
        {
            Clock.Now += TimeSpan.FromSeconds(60);
        }

        await player.Refused(() => player.Report(Vesper, win: true));

        // The connection drops, and the game joins the same session again before the relay has given its seat up.
        string session = Guid.NewGuid().ToString();
        using (await RelaySeat.Take(player, TestPlayer.Mode, session))
        {
            Clock.Now += TimeSpan.FromSeconds(20);
            using (await RelaySeat.Take(player, TestPlayer.Mode, session))
            {
                Clock.Now += TimeSpan.FromSeconds(10);
            }
        }

        // Two claims at once, of which only one can have been played in the 90 s.
        var claims = await Task.WhenAll(new[] { true, false }.Select(async win =>
        {
            try
            {
                return await player.Report(win ? Vesper : Gnash, win);
            }
            catch (ServiceException refusal) when (refusal.Code == ServiceErrorCode.Refused)
            {
                return null;
            }
        }));

        Assert.Single(claims, rewards => rewards is not null);
        Assert.Equal(before + 1, Counted(await player.Info()));
    }

    [Fact]
    public async Task A_game_that_comes_back_to_its_session_counts_the_time_away_and_one_that_goes_to_another_does_not()
    {
        var player = await NewPlayer(new AccountSeed());
        var friend = await NewPlayer(new AccountSeed());
        Task<FunctionAnswer> Report(int seconds) => player.Run(
            ServerFunctions.MatchCompleted,
            new { hunter = "True", win = "True", left = "False", seconds, mode = 4, character = Vesper, winStreak = "True" });
        async Task Seated(string session, int seconds)
        {
            using (await RelaySeat.Take(player, TestPlayer.Mode, session))
            {
                Clock.Now += TimeSpan.FromSeconds(seconds);
            }
        }

        // The friend keeps the match going while the game is closed, and it is started again in time to see the end.
        string match = Guid.NewGuid().ToString();
        using (await RelaySeat.Take(friend, TestPlayer.Mode, match))
        {
            await Seated(match, 20);
            Clock.Now += TimeSpan.FromSeconds(50);
            await Seated(match, 5);
            Assert.Equal(20, (await Report(75)).Rewards?.Skull);

            // Going from the match to a session of its own is no coming back.
            await Seated(match, 20);
            Clock.Now += TimeSpan.FromSeconds(50);
            await Seated(Guid.NewGuid().ToString(), 5);
            await player.Refused(() => Report(74));
            Assert.Equal(20, (await Report(25)).Rewards?.Skull);
        }
    }

    [Fact]
    public async Task Time_away_counts_only_while_another_account_kept_the_match_going_and_the_game_sat_nowhere_else()
    {
        // As a game asks, the relay keeps a session for a while once its last seat is left, to be come back to.
        var keptEmpty = TimeSpan.FromSeconds(35);
        Task<FunctionAnswer> Report(TestPlayer player, int seconds) => player.Run(
            ServerFunctions.MatchCompleted,
            new { hunter = "True", win = "True", left = "False", seconds, mode = 4, character = Vesper, winStreak = "True" });
        async Task Seated(TestPlayer player, string session, int seconds, int mode = TestPlayer.Mode)
        {
            using (await RelaySeat.Take(player, mode, session, keptEmpty))
            {
                Clock.Now += TimeSpan.FromSeconds(seconds);
            }
        }

        // Left empty for 21 s, the session went on for nobody: 3 s in its seat are no match.
        var alone = await NewPlayer(new AccountSeed());
        string match = Guid.NewGuid().ToString();
        await Seated(alone, match, 2);
        Clock.Now += TimeSpan.FromSeconds(21);
        await Seated(alone, match, 1);
        await alone.Refused(() => Report(alone, 15));

        // The friend plays on for 10 s of the 20 that the game is away, and only those count.
        var player = await NewPlayer(new AccountSeed());
        var friend = await NewPlayer(new AccountSeed());
        match = Guid.NewGuid().ToString();
        using (await RelaySeat.Take(friend, TestPlayer.Mode, match, keptEmpty))
        {
            await Seated(player, match, 5);
            Clock.Now += TimeSpan.FromSeconds(10);
        }

        Clock.Now += TimeSpan.FromSeconds(10);
        await Seated(player, match, 5);
        await player.Refused(() => Report(player, 21));
        Assert.NotNull((await Report(player, 20)).Rewards);

        // A second in a session of another mode, while the friend keeps the match going, is no coming back.
        match = Guid.NewGuid().ToString();
        using (await RelaySeat.Take(friend, TestPlayer.Mode, match, keptEmpty))
        {
            await Seated(player, match, 10);
            Clock.Now += TimeSpan.FromSeconds(20);
            await Seated(player, Guid.NewGuid().ToString(), 1, mode: 6);
            Clock.Now += TimeSpan.FromSeconds(20);
            await Seated(player, match, 5);
        }

        await player.Refused(() => Report(player, 16));
        Assert.NotNull((await Report(player, 15)).Rewards);
    }

    [Fact]
    public async Task A_seat_counts_for_the_mode_that_its_session_has_while_it_is_held()
    {
        var player = await NewPlayer(new AccountSeed());
        Task<FunctionAnswer> Report(int mode, int seconds) => player.Run(
            ServerFunctions.MatchCompleted,
            new { hunter = "True", win = "True", left = "False", seconds, mode, character = Vesper, winStreak = "True" });
        using (var seat = await RelaySeat.Take(player, 7))
        {
            Clock.Now += TimeSpan.FromSeconds(60);
            seat.ChangeMode(4);
            Clock.Now += TimeSpan.FromSeconds(30);
        }

        Clock.Now += TimeSpan.FromMinutes(5);
        await player.Refused(() => Report(7, 90));
        Assert.Equal(20, (await Report(4, 30)).Rewards?.Skull);
    }

    [Fact]
    public async Task The_server_program_pays_a_result_only_for_time_that_its_relay_saw()
    {
        using var process = new ServerProcess($"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}");
        var player = await TestPlayer.Login(await process.Address, Guid.NewGuid().ToString());
        await player.Run(ServerFunctions.TutorialFinished, new { hunter = "True" });
        await player.Run(ServerFunctions.PlayerInitialization, new { hunter = true });
        Task<FunctionAnswer> Report(int seconds, bool win) => player.Run(
            ServerFunctions.MatchCompleted,
            new { hunter = "True", win = $"{win}", left = "False", seconds, mode = 4, character = Vesper, winStreak = "True" });

        async Task Refused(int seconds, bool win)
        {
            // On the real clock, some of what the player reads moves with the time, so only the skulls are compared.
            var skulls = (await player.Data()).Statistics.GetValueOrDefault("skulls");
            var refusal = await Assert.ThrowsAsync<ServiceException>(() => Report(seconds, win));
            Assert.Equal(ServiceErrorCode.Refused, refusal.Code);
            Assert.Equal(skulls, (await player.Data()).Statistics.GetValueOrDefault("skulls"));
        }

        await Refused(TestPlayer.MatchSeconds, win: true);
        using (var seat = await RelaySeat.Take(player, TestPlayer.Mode))
        {
            seat.Hold(TimeSpan.FromSeconds(16));
        }

        Assert.Equal(20, (await Report(0, win: true)).Rewards?.Skull);
        await Refused(0, win: false);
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
        await player.Sit(TestPlayer.MatchSeconds);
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
