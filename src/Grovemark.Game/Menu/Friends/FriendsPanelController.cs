/*
 * Runs the friends screen: a field for sending requests, a shelf of requests and a shelf of
 * friends. ShowPanel clears the field, has the shelves drawn and starts a loop that fetches again
 * when the data has gone stale. Card presses arrive through the listener methods, and those that
 * change the friends ask the back end or the friends manager and then lead back to
 * DrawFriendCards. That method brings both shelves in line with FriendList, so a change to the
 * friends has to end in it to be seen.
 */
namespace Grovemark.Game.Menu.Friends;

/// <summary>Where the player sends, accepts and declines friend requests, and looks at or removes friends.</summary>
public sealed class FriendsPanelController : MenuPanelController, IFriendCardClickedListener
{
    private const float RefreshSeconds = 2;
    private const float MessageSeconds = 2;
    private const int ShortestName = 3;

    public required Button SendRequestButton { get; init; }

    public required TextField RequestNameInput { get; init; }

    public required SceneObject EmptyFriends { get; init; }

    public required CardShelf<FriendCardController> RequestCards { get; init; }

    public required CardShelf<FriendCardController> FriendCards { get; init; }

    public static void InviteToGame() =>
        PlatformServices.Current.ShareSheet.Share(
            MenuText.Localized("ShareSubject"), KorvalenConfiguration.GetInstance().Links.InviteLink);

    public static void GoToDiscord() => PlatformServices.Current.Links.Open(RemoteConfigurationManager.Instance.GetDiscordLink());

    public override string GetPanelName() => MenuText.Localized("Friends");

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        ClearName();
        FriendList.WhenFresh(DrawFriendCards);
        // Showing the panel again would otherwise leave two refresh loops running.
        StopAllRoutines();
        StartRoutine(RefreshRoutine());
    }

    public void SendRequest()
    {
        var menu = Menu;
        menu.ShowWaitingPanel(true);
        BackendManager.Instance.SendFriendRequest(RequestNameInput.Text, result =>
        {
            // The answer may come after the menu has gone, and is then dropped without touching
            // the panel.
            if (menu.Exists())
            {
                menu.ShowWaitingPanel(false);
                RequestAnswered(result);
            }
        });
    }

    public void AcceptFriend(FriendCardController card) =>
        MenuRequests.Await(done => BackendManager.Instance.AcceptFriendRequest(card.GetFriend(), done), accepted =>
        {
            if (accepted)
            {
                // Once the fetched data has the friend as accepted, the redraw moves them from the
                // requests to the friends.
                FriendList.Fetch(DrawFriendCards);
            }
        });

    /// <summary>
    /// Serves both to remove a friend and to decline a request, since incoming request cards show
    /// the delete button too.
    /// </summary>
    public void DeleteClicked(FriendCardController card) =>
        MenuRequests.Await(done => FriendsManager.Instance.RemoveFriend(card.GetFriend(), done), removed =>
        {
            AudioManager.Instance.OutcomeAudio(removed);
            // Drawn on failure too, which closes any delete button left open among the friends.
            DrawFriendCards();
        });

    public void DeleteActivated(FriendCardController card) => HideDeleteButtons(except: card);

    /// <summary>
    /// Of a player asked who has not answered yet, the server gives only the name and icon that the card already shows,
    /// so their card opens no profile.
    /// </summary>
    public void CardClicked(FriendCardController card)
    {
        if (!card.GetFriend().IsRequested())
        {
            Menu.ShowProfile(card.GetFriend(), this);
        }
    }

    protected override void Wake() => RequestNameInput.Changed += _ => RefreshSendButton();

    private static void Tell(string key, bool success) => TellText(MenuText.Localized(key), success);

    private static void TellText(string text, bool success)
    {
        AudioManager.Instance.OutcomeAudio(success);
        Menu.ShowMessage(text, MessageSeconds);
    }

    private void RequestAnswered(BackendManager.FriendRequestResult result)
    {
        switch (result)
        {
            case BackendManager.FriendRequestResult.NOT_FOUND:
                // The name stays in the field, so that it can be corrected.
                Tell("PlayerNotFound!", success: false);
                break;
            case BackendManager.FriendRequestResult.ALREADY_REQUESTED:
                ClearName();
                Tell("RequestSent!", success: false);
                break;
            case BackendManager.FriendRequestResult.SUCCESS:
                ClearName();
                Tell("FRequestSent", success: true);
                FriendList.Fetch(DrawFriendCards);
                break;
            case BackendManager.FriendRequestResult.FAILED:
                TellText(FailureWords.Of(BackendManager.Instance.GetLastFailure(), wasReached: true).Title, success: false);
                break;
        }
    }

    private void ClearName()
    {
        RequestNameInput.Text = "";
        RefreshSendButton();
    }

    /// <summary>
    /// Runs on each change of the text and from ClearName: two characters leave the button off,
    /// three turn it on.
    /// </summary>
    private void RefreshSendButton() => SendRequestButton.Interactable = RequestNameInput.Text.Length >= ShortestName;

    // Only the cards are drawn again: showing the panel anew would wipe a name that is being typed.
    private IEnumerator<Wait> RefreshRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            if (!FriendsManager.Instance.HasFreshFriendData())
            {
                FriendList.Fetch(DrawFriendCards);
            }
        }
    }

    private void DrawFriendCards()
    {
        var (accepted, incoming) = (FriendList.Accepted, FriendList.Incoming);
        FriendCards.KeepOnly(accepted);
        FriendCards.AddMissing(accepted, this);
        HideDeleteButtons(except: null);

        // Sent requests are dropped and added again, which keeps them behind the incoming ones.
        RequestCards.KeepOnly(incoming);
        // With request A on the shelf and C sent, a new request B gives A, B, C: C's card was
        // removed above, and AddMissing skips only A.
        RequestCards.AddMissing([.. incoming, .. FriendList.Sent], this);
        // Requests count too, so a player with only a sent request does not see the empty notice.
        EmptyFriends.SetActive(FriendCards.Cards.Count + RequestCards.Cards.Count == 0);
    }

    private void HideDeleteButtons(FriendCardController? except)
    {
        // Only the friends' shelf is touched, because incoming request cards use the delete button
        // to decline and must keep it.
        foreach (var card in FriendCards.Cards.Where(card => card != except))
        {
            card.HideDeleteButton();
        }
    }
}
