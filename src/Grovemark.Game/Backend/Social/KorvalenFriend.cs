namespace Grovemark.Game.Backend.Social;

/// <summary>A friend, or a request in either direction. A request that waits for this player's answer has no tag.</summary>
public sealed class KorvalenFriend : KorvalenPlayer
{
    public List<string> Tags { get; set; } = [];

    public override void UpdatePlayer(KorvalenPlayer other)
    {
        if (other is KorvalenFriend friend)
        {
            Tags = friend.Tags;
        }

        base.UpdatePlayer(other);
    }

    public bool IsAccepted() => Tags.Contains(DataKeys.AcceptedTag);

    public bool IsRequested() => Tags.Contains(DataKeys.RequestedTag);

    public void SetFriendAccepted()
    {
        Tags.Remove(DataKeys.RequestedTag);
        Tags.Add(DataKeys.AcceptedTag);
        RaiseUpdated();
    }
}
