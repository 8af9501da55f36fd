namespace Grovemark.Net.Objects;

// The runner's side of a networked object.
public sealed partial class NetworkObject
{
    private readonly List<NetworkBehaviour> _behaviours = [];
    private readonly List<NetworkTransformState> _transforms = [];
    private int _epoch;
    private int? _requestedEpoch;

    /// <summary>Whether networked properties may be touched: a little longer than <see cref="IsValid"/>.</summary>
    internal bool HasState { get; set; }

    /// <summary>Set before the despawn callbacks, during which the object is still valid.</summary>
    internal bool IsLeaving { get; private set; }

    /// <summary>Whether the spawn callbacks have begun, and so the despawn callbacks are owed.</summary>
    internal bool IsAnnounced { get; private set; }

    internal ReplicatedState? State { get; private set; }

    internal List<NetworkTransformState> Transforms => _transforms;

    /// <summary>Calls for the holder that this peer has run and not yet reported to the relay.</summary>
    internal int UnreportedCalls { get; set; }

    internal NetworkBehaviour? BehaviourAt(int index) => (uint)index < _behaviours.Count ? _behaviours[index] : null;

    internal void Attach(NetworkRunner runner, NetworkId id, PlayerRef holder)
    {
        (_runner, Id, StateAuthority, _epoch, _requestedEpoch, UnreportedCalls) = (runner, id, holder, 0, null, 0);
        (IsValid, HasState, IsLeaving, IsAnnounced) = (true, true, false, false);
        if (State is null)
        {
            Collect(SceneObject);
            State = new ReplicatedState(this);
        }

        State.Reset(IsSceneObject);
        RestTransforms();
    }

    internal void Announce()
    {
        IsAnnounced = !IsLeaving;
        Notify(NetworkHook.Spawned);
    }

    internal void Leave()
    {
        IsLeaving = true;
        if (IsAnnounced)
        {
            Notify(NetworkHook.Despawned);
        }

        IsValid = false;
    }

    internal void Notify(NetworkHook hook, PlayerRef player = default)
    {
        foreach (var behaviour in _behaviours)
        {
            if (IsLeaving && hook != NetworkHook.Despawned)
            {
                return;
            }

            behaviour.Notify(hook, player);
        }
    }

    internal void TransferState(ref StateCursor state)
    {
        InputAuthority = state.Value(InputAuthority);
        foreach (var behaviour in _behaviours)
        {
            behaviour.Transfer(ref state);
        }
    }

    /// <summary>Takes each networked transform's present pose as the one that every peer knows.</summary>
    internal void RestTransforms()
    {
        foreach (var transform in _transforms)
        {
            transform.RestWhereItStands();
        }
    }

    internal ObjectRecord Describe(NetworkTemplate template)
    {
        var record =
            new ObjectRecord(Id) { Template = template.Id, Position = Transform.Position, Rotation = Transform.Rotation };
        State?.Describe(record);
        foreach (var transform in _transforms)
        {
            record.Poses[transform.Slot] = transform.Sample(atRest: true);
        }

        return record;
    }

    /// <summary>
    /// Takes the relay's word for who holds the object and how it stands. What a former holder wrote since the relay
    /// stopped listening to it is undone; anybody else's local writes stand.
    /// </summary>
    internal void Adopt(ObjectRecord record)
    {
        State?.Adopt(record, keepLocalWrites: IsAnnounced && !HasStateAuthority);
        (StateAuthority, _epoch, UnreportedCalls) = (new PlayerRef(record.Holder), record.Epoch, 0);
        foreach (var transform in _transforms)
        {
            transform.Adopt(record.Poses.TryGetValue(transform.Slot, out var pose) ? pose : null);
        }
    }

    private void Collect(SceneObject part)
    {
        foreach (var behaviour in part.Components.OfType<NetworkBehaviour>())
        {
            (behaviour.Owner, behaviour.Index) = (this, _behaviours.Count);
            _behaviours.Add(behaviour);
            if (behaviour is NetworkTransformState transform)
            {
                transform.Slot = _transforms.Count < RelayRules.MaxTransformsPerObject
                    ? _transforms.Count
                    : throw new InvalidOperationException($"{SceneObject.Path} has too many networked transforms.");
                _transforms.Add(transform);
            }
        }

        // In a scene, a networked object below this one is a unit of its own.
        foreach (var child in part.Children.Where(child => !IsSceneObject || child.GetComponent<NetworkObject>() is null))
        {
            Collect(child);
        }
    }
}
