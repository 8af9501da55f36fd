/*
 * Moves with its owner while it emits, and spawns explosions along the way. Each peer follows the
 * owner and ends the emission by age for itself, but only the one with state authority spawns. A
 * spawn depends on the ticks since the last one and on the distance to the last few spawn points,
 * which DoExplosion records for the next check.
 */
namespace Grovemark.Game.Characters.Explosions;

/// <summary>Follows its owner and leaves explosions behind: one each interval on the move, and fewer on the spot.</summary>
public sealed class TrailExplosionController : ProjectileController
{
    /// <summary>
    /// Serves both as the size of the position ring and as the number of intervals after which an
    /// explosion comes regardless of distance.
    /// </summary>
    private const int RememberedPositions = 3;

    private readonly Vector3[] _lastExplosionsPositions = new Vector3[RememberedPositions];
    private int _lastExplosionPositionIndex;
    private int _lastExplosionTick;
    private bool _emitting = true;

    public Animator? Animator { get; init; }

    public float EmissionTime { get; init; } = 5;

    public required NetworkTemplate ExplosionPrefab { get; init; }

    public float ExplosionInterval { get; init; } = 0.5f;

    public float ExplosionsMinDistance { get; init; } = 0.5f;

    protected override void Spawned()
    {
        base.Spawned();
        // Counting from the spawn makes the first explosion wait for an interval too.
        _lastExplosionTick = Runner.Tick;
    }

    protected override void Tick()
    {
        if (!IsDisabled() && _emitting && OwnerCharacter is { } owner)
        {
            // Only the horizontal position follows the owner; the height stays its own.
            Transform.Position = owner.GetPosition() with { Y = Transform.Position.Y };
            CheckForEmissionEnd();
            if (HasStateAuthority)
            {
                CheckForExplosionSpawn();
            }
        }

        base.Tick();
    }

    private void CheckForEmissionEnd()
    {
        if (IsOlderThan(EmissionTime))
        {
            EmissionEnded();
        }
    }

    private void EmissionEnded()
    {
        _emitting = false;
        Animator?.SetBool("emission", false);
    }

    private void CheckForExplosionSpawn()
    {
        if (IsExplosionDue())
        {
            DoExplosion();
        }
    }

    private bool IsExplosionDue()
    {
        var (elapsed, interval) = (Runner.Tick - _lastExplosionTick, ExplosionInterval * NetworkRunner.TickRate);
        // With an interval of 0.5 and 30 ticks a second, a moving trail explodes on the 16th tick
        // after the last one, and a resting one on the 45th.
        return elapsed >= interval * RememberedPositions || (elapsed > interval && !IsNearRecentExplosion());
    }

    private bool IsNearRecentExplosion()
    {
        foreach (var position in _lastExplosionsPositions)
        {
            if (Vector3.Distance(position, Transform.Position) < ExplosionsMinDistance)
            {
                return true;
            }
        }

        return false;
    }

    private void DoExplosion()
    {
        _lastExplosionTick = Runner.Tick;
        SpawnSubProjectile(ExplosionPrefab);
        _lastExplosionsPositions[_lastExplosionPositionIndex] = Transform.Position;
        // The index runs 0, 1, 2, 0, so the oldest position is overwritten.
        _lastExplosionPositionIndex = (_lastExplosionPositionIndex + 1) % RememberedPositions;
    }
}
