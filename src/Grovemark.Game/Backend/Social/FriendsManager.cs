/*
 * Keeps one list of friend records and updates it in two ways. FetchFriends reads the whole list
 * from the backend and merges it by AccountId, while the event methods touch the one record they
 * name. Events that call for a new read also set _dirty, and HasFreshFriendData tells from that
 * flag and the time of the last fetch whether the list can be used as it is.
 */
namespace Grovemark.Game.Backend.Social;

/// <summary>The player's friends and their presence. Records are reused across reads, so screens may hold on to them.</summary>
public sealed partial class FriendsManager : Singleton<FriendsManager>
{
    private const float FreshSeconds = 240f;

    private readonly List<KorvalenFriend> _friends = [];
    private float _lastFetchTime = float.MinValue;
    private bool _dirty = true;

    public static event Action? FriendDataFetched;

    public List<KorvalenFriend> GetFriends() => _friends;

    /// <summary>
    /// False until the first fetch, since _dirty starts out true. After a fetch it holds for 240
    /// seconds unless an event marks the list.
    /// </summary>
    public bool HasFreshFriendData() => !_dirty && Time.Real < _lastFetchTime + FreshSeconds;

    public void FetchFriends(Action<bool> result)
    {
        _lastFetchTime = Time.Real;
        _dirty = false;
        BackendManager.Instance.GetFriends(friends =>
        {
            if (friends is null)
            {
                result(false);
                return;
            }

            friends.ForEach(Merge);
            result(true);
            FriendDataFetched?.Invoke();
        });
    }

    public void RemoveFriend(KorvalenFriend friend, Action<bool> result) =>
        BackendManager.Instance.RemoveFriend(friend, success =>
        {
            if (!success)
            {
                result(false);
                return;
            }

            // Merge only adds and updates, so the record has to leave the list here; the read that
            // follows would not take it out.
            _friends.Remove(friend);
            FetchFriends(result);
        });

    public void FriendLoggedIn(string accountId)
    {
        _dirty = true;
        Find(accountId)?.SetOnlineNow();
    }

    /// <summary>
    /// Moves only the record's online time, so the list is not marked for a new read. An unknown id
    /// is ignored.
    /// </summary>
    public void FriendHeartbeat(string accountId) => Find(accountId)?.SetOnlineNow();

    public void FriendAccepted(string accountId)
    {
        _dirty = true;
        Find(accountId)?.SetFriendAccepted();
    }

    public void FriendInvite() => _dirty = true;

    private KorvalenFriend? Find(string accountId) => _friends.Find(friend => friend.AccountId == accountId);

    private void Merge(KorvalenFriend friend)
    {
        if (Find(friend.AccountId) is { } known)
        {
            known.UpdatePlayer(friend);
        }
        else
        {
            _friends.Add(friend);
        }
    }
}
