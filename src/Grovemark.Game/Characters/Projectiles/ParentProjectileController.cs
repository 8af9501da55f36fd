/*
 * Moves a projectile forward on each peer and lets the state authority decide where it bursts.
 * CheckForCollision sets the networked Exploded flag, and a later Tick reacts to it with the
 * animation and, on the authority, the spawn of the sub-projectile. Movement stops once the flag
 * is set, so the new projectile appears where the flight ended.
 */
namespace Grovemark.Game.Characters.Projectiles;

/// <summary>Flies straight, and leaves another projectile where it meets something or its range ends.</summary>
public sealed partial class ParentProjectileController : ProjectileController
{
    private Vector3 _startPosition;
    private bool _explodedLocal;

    [Networked]
    public partial bool Exploded { get; private set; }

    public required NetworkTemplate SubProjectilePrefab { get; init; }

    public float Range { get; init; } = 10;

    /// <summary>It touches nothing before it has flown this far.</summary>
    public float MinRange { get; init; }

    public float Velocity { get; init; } = 20;

    /// <summary>The radius of the contact test.</summary>
    public float Width { get; init; } = 1;

    public required Animator Animator { get; init; }

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    protected override void Spawned()
    {
        base.Spawned();
        _startPosition = Transform.Position;
    }

    protected override void Tick()
    {
        base.Tick();
        // Comes before the movement, so the authority handles its own hit one tick after finding
        // it, at the position where it was found.
        if (Exploded && !_explodedLocal)
        {
            Explode();
        }

        if (IsDisabled() || Exploded)
        {
            return;
        }

        Transform.Position += Transform.Forward * (Velocity * NetworkRunner.DeltaTime);
        if (HasStateAuthority)
        {
            CheckForCollision();
        }
    }

    private void CheckForCollision()
    {
        var flown = Vector3.Distance(_startPosition, Transform.Position);
        // With MinRange 2 and Range 10, nothing happens at 1.5 even on contact, at 6 only a
        // contact sets it off, and at 10.1 it bursts without one.
        Exploded = flown >= MinRange
            && (flown > Range || Physics.CheckSphere(Transform.Position, Width, CollisionConfiguration.CollideLayer));
    }

    private void Explode()
    {
        _explodedLocal = true;
        Animator.SetBool(AnimationParameters.Exploded, true);
        // Only the authority spawns, or each peer would add a sub-projectile of its own.
        if (HasStateAuthority)
        {
            SpawnSubProjectile(SubProjectilePrefab);
        }
    }
}
