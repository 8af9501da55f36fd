/*
 * Tests the lobby in which a player waits for others: how long the wait for people lasts, what the
 * lobby shows in each state, how bots and friends fill its seats, and how it is left. Most tests
 * open the menu, enter the lobby by Play or FriendlyMatch, and step the game until texts, buttons
 * or seat counts show the expected state. Failures come from the tap or from shutting the session
 * down, and afterwards the player must be back at home with a lobby that can be entered again.
 */
using System.Reflection;

namespace Grovemark.Game.Tests.Menu;

public sealed class LobbyTests : MenuTest
{
    private static MenuMatchingPanelController Lobby => Menu.GetMatchingPanel();

    /// <summary>
    /// Seats taken and seats in all, own side first, as the lobby prints them: ("2/2", "0/2") is a
    /// full own team against nobody.
    /// </summary>
    private static (string, string) Counts => (Lobby.Left.PlayerCount.Text, Lobby.Right.PlayerCount.Text);

    [IsolatedFact]
    public void The_wait_for_people_grows_with_rating_streak_and_seats_and_is_nothing_without_skulls()
    {
        Dictionary<string, string> remote = new()
        {
            ["aiBackfBase"] = "20",
            ["aiBackfMmr"] = "1",
            ["maxAiBckf"] = "30",
            ["winStrkAiFill"] = "2",
        };
        // The numbers fit the 30 of maxAiBckf plus 3 wins at 2 seconds each, which is 36 for one
        // opponent and twice that, 72, for two.
        LogIn(GameDriver.Veteran with { WinStreak = 3 }, new() { RemoteValues = remote });
        Assert.Equal((36, 72), (SearchTime.GetAiBackfillTime(opponents: 1), SearchTime.GetAiBackfillTime(opponents: 2)));

        // Taking away as many skulls as the account was seeded with brings the wait to 0, despite
        // the streak and the two opponents that lengthened it before.
        SkullsManager.Instance.UpdateCharacterSkulls(Playable(Vesper), -GameDriver.Veteran.Skulls);
        Game.Step(2);
        Assert.Equal(0, SearchTime.GetAiBackfillTime(opponents: 2));
    }

