/*
 * Decodes each relay message and applies it to the runner, its objects, the clock or the sender
 * timings. The outer Handle wraps one message in a reader and contains its failures; the inner one
 * switches on the leading byte, and the cases read their fields in wire order. ReadStream passes
 * in the reliable messages and Receive the unreliable ones, a difference that matters only to
 * poses.
 */
namespace Grovemark.Net.Connection;

// What each message of the relay does on this peer. Much of their content comes from other peers, and is not trusted:
// an object, component or method that does not exist here is passed over.
internal sealed partial class RelayClient
{
    private void Handle(ReadOnlySpan<byte> message, bool wasReliable)
    {
        // Faults are caught per message, so the next one is still read. A
        // MalformedMessageException that got out would reach Receive, which fails the whole
        // connection for it. What was applied before the fault stays applied.
        try
        {
            var reader = new WireReader(message);
            Handle((RelayMessage)reader.Byte(), ref reader, wasReliable);
        }
        catch (MalformedMessageException fault)
        {
            Log.Warning($"A malformed message was passed over: {fault.Message}");
        }
        catch (Exception exception)
        {
            Log.Error("A message of the session could not be applied", exception);
        }
    }

    private void Handle(RelayMessage kind, ref WireReader reader, bool wasReliable)
    {
        // A kind without a case is ignored.
        switch (kind)
        {
            case RelayMessage.Join:
                Join(JoinAnswer.Read(ref reader));
                break;
            case RelayMessage.Snapshot:
                ApplySnapshot(ref reader);
                break;
            case RelayMessage.Beat:
                Beat(ref reader);
                break;
            case RelayMessage.PlayerJoined:
                _runner.PlayerJoined(new PlayerRef(reader.Natural()));
                break;
            case RelayMessage.Leave:
                _runner.PlayerLeft(new PlayerRef(reader.Natural()));
                break;
            case RelayMessage.PlayerObject:
                _runner.PlayerObjectChanged(new PlayerRef(reader.Natural()), reader.Id());
                break;
            case RelayMessage.Settings:
                _runner.SessionInfo.Set(reader.Bool(), SessionProperties.Read(ref reader));
                break;
            case RelayMessage.LoadScene:
                _runner.BeginLoad(SessionScene.Read(ref reader));
                break;
            // The guard itself reads the record and creates the copy; when Replicate gives null
            // there is nothing to announce.
            case RelayMessage.Spawn when _runner.Replicate(ObjectRecord.Read(ref reader)) is { } copy:
                NetworkRunner.Announce(copy);
                break;
            case RelayMessage.State:
                _runner.FindObject(reader.Id())?.State?.ReadChanges(ref reader);
                break;
            case RelayMessage.Despawn:
                Despawn(reader.Id());
                break;
            case RelayMessage.Authority:
                HandOver(ObjectRecord.Read(ref reader));
                break;
            case RelayMessage.Call:
                Call(new PlayerRef(reader.Natural()), ref reader);
                break;
            case RelayMessage.Poses:
                Move(new PlayerRef(reader.Natural()), ref reader, wasReliable);
                break;
        }
    }

    private void Join(JoinAnswer answer)
    {
        _runner.Clock.Start(answer.Tick, _connection.Channel.RoundTrip);
        _runner.Joined(answer);
    }

    private void Beat(ref WireReader reader)
    {
        _runner.Clock.Compare(reader.Natural(), _connection.Channel.RoundTrip);
        while (reader.HasMore)
        {
            TimingOf(new PlayerRef(reader.Natural())).HeardAt = _connection.Now;
        }
    }

    /// <summary>All objects are attached before any hears of it, so that their references to each other resolve.</summary>
    private void ApplySnapshot(ref WireReader reader)
    {
        // Counts the leading records to apply before the scene's own objects are attached: with 2
        // of 5, two are applied, the scene objects join, then the other three follow.
        var olderThanScene = reader.Natural();
        var records = new List<ObjectRecord>();
        for (var left = reader.Natural(); left > 0; left--)
        {
            records.Add(ObjectRecord.Read(ref reader));
        }

        var arrivals = new List<NetworkObject>();
        records.Take(olderThanScene).ToList().ForEach(Apply);
        arrivals.AddRange(_runner.AttachSceneObjects());
        records.Skip(olderThanScene).ToList().ForEach(Apply);
        // Removals come after attaching, so they can also take out scene objects.
        for (var left = reader.Natural(); left > 0; left--)
        {
            Despawn(reader.Id());
        }

        NetworkRunner.Announce([.. arrivals]);

        void Apply(ObjectRecord record)
        {
            // An object with a SceneLoad belongs to a scene and is only looked up, not created; if
            // it is not found, its record is skipped.
            if (record.Id.SceneLoad != 0)
            {
                _runner.FindObject(record.Id)?.Adopt(record);
            }
            else if (_runner.Replicate(record) is { } copy)
            {
                arrivals.Add(copy);
            }
        }
    }

    private void Despawn(NetworkId id)
    {
        if (_runner.FindObject(id) is { } gone)
        {
            _runner.Drop(gone);
        }
    }

    private void HandOver(ObjectRecord record)
    {
        if (_runner.FindObject(record.Id) is { } handed)
        {
            handed.Adopt(record);
            // Notified after Adopt, so that the hook runs with the new record already in place.
            handed.Notify(NetworkHook.StateAuthorityChanged);
        }
    }

    private void Call(PlayerRef sender, ref WireReader reader)
    {
        if (_runner.FindObject(reader.Id()) is not { } target)
        {
            return;
        }

        // Counted before the dispatch, and so even if the component is not found.
        if (((CallRouting)reader.Byte()).HasFlag(CallRouting.ToHolderOnly))
        {
            target.UnreportedCalls++;
        }

        target.BehaviourAt(reader.Natural())?.Dispatch(sender, ref reader);
    }

    private void Move(PlayerRef sender, ref WireReader reader, bool wasReliable)
    {
        // Sent in milliseconds: 1500 becomes 1.5 seconds.
        var time = reader.Natural() / 1000.0;
        // Reliable poses may have waited in the stream while a scene loaded, so their age would
        // distort the delay measured for the sender.
        if (!wasReliable)
        {
            TimingOf(sender).PoseArrived(_runner.Clock.Seconds - time);
        }

        while (reader.HasMore)
        {
            var moved = _runner.FindObject(reader.Id());
            // Read before any check, so that a skipped pose still moves the reader on to the next
            // id.
            var pose = PoseSample.Read(ref reader);
            // Only the object's holder may move it; for an unknown object the comparison with null
            // is false.
            if (moved?.StateAuthority == sender && pose.Slot < moved.Transforms.Count)
            {
                moved.Transforms[pose.Slot].Receive(time, pose);
            }
        }
    }
}
