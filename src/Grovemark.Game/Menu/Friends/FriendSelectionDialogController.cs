/*
 * Offers the accepted friends as cards and passes the picked one to a callback. SelectFriend keeps
 * the callback and the asking panel, and Draw opens the dialog only once the friend data is fresh.
 * A pick or a move to the friends panel closes it again.
 */
namespace Grovemark.Game.Menu.Friends;

/// <summary>Lists the player's friends, and hands the chosen one to the lobby that asked.</summary>
public sealed class FriendSelectionDialogController : Component, IFriendCardClickedListener
{
    private Action<KorvalenFriend>? _callback;
    private MenuPanelController? _parent;

    public required CardShelf<FriendCardController> FriendCards { get; init; }

    public required SceneObject Empty { get; init; }

    public void SelectFriend(Action<KorvalenFriend> callback, MenuPanelController parent)
    {
        (_callback, _parent) = (callback, parent);
        FriendList.WhenFresh(Draw);
    }

    public void ManageFriends()
    {
        MenuSceneController.GetInstance().ShowFriendsPanel(_parent);
        CloseDialog();
    }

    public void CloseDialog() => SceneObject.SetActive(false);

    public void FriendCardSelected(FriendCardController card)
    {
        _callback?.Invoke(card.GetFriend());
        CloseDialog();
    }

    private void Draw()
    {
        var accepted = FriendList.Accepted;
        SceneObject.SetActive(true);
        FriendCards.KeepOnly(accepted);
        FriendCards.AddMissing(accepted, this);
        Empty.SetActive(accepted.Count == 0);
        foreach (var card in FriendCards.Cards)
        {
            // Kept cards go through this as well as new ones, whose invite button starts hidden.
            card.ShowInviteButton();
        }
    }
}
