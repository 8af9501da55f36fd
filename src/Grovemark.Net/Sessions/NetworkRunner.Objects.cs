namespace Grovemark.Net.Sessions;

// Spawning and despawning. A despawned object stays in the list, with its state, until RemoveDespawned, which runs only
// between hooks: so no loop over the list ever sees it shrink.
public sealed partial class NetworkRunner
{
    private readonly List<NetworkObject> _objects = [];
    private readonly Dictionary<NetworkId, NetworkObject> _byId = [];
    private readonly Queue<(NetworkObject Object, bool Stays)> _despawned = [];
    private NetworkObjectProvider _provider = new();
    private int _lastSerial;

    /// <summary>
    /// The session's objects in the order of spawning. One that despawned in this tick is still here, no longer valid.
    /// </summary>
    public IReadOnlyList<NetworkObject> Objects => _objects;

    public NetworkObject? FindObject(NetworkId id) => _byId.GetValueOrDefault(id);

    /// <summary>
    /// Spawns a template for every peer, held by this one. Before this returns the object wakes, <paramref name="beforeSpawn"/>
    /// sets the state and pose that the others will first see, and the spawn callbacks run.
    /// </summary>
    public NetworkObject Spawn(
        NetworkTemplate template,
        Vector3 position = default,
        Quaternion? rotation = null,
        PlayerRef inputAuthority = default,
        Action<NetworkObject>? beforeSpawn = null)
    {
        if (!IsRunning)
        {
            throw new InvalidOperationException($"{template} cannot be spawned: the session is not running.");
        }

        var spawned = _provider.InstantiateTemplate(template, position, rotation ?? Quaternion.Identity);
        Attach(spawned, new NetworkId(LocalPlayer.PlayerId, ++_lastSerial), LocalPlayer);
        spawned.AssignInputAuthority(inputAuthority);
        try
        {
            beforeSpawn?.Invoke(spawned);
        }
        catch
        {
            Drop(spawned);
            throw;
        }

        if (spawned.IsValid)
        {
            spawned.RestTransforms();
            Outbox?.Spawn(spawned.Describe(template));
            Announce(spawned);
        }

        return spawned;
    }

    /// <summary>Spawns a template for the sake of the first <typeparamref name="T"/> in it.</summary>
    public T Spawn<T>(
        NetworkTemplate template,
        Vector3 position = default,
        Quaternion? rotation = null,
        PlayerRef inputAuthority = default,
        Action<T>? beforeSpawn = null)
        where T : class
    {
        return Wanted(Spawn(template, position, rotation, inputAuthority, spawned => beforeSpawn?.Invoke(Wanted(spawned))));

        T Wanted(NetworkObject spawned) => spawned.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template {template} has no {typeof(T).Name}.");
    }

    /// <summary>Removes an object for every peer, at once. Does nothing on a peer that does not hold it.</summary>
    public void Despawn(NetworkObject held)
    {
        if (held is { HasStateAuthority: true, IsLeaving: false })
        {
            Outbox?.Despawn(held);
            Drop(held);
        }
    }

    /// <summary>Makes this peer's copy of another's spawn, without running its spawn callbacks yet.</summary>
    internal NetworkObject? Replicate(ObjectRecord record)
    {
        if (NetworkTemplates.Find(record.Template) is not { } template)
        {
            Log.Warning($"The object {record.Id} is of a template that this game does not have.");
            return null;
        }

        var copy = _provider.InstantiateTemplate(template, record.Position, record.Rotation);
        Attach(copy, record.Id, PlayerRef.None);
        copy.Adopt(record);
        return copy;
    }

    internal static void Announce(params ReadOnlySpan<NetworkObject> arrivals)
    {
        foreach (var arrival in arrivals)
        {
            arrival.Announce();
        }

        foreach (var arrival in arrivals)
        {
            arrival.Notify(NetworkHook.AfterSpawned);
        }
    }

    /// <summary>Ends this peer's copy. References to it still resolve during its despawn callbacks.</summary>
    /// <param name="gone">The object; nothing happens if it is gone already.</param>
    /// <param name="stays">Whether it remains in the scene as a plain object.</param>
    internal void Drop(NetworkObject gone, bool stays = false)
    {
        if (gone is { IsValid: true, IsLeaving: false })
        {
            gone.Leave();
            _byId.Remove(gone.Id);
            _despawned.Enqueue((gone, stays));
        }
    }

    internal void ObjectDestroyed(NetworkObject destroyed)
    {
        // A peer that walks off to another scene by itself leaves what it holds to the others.
        var isLeavingAlone = SceneLoader.ActiveRoot is { ActiveInHierarchy: false } && !IsLoadingScene;
        if (!isLeavingAlone)
        {
            Despawn(destroyed);
        }

        Drop(destroyed);
    }

    private void Attach(NetworkObject added, NetworkId id, PlayerRef holder)
    {
        added.Attach(this, id, holder);
        _objects.Add(added);
        _byId.Add(id, added);
    }

    /// <summary>Newest first, so that what an object was spawned by is still there for its callbacks.</summary>
    private void DespawnAll()
    {
        for (var i = _objects.Count - 1; i >= 0; i--)
        {
            Drop(_objects[i], stays: _objects[i].IsSceneObject);
        }
    }

    private void RemoveDespawned()
    {
        while (_despawned.TryDequeue(out var entry))
        {
            var (gone, stays) = entry;
            _objects.Remove(gone);
            if (!stays && !gone.IsDestroyed)
            {
                gone.SceneObject.SetActive(false);
                if (gone.IsSceneObject)
                {
                    gone.SceneObject.Destroy();
                }
                else
                {
                    _provider.DestroyInstance(gone);
                }
            }

            gone.HasState = false;
        }
    }
}
