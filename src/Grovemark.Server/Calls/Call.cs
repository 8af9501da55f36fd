namespace Grovemark.Server.Calls;

/// <summary>One call of one player, inside its transaction. Changes to the player are saved when the call returns.</summary>
internal sealed class Call(
    Account player, Stores stores, TitleContent title, RelaySeats seats, DateTime now, FriendRequestBounds friendRequests)
{
    public Account Player => player;
    public Stores Stores => stores;
    public TitleContent Title => title;
    /// <summary>What the server's relay saw of its players, which the transaction does not cover.</summary>
    public RelaySeats Seats => seats;
    public DateTime Now => now;
    public FriendRequestBounds FriendRequests => friendRequests;
    public int Stamp => TimeStamps.DateToInt(now);

    public Progress Progress => player.Progress;
    public PlayerInfo Info => player.Progress.Info;
    public Inventory Inventory => player.Progress.Inventory;

    /// <summary>The player's soft-to-hard currency ratio.</summary>
    public float Ratio => EconomyRules.GetSoftToHardCurrencyRatio(title.Config, Progress.Evolution.HistoryStep);

    /// <summary>Realtime messages, which are sent only once the call is durable.</summary>
    public List<(string Channel, RealtimeMessage Message)> Outbox { get; } = [];

    /// <summary>Tells another player something about this one.</summary>
    public void Notify(string accountId, string messageName) => Outbox.Add((accountId, new(messageName, player.Id)));

    /// <summary>The character with this back-end id, which the player must own.</summary>
    public CharacterListing OwnedCharacter(string id)
    {
        var character = title.Catalog.GetCharacter(id);
        Refuse.Unless(Inventory.Owns(id), "The character is locked.");
        return character;
    }
}
