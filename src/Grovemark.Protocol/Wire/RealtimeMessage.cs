namespace Grovemark.Protocol.Wire;

/// <summary>A message on a player's channel. Its data is an account id, an invitation as JSON, or nothing.</summary>
public sealed record RealtimeMessage(string Name, string? Data = null, string? ClientId = null)
{
    public const string FriendLogin = "flogin";
    public const string FriendOnline = "fonline";
    public const string FriendAccept = "faccept";
    public const string FriendInvite = "finvite";
    public const string GameInvite = "ginvite";
    public const string Inventory = "inventory";
}
