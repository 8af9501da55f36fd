/*
 * Turns each thing this peer reports into one relay message and hands it to the channel at once.
 * Nearly everything is built in one shared writer, which each Begin starts afresh, so a message
 * must be sent before the next is begun. HeldObjects is the periodic pass: state changes and
 * finished calls of held objects go first, then their poses. Only poses on the move go unreliably.
 */
namespace Grovemark.Net.Connection;

/// <summary>Encodes what this peer has to tell the relay.</summary>
internal sealed class RelayOutbox(RelayChannel channel)
{
    /// <summary>Poses are batched up to about this size, so that a batch fits a datagram.</summary>
    private const int PoseBatchBytes = 900;

    private readonly WireWriter _message = new();
    /// <summary>
    /// Separate from _message because a batch stays open here while resting poses are built and
    /// sent there.
    /// </summary>
    private readonly WireWriter _moving = new();

    public void Join(StartGameArgs args)
    {
        // A null scene travels as -1, which keeps it distinct from build index 0.
        new JoinRequest
        {
            Name = args.SessionName ?? "",
            Properties = args.Properties,
            MayCreate = args.MayCreateSession,
            IsOpen = args.IsOpen,
            MaxPlayers = args.PlayerCount,
            EmptyTtlMilliseconds = args.EmptyRoomTtlMilliseconds,
            Scene = args.Scene ?? -1,
        }.Write(_message.Begin(RelayMessage.Join));
        channel.SendReliable(_message);
    }

    public void Settings(bool isOpen, SessionProperties properties)
    {
        properties.Write(_message.Begin(RelayMessage.Settings).Bool(isOpen));
        channel.SendReliable(_message);
    }

    public void Kick(PlayerRef player) => channel.SendReliable(_message.Begin(RelayMessage.Kick).Natural(player.PlayerId));

    public void LoadScene(int buildIndex) => channel.SendReliable(_message.Begin(RelayMessage.LoadScene).Natural(buildIndex));

    public void PlayerObject(NetworkId id) => channel.SendReliable(_message.Begin(RelayMessage.PlayerObject).Id(id));

    /// <summary>
    /// NetworkObject passes the epoch it knows and does not ask again while that epoch stands.
    /// </summary>
    public void RequestAuthority(NetworkId id, int epoch) =>
        channel.SendReliable(_message.Begin(RelayMessage.Authority).Id(id).Natural(epoch));

    public void Spawn(ObjectRecord record)
    {
        record.Write(_message.Begin(RelayMessage.Spawn));
        channel.SendReliable(_message);
    }

    /// <summary>The last changes go first, so that every peer's despawn callbacks see the same state.</summary>
    public void Despawn(NetworkObject held)
    {
        Changes(held, isUrgent: true);
        channel.SendReliable(_message.Begin(RelayMessage.Despawn).Id(held.Id));
    }

    public void Call(NetworkId id, CallRouting routing, int behaviour, uint method, ReadOnlySpan<int> arguments)
    {
        _message.Begin(RelayMessage.Call).Id(id).Byte((byte)routing).Natural(behaviour).Fixed32(method);
        // No count is written, so the words must come last: Dispatch reads until the message ends
        // and takes missing ones as 0.
        foreach (var word in arguments)
        {
            _message.Signed(word);
        }

        channel.SendReliable(_message);
    }

    /// <summary>Sends what has changed in the objects that this peer holds.</summary>
    public void HeldObjects(IReadOnlyList<NetworkObject> objects, double sessionSeconds)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].HasStateAuthority)
            {
                Changes(objects[i], isUrgent: objects[i].UnreportedCalls > 0);
            }
        }

        Poses(objects, (int)(sessionSeconds * 1000));
    }

    private void Changes(NetworkObject held, bool isUrgent)
    {
        // When there is nothing to write, the message just begun is dropped by the next Begin.
        if (held.State?.TryWriteChanges(_message.Begin(RelayMessage.State).Id(held.Id), isUrgent) == true)
        {
            channel.SendReliable(_message);
        }

        // Follows the state, so that the effects of the calls are sent before the calls are
        // reported as done. The count is then cleared, or the next pass would report them again.
        if (held.UnreportedCalls > 0)
        {
            channel.SendReliable(_message.Begin(RelayMessage.CallsDone).Id(held.Id).Natural(held.UnreportedCalls));
            held.UnreportedCalls = 0;
        }
    }

    /// <summary>A lost pose on the move is soon replaced. The one at rest is the last, and so must arrive.</summary>
    private void Poses(IReadOnlyList<NetworkObject> objects, int milliseconds)
    {
        // The length of a batch with only its time, against which the end of the method tells
        // whether any pose was added.
        var emptyLength = _moving.Begin(RelayMessage.Poses).Natural(milliseconds).Length;
        for (var i = 0; i < objects.Count; i++)
        {
            foreach (var transform in objects[i].Transforms)
            {
                // The authority check must come first, because TrySample records the pose as sent.
                // A transform that moves and then stops yields moving poses, one at rest, then
                // nothing.
                if (!objects[i].HasStateAuthority || !transform.TrySample(out var pose))
                {
                    continue;
                }

                pose.Write((pose.AtRest ? _message.Begin(RelayMessage.Poses).Natural(milliseconds) : _moving).Id(objects[i].Id));
                // The size is checked after writing, so a batch at 890 bytes still takes one more
                // pose and may pass the limit by that much.
                if (pose.AtRest)
                {
                    channel.SendReliable(_message);
                }
                else if (_moving.Length > PoseBatchBytes)
                {
                    channel.SendUnreliable(_moving);
                    _moving.Begin(RelayMessage.Poses).Natural(milliseconds);
                }
            }
        }

        if (_moving.Length > emptyLength)
        {
            channel.SendUnreliable(_moving);
        }
    }
}
