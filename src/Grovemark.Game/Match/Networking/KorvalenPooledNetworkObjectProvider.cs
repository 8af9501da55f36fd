namespace Grovemark.Game.Match.Networking;

/// <summary>
/// Put beside a runner, this has its session reuse despawned objects. Networked properties start afresh but plain fields
/// do not, which is why matches run without it: a character never comes back to life.
/// </summary>
public sealed class KorvalenPooledNetworkObjectProvider : NetworkObjectProvider
{
    private readonly KorvalenNetworkObjectPool _pool = new();

    public override NetworkObject InstantiateTemplate(NetworkTemplate template, Vector3 position, Quaternion rotation) =>
        _pool.AcquireInstance(template, position, rotation);

    public override void DestroyInstance(NetworkObject instance) => _pool.ReleaseInstance(instance);

    protected override void Wake() => SceneObject.Add(_pool);
}
