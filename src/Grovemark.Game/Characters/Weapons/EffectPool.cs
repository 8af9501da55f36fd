namespace Grovemark.Game.Characters.Weapons;

/// <summary>The instances of one passing effect. Each frees itself for the next use by deactivating its object.</summary>
public sealed class EffectPool<T>(Template<T> template)
    where T : Component
{
    /// <summary>Seconds for which effects still in the air outlive their owner.</summary>
    private const float Afterlife = 2;

    private readonly List<T> _instances = [];

    /// <summary>Shows the first free instance at a pose, or a new one.</summary>
    public T Take(Vector3 position, Quaternion rotation)
    {
        foreach (var instance in _instances)
        {
            if (!instance.SceneObject.ActiveSelf)
            {
                instance.Transform.SetPose(position, rotation);
                instance.SceneObject.SetActive(true);
                return instance;
            }
        }

        _instances.Add(template.Instantiate(position, rotation));
        return _instances[^1];
    }

    /// <summary>The instances belong to the scene, so without this each dead shooter would leave its own behind.</summary>
    public void Discard()
    {
        foreach (var instance in _instances)
        {
            if (instance.SceneObject.ActiveInHierarchy)
            {
                instance.SceneObject.DestroyAfter(Afterlife);
            }
            else if (instance.Exists())
            {
                instance.SceneObject.Destroy();
            }
        }

        _instances.Clear();
    }
}