    /// <summary>
    /// The session service reports JOINING again only when a search starts over, which none does yet, so the test writes the
    /// state that such a service would report.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Play")]
    [InlineData("FriendlyMatch")]
    public void A_search_that_is_joining_again_says_so_and_waits_as_before_when_it_is_back(string entry)
    {
        // The base of 100 seconds keeps bots from filling the seats while the test plays with the
        // states.
        OpenMenu(GameDriver.Veteran, new() { RemoteValues = new Dictionary<string, string> { ["aiBackfBase"] = "100" } });
        Game.Press(entry);
        // The two lobbies wait differently: the public one shows a text about the search, the
        // friendly one an invite button and no text.
        Func<bool> waiting = entry == "Play"
            ? () => Lobby.NoOponnentText.Text.StartsWith("Looking for opponent", StringComparison.Ordinal)
            : () => Lobby.Left.InviteButton.ActiveSelf && !Lobby.NoOponnentText.ActiveSelf;
        Game.StepUntil(waiting);

        Report(MultiplayerGameManager.MatchmakingState.JOINING);
        // The lobby picks up the written state as the game steps, so it needs time before its text
        // is read.
        Game.StepSeconds(2);
        Assert.Equal((true, "Initiating...", false), (Lobby.NoOponnentText.ActiveSelf, Lobby.NoOponnentText.Text, waiting()));
        Assert.False(Lobby.Left.InviteButton.ActiveSelf);

        Report(MultiplayerGameManager.MatchmakingState.WAITING);
        Game.StepUntil(waiting, limitSeconds: 2);

        // The field is private and found by its name. If it is renamed, GetField returns null and
        // this throws, because the exclamation mark merely silences the compiler.
        static void Report(MultiplayerGameManager.MatchmakingState state) =>
            typeof(MultiplayerGameManager).GetField("_currentState", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(MultiplayerGameManager.Instance, state);
    }

    [IsolatedFact]
    public void A_host_fills_the_seats_with_bots_and_a_friendly_result_leads_straight_home()
    {
        OpenMenu(GameDriver.Veteran);
        Game.Press("FriendlyMatch");
        // Both teams have an AddBot button, so the search is limited to the own team here. Once
        // that team is full, the two presses further down need no limit.
        Game.Press("AddBot", Named<Widget>("Own team"));
        Game.StepUntil(() => Counts == ("2/2", "0/2"));
        // With no seat left on the own side there is nobody to invite, and the host has no ready
        // button.
        Assert.False(Lobby.Left.InviteButton.ActiveSelf || Lobby.ReadyButton.ActiveSelf);
        Assert.IsType<HunterCharacter>(Lobby.Left.Cards[1].GetCharacter());

        Game.Press("AddBot");
        Game.Press("AddBot");
        Game.Press("StartMatch");
        Game.DecideMatch(victory: true);
        // The two seconds give the streak and feedback screens time to appear, so that their
        // absence means something.
        Game.StepSeconds(2);
        Assert.False(GameDriver.Shows("WinStreak") || GameDriver.Shows("MatchFeedback"));
        Game.Press("Proceed");
        Game.WaitForMenu();
    }

    [IsolatedFact]
    public void Friends_managed_from_a_friendly_lobby_cover_it_and_go_back_to_it()
    {
        OpenMenu(GameDriver.Veteran);
        Game.Press("FriendlyMatch");
        Game.Press("Invite", Named<Widget>("Own team"));
        Game.Press("ManageFriends");
        Game.StepUntil(Menu.FriendsPanel.IsShown);
        // The lobby remains shown under the friends panel, so IsShown alone does not tell whether
        // it can be used; its buttons do.
        Assert.True(Lobby.IsShown());
        Assert.False(LobbyBackIsReachable() || GameDriver.FindButton("Invite", Lobby.SceneObject) is not null);

        Game.Press("Back");
        Game.StepUntil(LobbyBackIsReachable);
        Assert.False(Menu.FriendsPanel.IsShown());

        static bool LobbyBackIsReachable() => Lobby.BackButton is Widget { IsReachable: true };
    }

    [IsolatedFact]
    public void A_lobby_that_is_left_or_lost_while_starting_leads_home_and_the_next_is_empty_with_its_back_button()
    {
        OpenMenu();
        Game.Press("Play");
        Game.StepUntil(() => GameDriver.Shows("Estimated time:\n<10s"));
        // Leaves the first search by key. The next lobby must not inherit anything from it.
        Game.Tap(Key.Escape);
        Game.Press("Play");
        Game.StepUntil(() => GameDriver.Shows("Starting"));
        Assert.Equal(("2/2", "2/2"), Counts);
        // Once the match is starting with all four seats taken, there is no way back by button.
        Assert.False(Lobby.BackButton.ActiveSelf);

        // Ends the session in the middle of the start, as a lost connection would. Forget means
        // the test does not wait for the shutdown to finish.
        MainThread.Run(() => MultiplayerGameManager.Instance.Shutdown().Forget());
        Game.Press("Play");
        // Just the player is seated, so the cards of the lost lobby are gone.
        Assert.Equal(("1/2", "0/2"), Counts);
        Game.Press("Back");
        // Ten seconds are enough for a start left over from one of the earlier lobbies to show
        // itself as a running match.
        Game.StepSeconds(10);
        Assert.True(Menu.GetHomePanel().IsShown() && GameController.Current is null);
    }

    [IsolatedFact]
    public void With_the_server_down_a_search_ends_at_home_on_the_dialog_whose_button_makes_it_work_once_it_is_back()
    {
        OpenMenu();
        TestLog.AllowError(ServerDown);
        Tap.Failing = "";
        Game.Press("Play");
        // Both conditions are needed: the lobby has to close by itself, and the dialog has to be
        // usable on the home screen.
        Game.StepUntil(() => Menu.GetHomePanel().IsShown() && GameDriver.FindButton("TryAgain") is not null);
        Assert.True(GameDriver.Shows("CannotConnect"));

        Tap.Failing = null;
        Game.Press("TryAgain");
        // The button restarts the menu. Waiting for the old one to go first keeps WaitForMenu from
        // settling for the menu that is about to vanish.
        Game.StepUntil(() => MenuSceneController.GetMenuInstance() is null);
        Game.WaitForMenu();
        Game.AnswerUnlockChoice();
        Game.Press("Play");
        Game.StepUntil(() => SceneController.Current is GameSceneController);
    }

    [IsolatedFact]
    public void Only_a_friends_invitation_to_a_known_mode_gets_a_card_and_one_that_comes_again_can_be_accepted()
    {
        OpenMenu(GameDriver.Veteran);
        var friend = Game.Server.Seed(
            AccountManager.GenerateRandomCustomId(), new() { Name = "mossback", Friends = ["veteran"] });
        // The friend is seeded after the login, so the game has to be told of him before he
        // invites.
        FriendsManager.Instance.FriendInvite();
        var invitation = new GameInvitation
        {
            RoomId = "room",
            ModeId = MatchPlan.Duel,
            Hunter = true,
            InviterId = friend,
            Version = Application.Version,
        };

        // Belongs to the invitation from "stranger", whose sender is not among the player's
        // friends.
        TestLog.ExpectError("Inviter not a friend");
        Assert.Equal(0, CardsAfter(invitation with { RoomId = "odd", ModeId = 99 }));
        Assert.Equal(0, CardsAfter(invitation with { RoomId = "other", InviterId = "stranger" }));
        Assert.Equal(1, CardsAfter(invitation));
        // The same invitation sent again while its card is up adds no second card.
        Assert.Equal(1, CardsAfter(invitation));
        // Once the first has run out, the same invitation counts as new and gets a card again.
        Game.StepUntil(() => FriendsManager.Instance.GetGameInvitations().Count == 0);
        Assert.Equal(1, CardsAfter(invitation));

        // Nobody is in the room, so the guest is sent home again.
        Game.Press("Invitation");
        Assert.True(Lobby.IsShown() && GameDriver.Shows("Joining"));
        Game.StepUntil(() => Menu.GetHomePanel().IsShown());

        // Stamps the invitation with the present time, so that age is never the reason for a
        // missing card, and counts the cards after half a second.
        int CardsAfter(GameInvitation received)
        {
            MainThread.Run(() => FriendsManager.Instance.GameInvite(received with { Timestamp = Time.Real }));
            Game.StepSeconds(0.5f);
            return GameDriver.Showing<Button>().Count(button => button.Name == "Invitation");
        }
    }
}
