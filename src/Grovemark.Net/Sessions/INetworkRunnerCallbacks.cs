namespace Grovemark.Net.Sessions;

/// <summary>What a runner tells its owner. All of it comes on the main thread.</summary>
public interface INetworkRunnerCallbacks
{
    /// <summary>Also for each player who is there at the start, the local one included.</summary>
    void OnPlayerJoined(NetworkRunner runner, PlayerRef player)
    {
    }

    /// <summary>What the player held already has no holder. The components hear of it after this.</summary>
    void OnPlayerLeft(NetworkRunner runner, PlayerRef player)
    {
    }

    void OnConnectedToServer(NetworkRunner runner)
    {
    }

    /// <summary>A shared start failed. No other callback follows.</summary>
    void OnConnectFailed(NetworkRunner runner, ShutdownReason reason)
    {
    }

    /// <summary>
    /// Comes before the objects despawn. The reason is <see cref="ShutdownReason.Ok"/> if this peer asked for it.
    /// </summary>
    void OnDisconnectedFromServer(NetworkRunner runner, ShutdownReason reason)
    {
    }

    /// <summary>Comes after the objects have despawned, also for this peer's own shutdown.</summary>
    void OnShutdown(NetworkRunner runner, ShutdownReason reason)
    {
    }
}
