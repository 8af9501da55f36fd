namespace Grovemark.Net.Sessions;

// Who is in the session.
public sealed partial class NetworkRunner
{
    private readonly List<PlayerRef> _players = [];
    private readonly Dictionary<PlayerRef, NetworkId> _playerObjects = [];

    public PlayerRef LocalPlayer { get; private set; }

    /// <summary>Oldest first, this peer included. In a tick, walk it by index: <c>foreach</c> would allocate.</summary>
    public IReadOnlyList<PlayerRef> ActivePlayers => _players;

    /// <summary>Whether this peer is the oldest in the session, and so may change its settings. True in a solo session.</summary>
    public bool IsMasterClient => IsRunning && _players[0] == LocalPlayer;

    /// <summary>Throws a player out. Does nothing on a peer that is not the master client.</summary>
    public void Disconnect(PlayerRef player)
    {
        if (IsMasterClient && player.IsRealPlayer)
        {
            Outbox?.Kick(player);
        }
    }

    /// <summary>Registers an object as the local player's own, whoever holds it.</summary>
    public void SetLocalPlayerObject(NetworkObject own)
    {
        _playerObjects[LocalPlayer] = own.Id;
        Outbox?.PlayerObject(own.Id);
    }

    public NetworkObject? GetPlayerObject(PlayerRef player) => FindObject(_playerObjects.GetValueOrDefault(player));

    internal void PlayerObjectChanged(PlayerRef player, NetworkId id) => _playerObjects[player] = id;

    internal void PlayerJoined(PlayerRef player)
    {
        _players.Add(player);
        Tell(callbacks => callbacks.OnPlayerJoined(this, player));
    }

    internal void PlayerLeft(PlayerRef player)
    {
        _players.Remove(player);
        _playerObjects.Remove(player);
        foreach (var orphan in _objects.Where(each => each.StateAuthority == player))
        {
            orphan.StateAuthority = PlayerRef.None;
        }

        Tell(callbacks => callbacks.OnPlayerLeft(this, player));
        NotifyAll(NetworkHook.PlayerLeft, player);
    }
}
