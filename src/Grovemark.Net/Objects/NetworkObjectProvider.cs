namespace Grovemark.Net.Objects;

/// <summary>
/// Makes and unmakes a session's spawned objects. A runner uses the one on its own object, or else this default.
/// </summary>
public class NetworkObjectProvider : Component
{
    /// <summary>Returns an instance that is awake in the scene.</summary>
    public virtual NetworkObject InstantiateTemplate(NetworkTemplate template, Vector3 position, Quaternion rotation) =>
        template.Instantiate(position, rotation);

    /// <summary>Takes back an instance that has been despawned and deactivated.</summary>
    public virtual void DestroyInstance(NetworkObject instance) => instance.SceneObject.Destroy();
}
