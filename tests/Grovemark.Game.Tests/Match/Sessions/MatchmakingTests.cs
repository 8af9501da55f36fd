/*
 * Plays matchmaking and friendly lobbies through with several peers in one group. Lobbies supplies
 * the searches, invitations and the Seating text; each peer builds that text from its own game, so
 * a single distinct value across the peers proves that they share one session, map and seating
 * order. The tests then check who got a seat, who was turned away and in which matchmaking state
 * each ended.
 */
using static Grovemark.Game.Match.Sessions.MultiplayerGameManager;
using static Grovemark.Game.Tests.Match.Sessions.Lobbies;

namespace Grovemark.Game.Tests.Match.Sessions;

public sealed class MatchmakingTests
{
    [IsolatedFact]
    public void Three_searchers_meet_in_one_session_and_a_bot_shown_as_a_person_takes_the_last_seat()
    {
        using var group = new GameGroup(LinkConditions.Poor);

        // Carnage has two seats a side, so one hunter and two monsters leave a hunter's seat open
        // for the bot.
        Meet(group, MatchPlan.Carnage, Vesper, Gnash, Gnash);

        var seating = Assert.Single(group.RunAll(Seating).Distinct());
        Assert.All(["player1", "player2", "player3"], name => Assert.Contains(name, seating));
        // Seating joins the names with a comma and a space, so this finds a name beginning with AI
        // in any seat but the first.
        Assert.DoesNotContain(", AI", seating);
        // The hunter faces two people, while both monsters have the bot among their opponents.
        Assert.Equal([false, true, true], group.RunAll(() => Running.IsAgainstAi()));
    }

    [IsolatedTheory]
    [InlineData(MatchPlan.Carnage, Vesper, Vesper)]
    [InlineData(MatchPlan.Duel, Vesper, Gnash)]
    public void Two_people_who_search_in_the_same_frame_meet_in_one_session(int mode, int firstCharacter, int secondCharacter)
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var (first, second) = (group.AddPlayer(), group.AddPlayer());

        // Nothing is stepped between the two searches, unlike in Meet, which gives each searcher a
        // lead of three seconds.
        first.Run(() => Search(mode, firstCharacter, backfillSeconds: 15));
        second.Run(() => Search(mode, secondCharacter, backfillSeconds: 15));
        group.StepUntilAll(() => IsPlaying);

