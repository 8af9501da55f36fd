/*
 * Plays friendships, heartbeats, statistics, invitations and the leaderboard against a test
 * server, as logged-in players who call its functions. Time moves only where a test moves
 * Clock.Now, so limits per minute and minutes played come out exactly. RealtimeListener reads
 * pushed messages one by one in the order of arrival, so an unwanted message shows up as a
 * mismatch at a later read. Named seeds players with just enough skulls to ask for friends, and
 * Ask, TagsOf and Heartbeat wrap the calls that the tests repeat.
 */
using Microsoft.AspNetCore.SignalR;

namespace Grovemark.Server.Tests.Social;

public sealed class FriendTests : ServerTest
{
    /// <summary>
    /// A constant, as the attributes of a theory below need it.
    /// </summary>
    private const int FriendsSkulls = EconomyRules.DefaultFriendsSkullsNeeded;

    /// <summary>The game's, between one heartbeat and the next.</summary>
    private static readonly TimeSpan HeartbeatInterval = TimeSpan.FromMinutes(EconomyRules.HeartbeatMinutes);

    [Fact]
    public async Task Two_players_become_friends_hear_of_each_other_and_part()
    {
        var (ada, ben) = (await Named("adah"), await Named("benn"));
        await using var adaHears = await RealtimeListener.Connect(ada);
        await using var benHears = await RealtimeListener.Connect(ben);
        // Connecting already brings a player their own messages, as ada's listener shows below, so
        // this is a second subscription, which must not double what ben hears.
        await benHears.Subscribe(ben.Id);

        Assert.Equal(("notfound", "notfound"), (await Ask(ada, "nobody"), await Ask(ada, "adah")));
        // Names match whatever their case and the spaces around them, and asking twice is answered
        // like asking once.
        Assert.Equal(("ok", "ok"), (await Ask(ada, " BENN "), await Ask(ada, "benn")));
        Assert.Equal(("requested", ""), (await TagsOf(ada), await TagsOf(ben)));

        // Until ben answers, ada sees his name and icon and nothing else; he may read her record, as she asked.
        var asked = Assert.Single(await ada.Call(Routes.Friends, Nothing.Value));
        Assert.Equal((new PlayerProfile(ben.Id, "benn", "1", default, default), 0), (asked.Profile, asked.Statistics.Count));
        await AssertForbidden(() => ada.Call(Routes.FriendPlayerInfo, new FriendDataRequest(ben.Id)));
        Assert.Equal(0, (await ben.Call(Routes.FriendPlayerInfo, new FriendDataRequest(ada.Id))).MinutesPlayed);
        // Only the one who was asked can accept; the asker cannot do it in his place.
        await ada.Refused(ServerFunctions.AcceptFriend, new { pid = ben.Id });
        // A login while the request still waits: ben must not hear of it, which the order of his
        // messages proves further down.
        await ada.Run(ServerFunctions.PlayerLogin);
        await ben.Run(ServerFunctions.AcceptFriend, new { pid = ada.Id });
        await ben.Run(ServerFunctions.AcceptFriend, new { pid = ada.Id });
        Assert.Equal(("accepted", "accepted"), (await TagsOf(ada), await TagsOf(ben)));
        Assert.Equal(new RealtimeMessage("faccept", ben.Id), await adaHears.Next());

        // In order and with nothing between: a doubled request, subscription or early login would show here.
        Clock.Now += HeartbeatInterval;
        // Naming ben as an online friend is what sends him "fonline"; the next heartbeat names
        // nobody and must send nothing.
        await Heartbeat(ada, 2.5f, ben.Id);
        Clock.Now += HeartbeatInterval;
        await Heartbeat(ada, 1f);
        await ada.Run(ServerFunctions.PlayerLogin);
        Assert.Equal("finvite", (await benHears.Next()).Name);
        Assert.Equal(new RealtimeMessage("fonline", ada.Id), await benHears.Next());
        Assert.Equal(new RealtimeMessage("flogin", ada.Id), await benHears.Next());

        // The highest report stays: 2.5 is kept as 2500, and the later 1, which would be 1000,
        // neither lowers it nor adds to it.
        Assert.Equal(2500, (await ada.Data()).Statistics["value"]);
        var seen = Assert.Single(await ben.Call(Routes.Friends, Nothing.Value)).Statistics;
        // A friend sees two statistics only, so the "value" checked above stays private.
        Assert.Equal(new Dictionary<string, int> { ["skulls"] = FriendsSkulls, ["online"] = Clock.Stamp }, seen);
        // Two heartbeats of 5 minutes each, a full interval apart, count in full.
        Assert.Equal(10, (await ben.Call(Routes.FriendPlayerInfo, new FriendDataRequest(ada.Id))).MinutesPlayed);

        await ada.Run(ServerFunctions.RemoveFriend, new { id = ben.Id });
        Assert.Empty(await ben.Call(Routes.Friends, Nothing.Value));
        // The friendship ended for both when ada left it, so ben's removal finds nothing, yet it
        // must run without an error.
        await ben.Run(ServerFunctions.RemoveFriend, new { id = ada.Id });
        await AssertForbidden(() => ben.Call(Routes.FriendPlayerInfo, new FriendDataRequest(ada.Id)));
    }

