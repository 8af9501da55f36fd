namespace Grovemark.Game.Characters.Explosions;

/// <summary>
/// An explosion along a fan of rays. A moment later each peer may strike again, at whoever has walked into them.
/// </summary>
public sealed class MultiRaycastExplosionController : ExplosionController
{
    /// <summary>A ray starts this far back, so that it finds somebody standing on its origin.</summary>
    private const float StepBack = 0.5f;
    private const float LeastSecondStrikeTime = 0.001f;

    private readonly List<int> _hitRaycastIndexes = [];
    private TickTimer _secondRaycastTimer;

    /// <summary>One tracer for each ray, whose pose is the ray's origin and direction.</summary>
    public required BulletTrailController[] ProjectileTrails { get; init; }

    /// <summary>Rays pass through characters, up to the first wall.</summary>
    public bool BypassTargets { get; init; }

    /// <summary>Seconds to the second strike; 0 for none.</summary>
    public float SecondRaycastTime { get; init; }

    // Taken once, because the tracers fly off their marks before the second strike.
    private (Vector3 Origin, Vector3 Direction)[] Rays =>
        field ??= [.. ProjectileTrails.Select(static trail => (trail.Transform.Position, trail.Transform.Forward))];

    protected override void Tick()
    {
        base.Tick();
        if (IsDespawned() || !_secondRaycastTimer.Expired(Runner))
        {
            return;
        }

        _secondRaycastTimer = TickTimer.None;
        foreach (var target in FindTargets())
        {
            if (!ExplosionTargets.Contains(target))
            {
                ApplyDamage(target);
            }
        }
    }

    protected override void Search(List<KorvalenCharacterController> found)
    {
        for (var ray = 0; ray < Rays.Length; ray++)
        {
            if (!_hitRaycastIndexes.Contains(ray))
            {
                SearchAlong(ray, found);
            }
        }
    }

    protected override void Explode()
    {
        base.Explode();
        for (var ray = 0; ray < Rays.Length; ray++)
        {
            var (origin, direction) = Rays[ray];
            var end = Physics.Raycast(origin, direction, out var hit, ExplosionRadius, CollisionConfiguration.CollideLayer)
                ? hit.Point
                : origin + (direction * ExplosionRadius);
            ProjectileTrails[ray].InitialiseTrail(origin, end, default);
        }

        if (SecondRaycastTime > LeastSecondStrikeTime)
        {
            _secondRaycastTimer = TickTimer.CreateFromSeconds(Runner, SecondRaycastTime);
        }
    }

    private void SearchAlong(int ray, List<KorvalenCharacterController> found)
    {
        var (origin, direction) = Rays[ray];
        var start = origin - (direction * StepBack);
        Physics.Raycast(start, direction, out var hit, ExplosionRadius + StepBack, CollisionConfiguration.CollideLayer);
        if (hit.Collider is not { } hitbox || CollisionConfiguration.VictimOf(hit) is not { } victim)
        {
            return;
        }

        if (!found.Contains(victim))
        {
            found.Add(victim);
        }

        if (BypassTargets)
        {
            hitbox.Enabled = false;
            SearchAlong(ray, found);
            hitbox.Enabled = true;
        }
        else
        {
            _hitRaycastIndexes.Add(ray);
        }
    }
}
