/*
 * Turns the runner's events into the connection status that the waiting routines check, and passes
 * on those that concern the match. A player who leaves and an unwanted disconnect go to the
 * session manager, which tells the match or starts a rejoin. A shutdown with an error also cancels
 * matchmaking, so that no lobby goes on polling.
 */
namespace Grovemark.Game.Match.Sessions;

// What the runner reports.
public sealed partial class NetworkingClient
{
    void INetworkRunnerCallbacks.OnPlayerJoined(NetworkRunner runner, PlayerRef player) =>
        Log.Info($"Player joined {player.PlayerId}");

    void INetworkRunnerCallbacks.OnPlayerLeft(NetworkRunner runner, PlayerRef player)
    {
        Log.Info($"Player left = {player}");
        MultiplayerGameManager.Instance.PlayerLeft(player);
    }

    void INetworkRunnerCallbacks.OnConnectedToServer(NetworkRunner runner) => SetConnectionStatus(ConnectionStatus.Connected, "");

    void INetworkRunnerCallbacks.OnConnectFailed(NetworkRunner runner, ShutdownReason reason)
    {
        SetConnectionStatus(ConnectionStatus.Failed, reason.ToString());
        // HasMissedRelay reads this later to tell a relay timeout from other failures.
        _connectFailure = reason;
    }

    // This comes before the objects despawn, so the match controller is still there to start a rejoin from.
    void INetworkRunnerCallbacks.OnDisconnectedFromServer(NetworkRunner runner, ShutdownReason reason)
    {
        SetConnectionStatus(ConnectionStatus.Disconnected, "");
        Log.Info($"Disconnected from the server - {reason}");
        // An Ok reason is a wanted end, and must not start a rejoin.
        if (reason != ShutdownReason.Ok)
        {
            MultiplayerGameManager.Instance.ClientLostConnectionLocally();
        }
    }

    void INetworkRunnerCallbacks.OnShutdown(NetworkRunner runner, ShutdownReason reason)
    {
        if (!KorvalenHelper.IsGamePlaying())
        {
            Log.Info("The shutdown is ignored, as the game is quitting");
            return;
        }

        // Cancelling shuts down again, which is harmless; a lobby that did not would wait for ever on a dead session.
        if (reason != ShutdownReason.Ok)
        {
            CancelMatching();
        }

        var message = Describe(reason);
        Log.Info($"Session shut down - {message}");
        // From here CheckConnected is false, which ends the waits in OpenLobby and FillSeats.
        SetConnectionStatus(ConnectionStatus.Disconnected, message);
    }

    /// <summary>
    /// The text only goes to the log. A reason without a sentence of its own appears under its enum
    /// name.
    /// </summary>
    private static string Describe(ShutdownReason reason) => reason switch
    {
        ShutdownReason.Ok => "User terminated network session!",
        ShutdownReason.Error => "Unknown network error!",
        ShutdownReason.IncompatibleConfiguration => "This room already exist in a different game mode!",
        ShutdownReason.AlreadyInSession => "There is already a server/host in this room",
        ShutdownReason.DisconnectedByRelay => "The relay terminated the session!",
        ShutdownReason.CloudTimeout => "Cloud timeout network error!",
        ShutdownReason.ConnectionTimeout => "Connection timeout network error!",
        _ => reason.ToString(),
    };
}