    [Theory]
    [InlineData(FriendsSkulls - 1, null)]
    [InlineData(FriendsSkulls, "ok")]
    public async Task Friends_come_with_as_many_skulls_as_the_game_asks_for_them(int skulls, string? answer)
    {
        // The name must exist, or the answer would be "notfound" whatever the number of skulls.
        await Named("benn");
        var player = await NewPlayer(new AccountSeed { Skulls = skulls });
        if (answer is null)
        {
            await player.Refused(ServerFunctions.AddFriend, new { username = "benn" });
        }
        else
        {
            Assert.Equal(answer, await Ask(player, "benn"));
        }
    }

    [Fact]
    public async Task A_player_asked_again_and_again_hears_of_it_once_and_an_account_asks_only_a_few_times_a_minute()
    {
        const int PerMinute = FriendRequestBounds.RequestsPerMinute;
        var (ada, ben) = (await Named("adah"), await Named("benn"));
        // Carl is ben's friend from the start, so that a heartbeat of his can mark the end of what
        // ben hears.
        var carl = await NewPlayer(new AccountSeed { Name = "carl", Friends = ["benn"] });
        await using var benHears = await RealtimeListener.Connect(ben);
        // Only a refusal counts as false; another error code passes the filter by and fails the
        // test.
        async Task<bool> Asks()
        {
            try
            {
                return await Ask(ada, "benn") == "ok";
            }
            catch (ServiceException refusal) when (refusal.Code == ServiceErrorCode.Refused)
            {
                return false;
            }
        }

        // Withdrawn and asked again, as fast as a script goes.
        var asked = new List<bool> { await Asks() };
        // The clock stands still here, so all 201 requests, the first included, fall within one
        // minute.
        for (var cycle = 0; cycle < 200; cycle++)
        {
            await ada.Run(ServerFunctions.RemoveFriend, new { id = ben.Id });
            asked.Add(await Asks());
        }

        // Long after the last one ended, a request is news again; declined, and asked again once the minute is over, it
        // stands without a word to ben.
        Clock.Now += FriendRequestBounds.QuietAfterEnded;
        Assert.True(await Asks());
        await ben.Run(ServerFunctions.RemoveFriend, new { id = ada.Id });
        // Lets the limit per minute run out, so that the next request is judged only by how
        // recently the last one ended.
        Clock.Now += TimeSpan.FromMinutes(1);
        Assert.True(await Asks());
        Assert.Equal("requested", await TagsOf(ada));
        // Sends "fonline" to ben, which ends the loop below without waiting for a message that
        // never comes.
        await Heartbeat(carl, 0, ben.Id);

        var heard = new List<string>();
        for (var message = await benHears.Next(); message.Name != "fonline"; message = await benHears.Next())
        {
            heard.Add(message.Name);
        }

        // Equal counts mean that the requests let through are exactly the first ones: had one
        // slipped through after a refusal, the second count would be higher.
        Assert.Equal((PerMinute, PerMinute), (asked.TakeWhile(sent => sent).Count(), asked.Count(sent => sent)));
        // One for the very first request and one for the request after the quiet time; those
        // between, and the one after ben declined, stay silent.
        Assert.Equal(["finvite", "finvite"], heard);
    }

