/*
 * Lets one peer decide when a grenade explodes and whom it hits, and lets the others replay that
 * decision. When the life has run out, the state authority searches for targets and stores them
 * with the current tick in networked state. Tick notices the new ExplosionTick and calls Explode,
 * which plays the effects and deals the damage from the stored list, so peers don't search for
 * themselves. The object then stays for AfterExplosionLiveTime before its life ends.
 */
namespace Grovemark.Game.Characters.Projectiles;

/// <summary>A thrown body that explodes at the end of its life, on the targets that its state authority lists.</summary>
public partial class GrenadeThrownProjectileController : ThrownProjectileController
{
    private readonly List<KorvalenCharacterController> _found = [];
    /// <summary>
    /// The explosion tick this peer has already played. Tick compares it with the networked value,
    /// so Explode runs once here for an explosion.
    /// </summary>
    private int _explosionTickLocal;

    /// <summary>0 until it explodes.</summary>
    [Networked]
    public partial int ExplosionTick { get; private set; }

    [Networked(Capacity = ExplosionController.TargetCapacity)]
    public partial NetworkList<KorvalenCharacterController> ExplosionTargets { get; }

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    public float DamageModifier { get; init; } = 1;

    public float ExplosionRadius { get; init; } = 2;

    public float AfterExplosionLiveTime { get; init; } = 2;

    public IReadOnlyList<OnHitEffect> OnHitEffect { get; init; } = [];

    /// <summary>Whoever it hurts is marked for the hunters.</summary>
    public bool ShouldAlertOnDamage { get; init; }

    public required Animator Animator { get; init; }

    public FeedbackManager.ExplosionSize ExplosionSize { get; init; } = FeedbackManager.ExplosionSize.SMALL;

    /// <summary>Whether this peer may still set it off.</summary>
    protected bool IsLive => HasStateAuthority && !IsDisabled() && ExplosionTick == 0;

    protected override void Tick()
    {
        base.Tick();
        if (!IsDespawned() && ExplosionTick != _explosionTickLocal)
        {
            _explosionTickLocal = ExplosionTick;
            Explode();
        }
    }

    protected override void CheckForLifeEnd()
    {
        if (IsLive && HasLifeExpired())
        {
            StartExplosion(FindTargets());
        }

        // At 60 ticks a second and a live time of 2, an explosion at tick 1000 ends the life at
        // tick 1121, the first one more than 120 later. HasLifeEnded keeps this from repeating.
        if (!HasLifeEnded && ExplosionTick > 0 && Runner.Tick - ExplosionTick > AfterExplosionLiveTime * NetworkRunner.TickRate)
        {
            LifeEnded();
        }
    }

    /// <summary>The list is reused by the next search.</summary>
    protected List<KorvalenCharacterController> FindTargets()
    {
        KorvalenHelper.FindSphereUncoveredTargets(Transform.Position, ExplosionRadius, CollisionConfiguration, _found);
        return _found;
    }

    protected void StartExplosion(List<KorvalenCharacterController> targets)
    {
        // A second start would overwrite the tick, making peers explode again, and would add to
        // the targets already stored.
        if (ExplosionTick > 0)
        {
            Log.Error("Trying to explode already exploded grenade - " + SceneObject.Name);
            return;
        }

        ExplosionTick = Runner.Tick;
        foreach (var target in targets)
        {
            ExplosionTargets.Add(target);
        }
    }

    private void Explode()
    {
        FreezeBody();
        // Disabling makes IsLive false and stops the life timer display, but leaves HasLifeEnded
        // false, so CheckForLifeEnd can still end the life later.
        Disable();
        Animator.SetBool(AnimationParameters.Exploded, true);
        FeedbackManager.Instance.Explosion(Transform.Position, ExplosionSize);
        foreach (var target in ExplosionTargets)
        {
            // Damage comes before the effects. Without an owner DealDamage does nothing, yet the
            // effects still run with no source and decide for themselves what to do.
            DealDamage(target, DamageModifier);
            OnHitEffect.ApplyTo(target, OwnerPlayer);
            if (ShouldAlertOnDamage)
            {
                AlertsController.GetInstance().AlienSpotted(target);
            }
        }
    }
}
