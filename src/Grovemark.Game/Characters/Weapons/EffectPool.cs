namespace Grovemark.Game.Characters.Weapons;

/// <summary>The instances of one passing effect. Each frees itself for the next use by deactivating its object.</summary>
public sealed class EffectPool<T>(Template<T> template)
    where T : class
{
    /// <summary>Seconds for which effects still in the air outlive their owner.</summary>
    private const float Afterlife = 2;

    private readonly List<(T Effect, SceneObject Root)> _instances = [];

    /// <summary>Shows the first free instance at a pose, or a new one.</summary>
    public T Take(Vector3 position, Quaternion rotation)
    {
        foreach (var (effect, root) in _instances)
        {
            if (!root.ActiveSelf)
            {
                root.Transform.SetPose(position, rotation);
                root.SetActive(true);
                return effect;
            }
        }

        var made = template.Instantiate(position, rotation);
        _instances.Add((made, made is Component component ? component.SceneObject : (SceneObject)(object)made));
        return made;
    }

    /// <summary>The instances belong to the scene, so without this each dead shooter would leave its own behind.</summary>
    public void Discard()
    {
        foreach (var (_, root) in _instances)
        {
            if (root.ActiveInHierarchy)
            {
                root.DestroyAfter(Afterlife);
            }
            else if (root.Exists())
            {
                root.Destroy();
            }
        }

        _instances.Clear();
    }
}
