namespace Grovemark.Game.Characters.Explosions;

/// <summary>
/// The plain explosion. The spawning peer lists its targets, the list travels with the object, and every peer hurts them when
/// the object appears. It then lives on only to be seen.
/// </summary>
public partial class ExplosionController : AreaDamageController
{
    public const int TargetCapacity = 6;

    [Networked(Capacity = TargetCapacity)]
    public partial NetworkList<KorvalenCharacterController> ExplosionTargets { get; }

    public int MaxTargetCount { get; init; } = TargetCapacity;

    public FeedbackManager.ExplosionSize ExplosionSize { get; init; } = FeedbackManager.ExplosionSize.BIG;

    public override void InitNetworkState(PlayerWrapperController? owner)
    {
        base.InitNetworkState(owner);
        StartExplosionOnInit();
    }

    protected override void Spawned()
    {
        base.Spawned();
        ExplodeOnSpawn();
    }

    protected virtual void StartExplosionOnInit() => StartExplosion();

    protected virtual void ExplodeOnSpawn() => Explode();

    protected virtual void StartExplosion()
    {
        foreach (var target in FindTargets())
        {
            if (ExplosionTargets.Count < MaxTargetCount)
            {
                ExplosionTargets.Add(target);
            }
        }
    }

    protected virtual void Explode()
    {
        FeedbackManager.Instance.Explosion(Transform.Position, ExplosionSize);
        foreach (var target in ExplosionTargets)
        {
            ApplyDamage(target);
        }
    }
}
