using Microsoft.AspNetCore.SignalR;

namespace Grovemark.Server.Tests.Social;

public sealed class FriendTests : ServerTest
{
    private const int FriendsSkulls = EconomyRules.DefaultFriendsSkullsNeeded;

    /// <summary>The game's, between one heartbeat and the next.</summary>
    private static readonly TimeSpan HeartbeatInterval = TimeSpan.FromMinutes(EconomyRules.HeartbeatMinutes);

    [Fact]
    public async Task Two_players_become_friends_hear_of_each_other_and_part()
    {
        var (ada, ben) = (await Named("adah"), await Named("benn"));
        await using var adaHears = await RealtimeListener.Connect(ada);
        await using var benHears = await RealtimeListener.Connect(ben);
        await benHears.Subscribe(ben.Id);

        Assert.Equal(("notfound", "notfound"), (await Ask(ada, "nobody"), await Ask(ada, "adah")));
        Assert.Equal(("ok", "ok"), (await Ask(ada, " BENN "), await Ask(ada, "benn")));
        Assert.Equal(("requested", ""), (await TagsOf(ada), await TagsOf(ben)));

        // Until ben answers, ada sees his name and icon and nothing else; he may read her record, as she asked.
        var asked = Assert.Single(await ada.Call(Routes.Friends, Nothing.Value));
        Assert.Equal((new PlayerProfile(ben.Id, "benn", "1", default, default), 0), (asked.Profile, asked.Statistics.Count));
        await AssertForbidden(() => ada.Call(Routes.FriendPlayerInfo, new FriendDataRequest(ben.Id)));
        Assert.Equal(0, (await ben.Call(Routes.FriendPlayerInfo, new FriendDataRequest(ada.Id))).MinutesPlayed);
        await ada.Refused(ServerFunctions.AcceptFriend, new { pid = ben.Id });
        await ada.Run(ServerFunctions.PlayerLogin);
        await ben.Run(ServerFunctions.AcceptFriend, new { pid = ada.Id });
        await ben.Run(ServerFunctions.AcceptFriend, new { pid = ada.Id });
        Assert.Equal(("accepted", "accepted"), (await TagsOf(ada), await TagsOf(ben)));
        Assert.Equal(new RealtimeMessage("faccept", ben.Id), await adaHears.Next());

        // In order and with nothing between: a doubled request, subscription or early login would show here.
        Clock.Now += HeartbeatInterval;
        await Heartbeat(ada, 2.5f, ben.Id);
        Clock.Now += HeartbeatInterval;
        await Heartbeat(ada, 1f);
        await ada.Run(ServerFunctions.PlayerLogin);
        Assert.Equal("finvite", (await benHears.Next()).Name);
        Assert.Equal(new RealtimeMessage("fonline", ada.Id), await benHears.Next());
        Assert.Equal(new RealtimeMessage("flogin", ada.Id), await benHears.Next());

        Assert.Equal(2500, (await ada.Data()).Statistics["value"]);
        var seen = Assert.Single(await ben.Call(Routes.Friends, Nothing.Value)).Statistics;
        Assert.Equal(new Dictionary<string, int> { ["skulls"] = FriendsSkulls, ["online"] = Clock.Stamp }, seen);
        Assert.Equal(10, (await ben.Call(Routes.FriendPlayerInfo, new FriendDataRequest(ada.Id))).MinutesPlayed);

        await ada.Run(ServerFunctions.RemoveFriend, new { id = ben.Id });
        Assert.Empty(await ben.Call(Routes.Friends, Nothing.Value));
        await ben.Run(ServerFunctions.RemoveFriend, new { id = ada.Id });
        await AssertForbidden(() => ben.Call(Routes.FriendPlayerInfo, new FriendDataRequest(ada.Id)));
    }