    [Fact]
    public async Task Requests_that_wait_for_an_answer_are_bounded_for_the_asker_and_the_oldest_gives_way_to_the_newest()
    {
        const int Bound = Grovemark.Server.Social.Friends.MaxWaitingRequests;
        var asker = await Named("asker");
        string[] asked = [.. Enumerable.Range(0, Bound).Select(i => $"asked{i}")];
        // Each seeded account holds a waiting request from asker, which brings asker to the bound
        // without making that many calls. The credential is kept predictable, so that asked0 can
        // log in below.
        foreach (string name in asked)
        {
            Server.Seed($"guest-{name}", new AccountSeed { Name = name, Skulls = FriendsSkulls, FriendRequests = ["asker"] });
        }

        await Named("one-more");
        // The request past the bound is refused, although one-more has no other request waiting.
        await asker.Refused(ServerFunctions.AddFriend, new { username = "one-more" });

        // A full list never stops a player from being asked, and the one who gave way cannot push back in.
        var popular = await NewPlayer(new AccountSeed { Name = "popular", FriendRequests = asked });
        var first = await TestPlayer.Login(Server.Address, "guest-asked0");
        // The list holds asked0 up to the bound; late joins at its end and asked0, the oldest,
        // drops out.
        Assert.Equal("ok", await Ask(await Named("late"), "popular"));
        var waiting = (await popular.Call(Routes.Friends, Nothing.Value)).Select(entry => entry.Profile.DisplayName).ToList();
        Assert.Equal([.. asked[1..], "late"], waiting);
        await first.Refused(ServerFunctions.AddFriend, new { username = "popular" });

        // An answer makes room, and then that one may ask again.
        var declined = (await popular.Call(Routes.Friends, Nothing.Value))[0].Profile.PlayerId;
        // The list runs from oldest to newest, so this declines asked1 and leaves a free place for
        // asked0.
        await popular.Run(ServerFunctions.RemoveFriend, new { id = declined });
        Assert.Equal("ok", await Ask(first, "popular"));
    }

    [Fact]
    public async Task Heartbeats_count_no_more_minutes_than_have_passed_since_the_last_one_or_the_login()
    {
        var player = await NewPlayer();
        // Moves the clock, sends the given number of heartbeats at once, each claiming 5 minutes,
        // and returns the account's total. It captures the variable player, so after the new login
        // below it beats for that session.
        async Task<int> Beat(TimeSpan after, int times = 1)
        {
            Clock.Now += after;
            await Task.WhenAll(Enumerable.Range(0, times).Select(_ => Heartbeat(player, 0)));
            return (await player.Info()).MinutesPlayed;
        }

        Assert.Equal(0, await Beat(TimeSpan.Zero, times: 20));
        // Ten seconds early still counts as the full 5 minutes, so a game whose timer runs a
        // little fast loses nothing.
        Assert.Equal(5, await Beat(HeartbeatInterval - TimeSpan.FromSeconds(10)));
        Assert.Equal(5, await Beat(TimeSpan.FromSeconds(1), times: 200));
        // The half minutes are not lost: 441 seconds after the login the total is 7, and 591
        // seconds after it 10.
        Assert.Equal(7, await Beat(TimeSpan.FromSeconds(150)));
        Assert.Equal(10, await Beat(TimeSpan.FromSeconds(150)));
        // However long the silence, one heartbeat adds no more than the 5 minutes it claims.
        Assert.Equal(15, await Beat(TimeSpan.FromHours(2)));

        player = await TestPlayer.Login(Server.Address, player.Credential);
        // A login keeps the total and grants no minutes itself: one second later it is still 15,
        // and a full interval after that 20.
        Assert.Equal((15, 20), (await Beat(TimeSpan.FromSeconds(1)), await Beat(HeartbeatInterval)));
    }

