/*
 * Tests friends and game invitations, first between two accounts on a real server and then on the
 * friends manager alone. The first test follows one friendship from request to removal, and each
 * stage needs the one before it. Messages between the accounts arrive in real time, so the test
 * steps until their effect shows, while expiry is tested by moving game time.
 */
namespace Grovemark.Game.Tests.Backend;

public sealed class SocialTests : BackendTest
{
    private static FriendsManager Friends => FriendsManager.Instance;

    [IsolatedFact]
    public void Two_accounts_become_friends_and_receive_each_others_invitations()
    {
        LogIn(GameDriver.ReturningPlayer with { Skulls = EconomyRules.DefaultFriendsSkullsNeeded });
        using var other = new OtherPlayer(Game, "moss");
        Assert.Equal(BackendManager.FriendRequestResult.NOT_FOUND, Ask("nobody"));
        // The spaces and capitals show that a name is matched without regard to either.
        Assert.Equal(BackendManager.FriendRequestResult.SUCCESS, Ask("  MOSS "));
        Assert.True(Succeeds(Friends.FetchFriends));
        Assert.Equal(BackendManager.FriendRequestResult.ALREADY_REQUESTED, Ask("moss"));

        var friend = Assert.Single(Friends.GetFriends());
        // Until the request is accepted the friend shows no skulls and as offline, though the
        // account has 77.
        Assert.Equal((0, false), (friend.Skulls, friend.IsOnline()));
        other.CallFunction(ServerFunctions.AcceptFriend, "pid", Backend.GetAccountId());
        // Nothing is fetched here: the acceptance arrives as a message and changes the friend
        // object already held. It also makes the friend data stale, and the next fetch fills in
        // the same object.
        Game.StepInRealTimeUntil(friend.IsAccepted);
        Assert.False(Friends.HasFreshFriendData());
        Assert.True(Succeeds(Friends.FetchFriends));
        Assert.Equal((77, true), (friend.Skulls, friend.IsOnline()));

        var mode = ProgressManager.Instance.GetCurrentGameMode();
        Assert.True(Succeeds(done => Backend.MatchInvite(friend, mode, hunter: true, "our-room", "local", done)));
        Game.StepInRealTimeUntil(() => other.Received.Any(message => message.Data?.Contains("our-room") == true));

        // The message names a different inviter, but the invitation held below carries the sending
        // account's id.
        other.Invite(Backend.GetAccountId(), new GameInvitation { RoomId = "their-room", InviterId = "somebody-else" });
        Game.StepInRealTimeUntil(() => Friends.GetGameInvitations().Count > 0);
        Assert.Equal(
            ("their-room", other.Id), Friends.GetGameInvitations().Select(held => (held.RoomId, held.InviterId)).Single());

        Game.Clock.Advance(TimeSpan.FromMinutes(12));
        Assert.False(friend.IsOnline());
        Assert.NotNull(Game.Answer<PlayerInfo?>(done => PlayerInfoManager.Instance.GetFriendPlayerInfo(friend, done)));
        Assert.True(Succeeds(done => LeaderboardsManager.Instance.RefreshRankData(global: true, done)));
        Assert.Equal(2, LeaderboardsManager.Instance.GetRank(global: true));

        Assert.True(Succeeds(done => Friends.RemoveFriend(friend, done)));
        Assert.Empty(Friends.GetFriends());
        TestLog.ExpectError("Fetch player info error");
        // The same read succeeded while the two were friends; after the removal it logs an error
        // and gives null.
        Assert.Null(Game.Answer<PlayerInfo?>(done => PlayerInfoManager.Instance.GetFriendPlayerInfo(friend, done)));
    }

    [IsolatedFact]
    public void An_invitation_lasts_while_it_is_repeated_and_gives_way_to_the_inviters_next_room()
    {
        Start();
        var notices = 0;
        Friends.AddInviteRefreshListener(_ => notices++);

        Invite("first");
        Game.StepSeconds(9);
        Invite("first");
        Game.StepSeconds(9);
        // At 18 seconds the first message alone would have run out, so the repeat has renewed the
        // invitation. It raised no second notice.
        Assert.Equal((1, 1), (Friends.GetGameInvitations().Count, notices));

        Invite("second");
        Assert.Equal("second", Assert.Single(Friends.GetGameInvitations()).RoomId);
        Game.StepSeconds(13.1f);
        // The three notices are the first room, the second room and the expiry. An invitation
        // outlives 9 seconds without a repeat but not 13.1.
        Assert.Equal((0, 3), (Friends.GetGameInvitations().Count, notices));

        static void Invite(string room) => Friends.GameInvite(new() { RoomId = room, InviterId = "moss", Timestamp = Time.Real });
    }

    private BackendManager.FriendRequestResult Ask(string name) =>
        Game.Answer<BackendManager.FriendRequestResult>(done => Backend.SendFriendRequest(name, done));
}
