namespace Grovemark.Game.Menu.Friends;

/// <summary>The owner of a list of friend cards. It implements the calls whose buttons its cards show.</summary>
public interface IFriendCardClickedListener
{
    void AcceptFriend(FriendCardController card)
    {
    }

    /// <summary>The card's invite button was pressed.</summary>
    void FriendCardSelected(FriendCardController card)
    {
    }

    void DeleteClicked(FriendCardController card)
    {
    }

    /// <summary>The card has begun to show its delete button.</summary>
    void DeleteActivated(FriendCardController card)
    {
    }

    void CardClicked(FriendCardController card)
    {
    }
}
