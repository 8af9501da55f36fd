namespace Grovemark.Game.Core.Managers;

/// <summary>
/// Keeps released instances of each template, deactivated, and hands them out again oldest first. A reused instance keeps
/// its components' state: whoever takes it resets what matters.
/// </summary>
public class KorvalenObjectPool<T> : Component
    where T : Component
{
    private readonly Dictionary<Template<T>, ObjectList> _poolsByPrefab = [];
    private readonly Dictionary<T, ObjectList> _poolsByInstance = [];

    public T AcquireInstance(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var pool = GetPool(template);
        var instance = pool.GetFromPool(position, rotation, parent);
        if (instance is null)
        {
            instance = template.Instantiate(position, rotation, parent);
            Log.Info($"Creating new instance for prefab {instance.SceneObject.Name}");
            _poolsByInstance[instance] = pool;
        }

        instance.SceneObject.SetActive(true);
        return instance;
    }

    /// <summary>An instance that this pool does not know is destroyed.</summary>
    public void ReleaseInstance(T? instance)
    {
        if (!instance.Exists())
        {
            return;
        }

        if (!_poolsByInstance.TryGetValue(instance, out var pool))
        {
            instance.SceneObject.Destroy();
            return;
        }

        pool.ReturnToPool(instance);
        instance.SceneObject.SetActive(false);
        instance.SceneObject.SetParent(SceneObject);
    }

    /// <summary>Destroys the free instances. Those handed out are forgotten, and so destroyed when they are released.</summary>
    public void ClearPools()
    {
        foreach (var pool in _poolsByPrefab.Values)
        {
            pool.Clear();
        }

        _poolsByPrefab.Clear();
        _poolsByInstance.Clear();
    }

    private ObjectList GetPool(Template<T> template) =>
        _poolsByPrefab.TryGetValue(template, out var pool) ? pool : _poolsByPrefab[template] = new ObjectList();

    private sealed class ObjectList
    {
        private readonly Queue<T> _free = [];

        public T? GetFromPool(Vector3 position, Quaternion rotation, SceneObject? parent)
        {
            while (_free.TryDequeue(out var instance))
            {
                if (!instance.IsDestroyed)
                {
                    instance.SceneObject.SetParent(parent);
                    instance.Transform.SetPose(position, rotation);
                    return instance;
                }

                Log.Warning("Recycled object was destroyed - not re-using!");
            }

            return null;
        }

        // Listed twice, one instance would later be handed to two users.
        public void ReturnToPool(T instance)
        {
            if (!_free.Contains(instance))
            {
                _free.Enqueue(instance);
            }
        }

        public void Clear()
        {
            foreach (var instance in _free.Where(instance => !instance.IsDestroyed))
            {
                Log.Info($"Destroying pooled object: {instance.SceneObject.Name}");
                instance.SceneObject.Destroy();
            }

            _free.Clear();
        }
    }
}
