/*
 * Runs two complete games side by side and lets them meet, once through the public search and once
 * through a friend's invitation. AtHome adds a player to the group, picks character and mode, and
 * leaves that game at its home screen. After that the test acts in one game through its Peer and
 * steps the whole group until both games agree. The group must keep being stepped together,
 * because one game sees what the other did only after both have moved on.
 */
using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Menu;

/// <summary>Two whole games, each worked by its own mouse, find each other through their lobbies.</summary>
public sealed class MeetingTests
{
    // A long wait for people, and the list of modes open to a player with few skulls.
    private static Dictionary<string, string> Remote => new(TwoPlayerMatch.LongBackfill) { ["mdBtnSkls"] = "0" };

    /// <summary>
    /// Static members such as this one answer for the game whose Run or RunAll is executing, so the
    /// same expression gives a different lobby for each peer.
    /// </summary>
    private static MenuMatchingPanelController Lobby => MenuSceneController.GetInstance().GetMatchingPanel();

    [IsolatedFact]
    public void Two_players_who_press_play_meet_in_a_public_match()
    {
        using var group = new GameGroup(remoteValues: Remote);
        var (hunter, monster) = (AtHome(group, "hunter", Vesper), AtHome(group, "monster", Gnash));
        Press(group, hunter, "Play");
        // Lets the first player's search get under way, so that the second has a room to find.
        group.StepSeconds(3);
        Press(group, monster, "Play");

        group.StepUntilAll(() => GameDriver.Shows("Starting"));
        // Each player sees the other on the right. The answers come in the order in which the
        // players were added, hunter first.
        Assert.Equal(["monster", "hunter"], group.RunAll(() => Lobby.Right.Cards[0].UserName.Text));
        group.StepUntilAll(() => Hands.Own is not null);
        Assert.Equal([false, false], group.RunAll(() => TwoPlayerMatch.Match.IsAgainstAi()));
    }

    [IsolatedFact]
    public void An_invited_friend_takes_the_kept_seat_frees_it_by_leaving_and_comes_back_for_the_match()
    {
        using var group = new GameGroup(remoteValues: Remote);
        var host = AtHome(group, "hunter", Vesper);
        var guest = AtHome(group, "monster", Gnash, friend: "hunter");
        // The guest, who names "hunter" as a friend, joined after the host had logged in, so the
        // host is told before inviting.
        host.Run(() => FriendsManager.Instance.FriendInvite());
        Press(group, host, "FriendlyMatch");

        InviteAndJoin();
        Assert.False(guest.Run(() => Lobby.ReadyButton.ActiveSelf || Lobby.Left.InviteButton.ActiveSelf));
        Press(group, guest, "Back");
        // A duel has one seat a side. When the guest leaves, the count falls to "0/1" and the
        // host's ready button goes with it.
        group.StepUntil(() => host.Run(() => Lobby.Right.PlayerCount.Text == "0/1" && !Lobby.ReadyButton.ActiveSelf));

        // The same steps over again prove that the freed seat can be offered and taken a second
        // time.
        InviteAndJoin();
        Press(group, host, "StartMatch");
        group.StepUntilAll(() => Hands.Own is not null);
        Assert.Equal([true, true], group.RunAll(() => TwoPlayerMatch.Match.IsInFriendlyBattle()));

        void InviteAndJoin()
        {
            Press(group, host, "Invite");
            group.StepUntil(() => host.Run(() => GameDriver.Shows("InviteFriend")));
            // The first Invite opens the list of friends, and this one, pressed in that list,
            // sends the invitation.
            Press(group, host, "Invite");
            group.StepUntil(() => host.Run(() => GameDriver.Shows("WaitingFriend")));
            guest.Run(() => GameGroup.Game.StepInRealTimeUntil(() => GameDriver.Shows("InvitesYou")));
            Press(group, guest, "Invitation");
            // The host counts the guest as seated when the waiting note has given way to the ready
            // button; the guest must then see the host's name too.
            group.StepUntil(() => host.Run(() => Lobby.ReadyButton.ActiveSelf && !GameDriver.Shows("WaitingFriend")));
            group.StepUntil(() => guest.Run(() => Lobby.Right.Cards[0].GetPlayer()?.UserName == "hunter"));
        }
    }

    private static Peer AtHome(GameGroup group, string name, int characterId, string? friend = null)
    {
        // Few enough skulls for one rating bracket, on a road that has opened every mode.
        var peer = group.AddPlayer(new()
        {
            Name = name,
            Skulls = 40,
            SkullRoadCollected = 500,
            AllCharacters = true,
            Friends = friend is null ? [] : [friend],
        });
        // The outer Run enters the peer's game and the inner one moves to its main thread. The
        // character is set before the splash scene reloads the menu, so the menu comes up with it.
        peer.Run(() => MainThread.Run(() =>
        {
            ProgressManager.Instance.SetCurrentCharacter(Playable(characterId));
            KorvalenSceneManager.Instance.ChangeScene(KorvalenSceneManager.Scene.SPLASH);
        }));
        Press(group, peer, "Mode");

        // The first click reveals the mode, and the second chooses it.
        Press(group, peer, "Carnage Duel");
        Press(group, peer, "Carnage Duel");
        // Returning earlier could let a test press Play while the previous mode is still the
        // current one.
        group.StepUntil(() => peer.Run(() => ProgressManager.Instance.GetCurrentGameMode().GetId() == MatchPlan.Duel));
        return peer;
    }

    // The click steps this game alone, so the whole group is stepped until the button is there.
    private static void Press(GameGroup group, Peer peer, string button)
    {
        group.StepUntil(() => peer.Run(() => GameDriver.FindButton(button) is not null));
        peer.Run(() => GameGroup.Game.Press(button));
    }
}