    /// <summary>Whatever a game reports, an account has these statistics and no more, each a number.</summary>
    [Fact]
    public async Task An_account_holds_only_the_servers_statistics_however_often_it_reports()
    {
        var player = await NewPlayer();
        foreach (float ltv in new[] { 1.5f, 0.5f, 1e30f })
        {
            Clock.Now += HeartbeatInterval;
            // Strangers, the player's own id and an overlong id are reported as online friends;
            // none may leave a statistic behind.
            await Heartbeat(player, ltv, "somebody", player.Id, new string('x', 1000));
            await player.Run(ServerFunctions.PlayerLogin);
            await player.Run(ServerFunctions.SkullRecalculate);
        }

        string[] names =
        [
            DataKeys.SkullsStatistic, SkullRanks.GetLocalSkullStatistics(null, null), DataKeys.LtvStatistic,
            DataKeys.OnlineStatistic,
        ];
        var statistics = (await player.Data()).Statistics;
        Assert.Equal(names.Order(), statistics.Keys.Order());
        // The report of 1e30 is far beyond an int, so it is held at the largest value instead of
        // wrapping round.
        Assert.Equal(int.MaxValue, statistics[DataKeys.LtvStatistic]);
    }

    [Fact]
    public async Task A_player_publishes_only_invitations_to_friends_and_in_their_own_name()
    {
        var (ada, ben) = (await Named("adah"), await Named("benn"));
        await using var sender = await RealtimeListener.Connect(ada);
        await using var receiver = await RealtimeListener.Connect(ben);
        string forged = WireJson.Write(new GameInvitation { RoomId = "room", ModeId = 6, InviterId = "somebody else" });

        await Assert.ThrowsAsync<HubException>(() => sender.Subscribe(ben.Id));
        await Ask(ada, "benn");
        // A request that still waits is not a friendship, so the invitation is refused.
        await Assert.ThrowsAsync<HubException>(() => sender.Publish(ben.Id, "ginvite", forged));
        // Asking back someone whose request waits makes the two friends, without a separate
        // accept.
        await Ask(ben, "adah");
        await Assert.ThrowsAsync<HubException>(() => sender.Publish(ben.Id, "inventory", forged));
        await Assert.ThrowsAsync<HubException>(() => sender.Publish(ben.Id, "ginvite", "{"));
        await sender.Publish(ben.Id, "ginvite", forged);

        Assert.Equal("finvite", (await receiver.Next()).Name);
        // The server fills in both ids itself, from the sender and the channel, and so replaces
        // the forged inviter. As this is the next message after "finvite", the refused ones never
        // reached ben.
        Assert.Equal(
            new GameInvitation { RoomId = "room", ModeId = 6, InviterId = ada.Id, InvitedId = ben.Id },
            WireJson.Read<GameInvitation>((await receiver.Next()).Data ?? ""));
    }

    [Fact]
    public async Task The_leaderboard_ranks_by_skulls_and_then_by_age()
    {
        var positions = new List<Func<Task<LeaderboardPosition>>>();
        foreach (int skulls in new[] { 10, 50, 10, 0 })
        {
            var player = await NewPlayer(new AccountSeed { Skulls = skulls });
            await player.Run(ServerFunctions.SkullRecalculate);
            // Only stored here and called after the loop, so that each player's position is read
            // from the complete board.
            positions.Add(() => player.Call(Routes.Leaderboard, new LeaderboardRequest("skulls-other")));
        }

        // Positions start at 0: 50 skulls lead, the two players with 10 follow in the order they
        // were created, and 0 comes last.
        Assert.Equal([1, 0, 2, 3], (await Task.WhenAll(positions.Select(read => read()))).Select(answer => answer.Position));
    }

    private static async Task<string> Ask(TestPlayer player, string username) =>
        (await player.Run(ServerFunctions.AddFriend, new { username })).Text ?? "";

    /// <summary>
    /// Also asserts that the player has exactly one entry, so a doubled request would fail here.
    /// </summary>
    private static async Task<string> TagsOf(TestPlayer player) =>
        string.Join(',', Assert.Single(await player.Call(Routes.Friends, Nothing.Value)).Tags);

    /// <summary>
    /// The friends travel as JSON text inside the request, not as a nested list.
    /// </summary>
    private static Task Heartbeat(TestPlayer player, float ltv, params string[] friends) =>
        player.Run(ServerFunctions.PlayerHeartbeat, new { mins = 5, ltv, onlineFriends = WireJson.Write(friends) });

    private static async Task AssertForbidden(Func<Task> read) =>
        Assert.Equal(ServiceErrorCode.Forbidden, (await Assert.ThrowsAsync<ServiceException>(read)).Code);

    private Task<TestPlayer> Named(string name) => NewPlayer(new AccountSeed { Name = name, Skulls = FriendsSkulls });
}
