/*
 * Keeps the relay's copy of the session's objects, checks what peers say of them against it, and
 * passes on what it accepts. Most changes start with Find or FindHeldBy, which also add a scene
 * object on first mention; Spawn adds the others. The copy serves SendSnapshot, which brings a
 * newly seated peer up to date. Messages are built in the shared _message, so each must be sent
 * before the next is begun.
 */
namespace Grovemark.Server.Relay;

// The session's objects. What a peer says of an object that it does not hold is dropped without blame, since an
// honest message may have crossed a hand-over or a despawn on its way.
internal sealed partial class RelaySession
{
    private readonly OrderedDictionary<NetworkId, RelayObject> _objects = [];
    private readonly HashSet<NetworkId> _despawnedSceneObjects = [];
    private string _loaderAccount = "";
    private int _words;

    public void Move(RelayPeer sender, ref WireReader reader, bool reliably)
    {
        int time = reader.Natural();
        int emptyLength = _message.Begin(RelayMessage.Poses).Natural(sender.Player).Natural(time).Length;
        while (reader.HasMore)
        {
            var entry = reader.Rest;
            var held = FindHeldBy(sender, reader.Id());
            // Read even when the sender does not hold the object, to reach the next entry.
            var pose = PoseSample.Read(ref reader);
            if (held is not null)
            {
                held.KeepPose(pose, time);
                // Copies just this entry: with 50 bytes left before it and 30 after, the first 20.
                _message.Bytes(entry[..^reader.Rest.Length]);
            }
        }

        if (_message.Length > emptyLength)
        {
            Broadcast(_message, sender, reliably);
        }
    }

    /// <summary>Every peer makes the scene's objects for itself, so the relay first learns of one when it is named.</summary>
    private RelayObject? Find(NetworkId id)
    {
        if (_objects.TryGetValue(id, out var known))
        {
            return known;
        }

        // Load 0 marks objects that only Spawn may add, and an id from an earlier scene must not
        // bring its object back.
        if (id.SceneLoad == 0 || id.SceneLoad != _scene.Load || _despawnedSceneObjects.Contains(id))
        {
            return null;
        }

        var added = new RelayObject(new ObjectRecord(id) { Holder = _scene.Loader }, _scene.Load);
        // The loader has left, so the object is marked as losing its holder under the account kept
        // from the load, as Unseat does for objects already known.
        if (_scene.Loader == 0)
        {
            added.LoseHolder(_loaderAccount);
        }

        return _objects[id] = added;
    }

    private RelayObject? FindHeldBy(RelayPeer peer, NetworkId id) =>
        Find(id) is { } found && found.Record.Holder == peer.Player ? found : null;

    /// <summary>
    /// Whatever holder and epoch the record claims, the object starts with the sender at epoch 0. A
    /// refusal throws before anything is stored or counted.
    /// </summary>
    private void Spawn(RelayPeer sender, ObjectRecord record)
    {
        if (record.Id.Spawner != sender.Player || _objects.ContainsKey(record.Id))
        {
            throw new MalformedMessageException($"The id {record.Id} is not the sender's to give.");
        }

        if (sender.SpawnedObjects >= limits.ObjectsPerPeer || _objects.Count >= limits.ObjectsPerSession)
        {
            throw new MalformedMessageException("Too many objects.");
        }

        ReserveWords(record.Words.Count);
        sender.SpawnedObjects++;
        (record.Holder, record.Epoch) = (sender.Player, 0);
        _objects.Add(record.Id, new RelayObject(record, _scene.Load));
        record.Write(_message.Begin(RelayMessage.Spawn));
        Broadcast(_message, sender);
    }

    private void ChangeState(RelayPeer sender, ref WireReader reader)
    {
        var whole = reader.Rest;
        if (FindHeldBy(sender, reader.Id()) is not { Record.Words: var words })
        {
            return;
        }

        // Checked in full first: half a change would leave the relay's copy different from everybody else's.
        int added = 0;
        // Reads through a copy of the reader, so that the second loop starts at the same place. If
        // the object has words 1 and 2 and the change names 2 and 3, only 3 counts as added.
        for (var check = reader; StateWords.TryRead(ref check, out int index, out _);)
        {
            added += words.ContainsKey(index) ? 0 : 1;
        }

        ReserveWords(added);
        while (StateWords.TryRead(ref reader, out int index, out int value))
        {
            words[index] = value;
        }

        Broadcast(_message.Begin(RelayMessage.State).Bytes(whole), sender);
    }

    /// <summary>
    /// Throws before counting, so a refused request leaves the total as it was. With a limit of 100
    /// and 90 in use, 10 more pass and 11 do not.
    /// </summary>
    private void ReserveWords(int count)
    {
        if (_words + count > limits.WordsPerSession)
        {
            throw new MalformedMessageException("Too much state.");
        }

        _words += count;
    }

    private void Despawn(RelayPeer sender, NetworkId id, double now)
    {
        if (Find(id) is not { } found || !found.MayBeDespawnedBy(sender, now))
        {
            return;
        }

        Forget(found);
        if (id.SceneLoad != 0)
        {
            // Without this, the next mention of the id would make Find add the object again.
            _despawnedSceneObjects.Add(id);
        }

        // The allowance goes back to the spawner, whoever held or despawned the object, if that
        // peer is still seated.
        FindPeer(id.Spawner)?.SpawnedObjects -= 1;
        Broadcast(_message.Begin(RelayMessage.Despawn).Id(id), sender);
    }

    private void HandOver(RelayPeer asker, NetworkId id, int knownEpoch, double now)
    {
        if (Find(id) is { } found && found.TryHandTo(asker, knownEpoch, now))
        {
            // The asker is told too, and before the waiting calls, so that it learns it is the
            // holder before it gets the holder's calls.
            found.Record.Write(_message.Begin(RelayMessage.Authority));
            Broadcast(_message);
            RepeatWaitingCalls(found, asker);
        }
    }

    private void ForgetSceneObjects()
    {
        // Listed first, because Forget removes from the collection being walked.
        foreach (var old in _objects.Values.Where(candidate => candidate.Record.Id.SceneLoad != 0).ToList())
        {
            Forget(old);
        }

        _despawnedSceneObjects.Clear();
    }

    private void Forget(RelayObject gone)
    {
        // Removing an object in any other way would leave its words and waiting calls charged to
        // the session.
        _objects.Remove(gone.Record.Id);
        _words -= gone.Record.Words.Count;
        DropWaitingCalls(gone, gone.WaitingCalls.Count);
    }

    private void SendSnapshot(RelayPeer peer)
    {
        // Objects stay in the order they were added and the load number only grows, so this count
        // marks off those at the front that were added before the current scene.
        _message.Begin(RelayMessage.Snapshot).Natural(_objects.Values.Count(each => each.SceneLoadAtSpawn < _scene.Load));
        _message.Natural(_objects.Count);
        foreach (var each in _objects.Values)
        {
            each.Record.Write(_message);
        }

        _message.Natural(_despawnedSceneObjects.Count);
        foreach (var id in _despawnedSceneObjects)
        {
            _message.Id(id);
        }

        peer.Channel.SendReliable(_message);
    }
}
