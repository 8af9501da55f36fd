namespace Grovemark.Protocol.Relay;

/// <summary>Gives the session runner its way to the relay: UDP in the game, memory in tests and playtests.</summary>
public interface IRelayConnector
{
    /// <summary>Ends with null when there is no way, as when the player is offline or not logged in.</summary>
    Task<RelayAccess?> ConnectAsync();
}
