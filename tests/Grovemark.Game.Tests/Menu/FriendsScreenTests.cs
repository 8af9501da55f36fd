/*
 * Works the friends screen against a test server: when it opens, how requests are sent, accepted
 * and refused, how friends are removed, and how their profiles are shown. Seed and GuestIdOf put
 * other players on the server, and a call to FriendInvite or FriendAccepted then makes the client
 * take up what changed there. Tap makes server calls fail where a test needs it. The results are
 * read from the panel's cards and from what is visible on the screen.
 */
using Grovemark.Server.Hosting;

namespace Grovemark.Game.Tests.Menu;

public sealed class FriendsScreenTests : MenuTest
{
    private static FriendsPanelController Panel => Menu.FriendsPanel;

    private static IEnumerable<string> FriendNames => Panel.FriendCards.Cards.Select(card => card.UserName.Text);

    /// <summary>
    /// At 40 skulls the friends open but not the missions; 39 is one too few for either.
    /// </summary>
    [IsolatedTheory]
    [InlineData(39, false, false)]
    [InlineData(40, true, false)]
    [InlineData(101, true, true)]
    public void Friends_and_missions_open_with_skulls(int skulls, bool friends, bool missions)
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = skulls });
        string[] tiles = ["Friends", "FriendlyMatch", "Missions"];
        // The friends flag stands twice, because the list and the friendly match open together.
        Assert.Equal([friends, friends, missions], tiles.Select(tile => GameDriver.Shows(tile)));
    }

    [IsolatedFact]
    public void A_request_needs_three_letters_and_a_player_of_that_name_and_is_sent_once()
    {
        OpenMenu(GameDriver.Veteran);
        Seed("mossback");
        Game.Press("Friends");
        Game.Type(Panel.RequestNameInput, "mo");
        // Two letters leave the button disabled.
        Assert.True(!Panel.SendRequestButton.Interactable && GameDriver.Shows("NoFriends"));

        (string, string, string)[] tries =
        [
            ("mos", "PlayerNotFound!", "mos"), ("Mossback", "FRequestSent", ""), ("mossback", "RequestSent!", ""),
        ];
        // Each try gives a name, the message and the text left in the box. An unknown name stays
        // there to be corrected, while a known one is cleared. Capitals make no difference, and
        // the second request to the same player is only reported as already sent.
        foreach (var (name, message, kept) in tries)
        {
            Game.Type(Panel.RequestNameInput, name);
            Game.Tap(Key.Enter);
            Game.StepUntil(() => GameDriver.Shows(message));
            Assert.Equal(kept, Panel.RequestNameInput.Text);
            Game.StepSeconds(0.5f);
        }

        var card = Assert.Single(Panel.RequestCards.Cards);
        // A card for a request of one's own says so and offers nothing to accept.
        Assert.True(card.Requested.ActiveSelf && !card.AcceptButton.ActiveSelf && !GameDriver.Shows("NoFriends"));

        // The answer comes while another name is being typed.
        Game.Type(Panel.RequestNameInput, "quill");
        Game.Server.Seed(GuestIdOf("mossback"), new() { Friends = ["veteran"] });
        FriendsManager.Instance.FriendAccepted(card.GetFriend().AccountId);
        Game.StepUntil(() => FriendNames.Contains("mossback"), limitSeconds: 3);
        // The refreshed list must leave the half-typed name alone, and the answered request must
        // be gone.
        Assert.Equal(("quill", 0), (Panel.RequestNameInput.Text, Panel.RequestCards.Cards.Count));
    }

    [IsolatedFact]
    public void A_request_that_the_server_cannot_store_on_its_full_disk_is_told_so_and_goes_out_once_there_is_room()
    {
        OpenMenu(GameDriver.Veteran);
        Seed("mossback");
        // Only the route for adding a friend is refused, with the answer for a full disk.
        TestLog.AllowError(FullDiskWarning.Answer);
        (Tap.Failing, Tap.Refusal) = (Routes.Function(ServerFunctions.AddFriend).Path, FullDiskWarning.Refusal);
        Game.Press("Friends");
        Game.Type(Panel.RequestNameInput, "mossback");
        Game.Tap(Key.Enter);
        Game.StepUntil(() => GameDriver.Shows("DiskFull"));
        Assert.False(GameDriver.Shows("ConnectionLost"));

        Tap.Failing = null;
        // The name is not typed again, so the failed request must have left it in the box.
        Game.Click((Widget)Panel.SendRequestButton);
        Game.StepUntil(() => GameDriver.Shows("FRequestSent"));
    }

    [IsolatedFact]
    public void Requests_are_accepted_and_a_friend_is_removed_only_when_the_server_agrees()
    {
        OpenMenu(GameDriver.Veteran);
        Seed("mossback");
        Seed("emberly");
        // The requests are stored with the local player, whose id on the server is the anonymous
        // one kept on this device.
        Game.Server.Seed(LocalStorageManager.Instance.GetAnonymousId() ?? "", new() { FriendRequests = ["mossback", "emberly"] });
        FriendsManager.Instance.FriendInvite();
        Game.Press("Profile");
        Game.Press("Back");
        Game.StepUntil(() => GameDriver.Shows("!", GameDriver.FindButton("Friends")));
        Game.Press("Friends");
        Game.Press("Accept");
        // The first acceptance has to arrive before the next press, since it changes the cards.
        Game.StepUntil(() => FriendNames.Any());
        Game.Press("Accept");
        Game.StepUntil(() => FriendNames.Count() == 2);

        Game.Press("Offer removal", Panel.FriendCards.Cards[1].SceneObject);
        Game.Press("Offer removal", Panel.FriendCards.Cards[0].SceneObject);
        // Offering removal on one card withdraws the offer on the other, so only the last one
        // shows its button.
        Assert.Equal([true, false], Panel.FriendCards.Cards.Select(card => card.DeleteButton.ActiveSelf));

        List<string> sounds = [];
        AudioSystem.Started += sound => sounds.Add(sound.Path);
        TestLog.AllowError(ServerDown);
        TestLog.AllowError("Remove friend failed");
        Tap.Failing = ServerFunctions.RemoveFriend;
        Game.Press("RemoveFriend");
        // No change is expected that could be waited for, so a fixed second passes before the
        // sound and the unchanged list are checked.
        Game.StepSeconds(1);
        Assert.Contains("error", sounds[^1], StringComparison.OrdinalIgnoreCase);
        Assert.Equal(["emberly", "mossback"], FriendNames);

        Tap.Failing = null;
        // Removal has to be offered again after the failure.
        Game.Press("Offer removal");
        Game.Press("RemoveFriend");
        Game.StepUntil(() => FriendNames.Count() == 1);
        // Asks the server itself, so a card that merely vanished from the screen would not be
        // enough.
        Assert.Equal("emberly", Assert.Single(Game.Answer<List<KorvalenFriend>?>(Backend.GetFriends) ?? []).UserName);

        // A restarted menu has to build the list from what is stored.
        Menu.Restart();
        Game.Step(2);
        Game.WaitForMenu();
        Game.AnswerUnlockChoice();
        Game.Press("Friends");
        Game.StepUntil(() => FriendNames.Any());
        Assert.Equal(["emberly"], FriendNames);
    }

    [IsolatedFact]
    public void A_friends_profile_shows_their_record_and_stays_shut_when_it_cannot_be_read()
    {
        OpenMenu(GameDriver.Veteran);
        Game.Server.Seed(GuestIdOf("mossback"), new() { Name = "mossback", WinStreak = 7, Friends = ["veteran"] });
        FriendsManager.Instance.FriendInvite();
        Game.Press("Friends");
        Game.Press("mossback");
        var profile = Menu.ProfilePanel;
        Game.StepUntil(profile.IsShown);
        Assert.Equal(("mossback", "7"), (profile.Nickname.Text, profile.DetailController.HighestWinStreak.Value.Text));
        // The part meant for the player's own profile stays hidden on a friend's.
        Assert.False(profile.OwnPart.ActiveSelf);

        Game.Press("Back");
        TestLog.ExpectError("Fetch player info error");
        TestLog.AllowError(ServerDown);
        Tap.Failing = "";
        Game.Press("mossback");
        Game.StepUntil(() => IsUp(Menu.NetworkError));
        // The friends list stays up under the error, and no half-filled profile opens.
        Assert.True(IsUp(Panel) && !IsUp(profile));
    }

    [IsolatedFact]
    public void A_request_that_has_not_been_answered_opens_no_profile()
    {
        OpenMenu(GameDriver.Veteran);
        Seed("mossback");
        Game.Press("Friends");
        Game.Type(Panel.RequestNameInput, "mossback");
        Game.Tap(Key.Enter);
        Game.StepUntil(() => Panel.RequestCards.Cards.Count == 1);
        Game.Press("mossback");
        // Nothing is meant to happen, so time is given for a profile or an error to appear before
        // both are ruled out.
        Game.StepSeconds(2);
        Assert.True(IsUp(Panel) && !IsUp(Menu.ProfilePanel) && !IsUp(Menu.NetworkError));
    }

    /// <summary>
    /// Pads the name with zeros to twelve characters, so mossback becomes 0000mossback. The same
    /// name gives the same id, which lets a test seed a player again later.
    /// </summary>
    private static string GuestIdOf(string name) => $"0b5e55ed-0000-4000-8000-{name.PadLeft(12, '0')}";

    private void Seed(string name) => Game.Server.Seed(GuestIdOf(name), new() { Name = name });
}
