namespace Grovemark.Protocol.Relay;

/// <summary>
/// The first byte of every message in a channel. "Up" is the layout from a peer, "down" the one from the relay.
/// All travel reliably and in order, except <see cref="Beat"/> and the <see cref="Poses"/> of things on the move.
/// </summary>
public enum RelayMessage : byte
{
    /// <summary>Up: <see cref="JoinRequest"/>. Down: <see cref="JoinAnswer"/>, followed by a <see cref="Snapshot"/>.</summary>
    Join = 1,

    /// <summary>Up: nothing. Down: the player who left.</summary>
    Leave,

    /// <summary>Down: the player who came.</summary>
    PlayerJoined,

    /// <summary>
    /// Down: how many objects are older than the scene, the count and list of <see cref="ObjectRecord"/>s in the
    /// order of spawning, the count and list of ids of despawned scene objects.
    /// </summary>
    Snapshot,

    /// <summary>Either way: the open flag, <see cref="SessionProperties"/>.</summary>
    Settings,

    /// <summary>Up: the player to disconnect.</summary>
    Kick,

    /// <summary>Up: a build index. Down: <see cref="SessionScene"/>.</summary>
    LoadScene,

    /// <summary>Either way: <see cref="ObjectRecord"/>.</summary>
    Spawn,

    /// <summary>Either way: object id, changed <see cref="StateWords"/>.</summary>
    State,

    /// <summary>Either way: object id.</summary>
    Despawn,

    /// <summary>
    /// Up: object id, the epoch that the asker knows. Down: the <see cref="ObjectRecord"/> with its new holder.
    /// </summary>
    Authority,

    /// <summary>Up: object id, <see cref="CallRouting"/>, payload. Down: the sender, then the same.</summary>
    Call,

    /// <summary>Up: object id, how many more calls for its holder have had their effects sent.</summary>
    CallsDone,

    /// <summary>Up: object id. Down: the player, object id.</summary>
    PlayerObject,

    /// <summary>
    /// Up: session time in ms, then pairs of object id and <see cref="PoseSample"/>. Down: the sender, then the same.
    /// </summary>
    Poses,

    /// <summary>Down: the session's tick, then the players heard from since the last beat.</summary>
    Beat,
}
