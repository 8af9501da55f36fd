/*
 * Splits an explosion into the deed and the show. The peer with state authority asks ShouldExplode
 * in Tick, or is told by Die, and Explode then sets the networked Exploded, kills the attached
 * character and spawns the projectile. Every peer, that one included, sees the flag in Tick and
 * runs OnExploded once, guarded by _explodedLocal.
 */
namespace Grovemark.Game.Arena.Mechanisms;

/// <summary>The fuse of a placed object. It goes off once, when it is triggered or when its object is destroyed.</summary>
public abstract partial class TrapController : KorvalenNetworkBehaviour, ICanSetCharacter, ICanDie
{
    private bool _explodedLocal;
    /// <summary>
    /// While this is null, Explode kills no character and the projectile gets no owner.
    /// </summary>
    private KorvalenCharacterController? _korvalenCharacter;

    public required float Radius { get; init; }

    /// <summary>What deals the damage.</summary>
    public NetworkTemplate? ExplosionProjectile { get; init; }

    public required Animator Animator { get; init; }

    [Networked]
    public partial bool Exploded { get; private set; }

    public virtual void SetCharacter(KorvalenCharacterController character) => _korvalenCharacter = character;

    public virtual void Die()
    {
        if (!Exploded && HasStateAuthority)
        {
            Explode();
        }
    }

    protected override void Tick()
    {
        if (Exploded && !_explodedLocal)
        {
            OnExploded();
        }

        if (!Exploded && HasStateAuthority && ShouldExplode())
        {
            Explode();
        }
    }

    protected abstract bool ShouldExplode();

    protected virtual void Explode()
    {
        // Set before the character is killed, so that a Die which follows from KillCharacter finds
        // it true and does not explode again.
        Exploded = true;
        _korvalenCharacter?.KillCharacter();
        if (ExplosionProjectile is { } explosion)
        {
            SpawnProjectile(explosion);
        }
    }

    protected virtual void SpawnProjectile(NetworkTemplate template)
    {
        var owner = _korvalenCharacter?.GetOwnerPlayer();
        Runner.Spawn<ProjectileController>(
            template, Transform.Position, Transform.Rotation, Runner.LocalPlayer,
            projectile => projectile.InitNetworkState(owner));
    }

    protected virtual void OnExploded()
    {
        _explodedLocal = true;
        Animator.SetBool(AnimationParameters.Exploded, true);
    }
}