        var seating = Assert.Single(group.RunAll(Seating).Distinct());
        Assert.All(["player1", "player2"], name => Assert.Contains(name, seating));
    }

    [IsolatedFact]
    public void Of_two_people_who_take_the_last_seat_at_once_one_plays_and_the_other_is_sent_back()
    {
        TestLog.AllowError("Max monster count reached!");
        using var group = new GameGroup(LinkConditions.Poor);
        var (host, first, second, third) = (group.AddPlayer(), group.AddPlayer(), group.AddPlayer(), group.AddPlayer());
        host.Run(() => Search(MatchPlan.Carnage, Vesper, backfillSeconds: 15));
        // The host's session needs time to come up before the others look for one.
        group.StepSeconds(4);

        // The session has room for all three, but the monsters have only two seats.
        Array.ForEach([first, second, third], peer => peer.Run(() => Search(MatchPlan.Carnage, Gnash, backfillSeconds: 60)));
        // Only the host can be waited for here, since one of the four never gets to play. The five
        // seconds after it let the others land or be sent back.
        group.StepUntil(() => host.Run(() => IsPlaying));
        group.StepSeconds(5);

        var playing = group.Peers.Where(peer => peer.Run(() => IsPlaying)).ToList();
        Assert.Equal(3, playing.Count);
        Assert.Single(playing.Select(peer => peer.Run(Seating)).Distinct());
        Assert.Equal(MatchmakingState.SHUTDOWN, group.Peers.Except(playing).Single().Run(() => Service.GetState()));
        // The host, two monsters and a bot fill four seats; a fifth would be left over from the
        // player who was turned away.
        Assert.Equal(4, host.Run(() => SceneLoader.FindAll<PlayerWrapperController>().Count));
    }

    [IsolatedFact]
    public void A_friendly_lobby_waits_for_its_host_gives_equal_power_and_ends_when_a_friend_leaves()
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var (host, guest) = (group.AddPlayer(), group.AddPlayer());
        host.Run(() => Host(MatchPlan.Duel, Vesper));
        // The room's name can be read only once the host has a running session.
        group.StepUntil(() => host.Run(() => GameController.Current is not null));
        var room = host.Run(() => Running.Runner.SessionInfo.Name);

        guest.Run(() => Accept(room, MatchPlan.Duel, Gnash));
        group.StepSeconds(10);
        // Both seats have been taken for some time, yet nothing starts until the host presses the
        // button.
        Assert.Equal([MatchmakingState.WAITING, MatchmakingState.WAITING], group.RunAll(() => Service.GetState()));

        host.Run(() => Running.StartGamePressed());
        group.StepUntilAll(() => IsPlaying && Hands.Own is not null);
        // A missing local player counts as 0 and so fails the comparison.
        Assert.Equal([500, 500], group.RunAll(() => Running.GetLocalPlayer()?.GetPower() ?? 0));

        guest.Run(() => Service.Shutdown().Forget());
        group.StepUntil(() => host.Run(() => GameplayUiController.GetInstance().ConnectionLostPanel.ActiveInHierarchy));
    }

    [IsolatedFact]
    public void A_friend_who_comes_to_a_full_side_of_a_friendly_lobby_is_sent_back_when_it_starts()
    {
        TestLog.AllowError("Max monster count reached!");
        using var group = new GameGroup(LinkConditions.Poor);
        var host = group.AddPlayer();
        host.Run(() => Host(MatchPlan.Carnage, Vesper));
        group.StepUntil(() => host.Run(() => GameController.Current is not null));
        var room = host.Run(() => Running.Runner.SessionInfo.Name);
        // The array serves only for its length, to add three friends.
        var friends = Array.ConvertAll(new int[3], _ => group.AddPlayer());
        foreach (var friend in friends)
        {
            friend.Run(() => Accept(room, MatchPlan.Carnage, Gnash));
            group.StepSeconds(3);
        }

        // The host fills its own side with a bot, and sees both sides full.
        host.Run(() =>
        {
            var bot = Running.GetAiPlayerCharacter(monster: false, SkullsManager.Instance.GetTotalSkulls());
            Running.SpawnAiPlayer(bot, Running.GetAiPlayer());
        });
        group.StepSeconds(2);
        host.Run(() => Running.StartGamePressed());
        // Waits for the host alone, because one friend will not reach play.
        group.StepUntil(() => host.Run(() => IsPlaying));
        group.StepSeconds(5);

        var playing = group.Peers.Where(peer => peer.Run(() => IsPlaying)).ToList();
        Assert.Equal(3, playing.Count);
        Assert.Single(playing.Select(peer => peer.Run(Seating)).Distinct());
        // Five come for four seats: the host, its bot and three friends, of whom two stay.
        Assert.Equal(4, host.Run(() => SceneLoader.FindAll<PlayerWrapperController>().Count));
    }

    [IsolatedTheory]
    [InlineData(MatchPlan.Duel)]
    [InlineData(99)]
    public void An_invitation_to_a_room_that_is_gone_or_a_mode_that_does_not_exist_fails(int mode)
    {
        // A single game needs no group, so the Lobbies helpers are called directly instead of
        // inside a peer.
        using var game = GameDriver.StartLoggedIn();

        Accept("gone", mode, Gnash);
        game.StepUntil(() => !Service.IsMatching());

        Assert.Equal(MatchmakingState.SHUTDOWN, Service.GetState());
        Assert.False(Service.GetNetworkingClient().CheckConnected());
    }
}