    [Theory]
    [InlineData(FriendsSkulls - 1, null)]
    [InlineData(FriendsSkulls, "ok")]
    public async Task Friends_come_with_as_many_skulls_as_the_game_asks_for_them(int skulls, string? answer)
    {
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
    public async Task Requests_that_wait_for_an_answer_are_bounded_for_the_asked_and_for_the_asker()
    {
        const int Bound = Grovemark.Server.Social.Friends.MaxWaitingRequests;
        var asker = await Named("asker");
        string[] asked = [.. Enumerable.Range(0, Bound).Select(i => $"asked{i}")];
        foreach (string name in asked)
        {
            Server.Seed(Guid.NewGuid().ToString(), new AccountSeed { Name = name, FriendRequests = ["asker"] });
        }

        await Named("one-more");
        await asker.Refused(ServerFunctions.AddFriend, new { username = "one-more" });

        var popular = await NewPlayer(new AccountSeed { Name = "popular", FriendRequests = asked });
        var late = await Named("late");
        await late.Refused(ServerFunctions.AddFriend, new { username = "popular" });
        Assert.Equal(Bound, (await popular.Call(Routes.Friends, Nothing.Value)).Count);

        // An answer makes room.
        var first = (await popular.Call(Routes.Friends, Nothing.Value))[0].Profile.PlayerId;
        await popular.Run(ServerFunctions.AcceptFriend, new { pid = first });
        Assert.Equal("ok", await Ask(late, "popular"));
    }

    [Fact]
    public async Task Heartbeats_count_no_more_minutes_than_have_passed_since_the_last_one_or_the_login()
    {
        var player = await NewPlayer();
        async Task<int> Beat(TimeSpan after, int times = 1)
        {
            Clock.Now += after;
            await Task.WhenAll(Enumerable.Range(0, times).Select(_ => Heartbeat(player, 0)));
            return (await player.Info()).MinutesPlayed;
        }

        Assert.Equal(0, await Beat(TimeSpan.Zero, times: 20));
        Assert.Equal(5, await Beat(HeartbeatInterval - TimeSpan.FromSeconds(10)));
        Assert.Equal(5, await Beat(TimeSpan.FromSeconds(1), times: 200));
        Assert.Equal(7, await Beat(TimeSpan.FromSeconds(150)));
        Assert.Equal(10, await Beat(TimeSpan.FromSeconds(150)));
        Assert.Equal(15, await Beat(TimeSpan.FromHours(2)));

        player = await TestPlayer.Login(Server.Address, player.Credential);
        Assert.Equal((15, 20), (await Beat(TimeSpan.FromSeconds(1)), await Beat(HeartbeatInterval)));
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
        await Assert.ThrowsAsync<HubException>(() => sender.Publish(ben.Id, "ginvite", forged));
        await Ask(ben, "adah");
        await Assert.ThrowsAsync<HubException>(() => sender.Publish(ben.Id, "inventory", forged));
        await Assert.ThrowsAsync<HubException>(() => sender.Publish(ben.Id, "ginvite", "{"));
        await sender.Publish(ben.Id, "ginvite", forged);

        Assert.Equal("finvite", (await receiver.Next()).Name);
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
            positions.Add(() => player.Call(Routes.Leaderboard, new LeaderboardRequest("skulls-other")));
        }

        Assert.Equal([1, 0, 2, 3], (await Task.WhenAll(positions.Select(read => read()))).Select(answer => answer.Position));
    }

    private static async Task<string> Ask(TestPlayer player, string username) =>
        (await player.Run(ServerFunctions.AddFriend, new { username })).Text ?? "";

    private static async Task<string> TagsOf(TestPlayer player) =>
        string.Join(',', Assert.Single(await player.Call(Routes.Friends, Nothing.Value)).Tags);

    private static Task Heartbeat(TestPlayer player, float ltv, params string[] friends) =>
        player.Run(ServerFunctions.PlayerHeartbeat, new { mins = 5, ltv, onlineFriends = WireJson.Write(friends) });

    private static async Task AssertForbidden(Func<Task> read) =>
        Assert.Equal(ServiceErrorCode.Forbidden, (await Assert.ThrowsAsync<ServiceException>(read)).Code);

    private Task<TestPlayer> Named(string name) => NewPlayer(new AccountSeed { Name = name, Skulls = FriendsSkulls });
}
