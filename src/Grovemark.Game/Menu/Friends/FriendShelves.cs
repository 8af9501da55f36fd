namespace Grovemark.Game.Menu.Friends;

/// <summary>Keeps a list of friend cards in step with the friends, without rebuilding the cards that stay.</summary>
internal static class FriendShelves
{
    extension(CardShelf<FriendCardController> shelf)
    {
        public void KeepOnly(List<KorvalenFriend> friends)
        {
            foreach (var card in shelf.Cards.Where(card => !friends.Contains(card.GetFriend())).ToList())
            {
                shelf.Remove(card);
            }
        }

        public void AddMissing(List<KorvalenFriend> friends, IFriendCardClickedListener owner)
        {
            foreach (var friend in friends.Except(shelf.Cards.Select(card => card.GetFriend())).ToList())
            {
                shelf.Add().Initialise(friend, owner);
            }
        }
    }
}
