/*
 * Steers a travelling explosion and decides when it goes off. On the peer with state authority,
 * Tick starts the explosion on age or contact and otherwise renews the path at intervals.
 * UpdatePath keeps or replaces the target and gives the agent a destination; FindTarget passes
 * candidates to Consider, which leaves the best in the shared target fields. Other peers explode
 * once the networked flag reaches them.
 */
namespace Grovemark.Game.Characters.Explosions;

/// <summary>A missile that follows the navigation mesh to the nearest enemy it can reach, players first.</summary>
public sealed class TrackedMissileProjectileController : TravellingExplosionController
{
    private const int WanderDistance = 10;

    /// <summary>How far ahead of its target it steers, as a share of the range at which it goes off.</summary>
    private const float LeadShare = 0.9f;

    private KorvalenCharacterController? _target;
    private float _targetDistance;
    /// <summary>
    /// The lowest value lets the first check in Tick pass, so the first path does not wait for an
    /// interval.
    /// </summary>
    private float _movementRecalculationTime = float.MinValue;

    public required AgentMovementController Agent { get; init; }

    /// <summary>It goes off when an enemy's hit box is this close.</summary>
    public required float TrackedExplosionRange { get; init; }

    /// <summary>Seconds after which it goes off wherever it is.</summary>
    public required float TrackingTime { get; init; }

    public required float MovementRecalculationInterval { get; init; }

    protected override void Tick()
    {
        base.Tick();
        ExplodeIfDue();
        if (!IsTravelling || !HasStateAuthority)
        {
            return;
        }

        if (IsOlderThan(TrackingTime)
            || Physics.CheckSphere(Transform.Position, TrackedExplosionRange, CollisionConfiguration.DamageLayer))
        {
            StartExplosion();
        }
        else if (Runner.SimulationTime >= _movementRecalculationTime + MovementRecalculationInterval)
        {
            UpdatePath();
        }
    }

    protected override void Explode()
    {
        Agent.Disable(true);
        base.Explode();
    }

    private void UpdatePath()
    {
        _movementRecalculationTime = Runner.SimulationTime;
        // A living target is kept even if another enemy comes nearer; a search runs only without
        // one, or once it has died or despawned.
        if (_target is null || _target.IsDespawned() || _target.IsDead())
        {
            FindTarget();
        }

        if (_target is not null)
        {
            // The point lies ahead of the target but within the trigger range: with a range of 2
            // it is 1.8 in front.
            Agent.GoToAiDestination(_target.GetPosition() + (_target.Transform.Forward * (TrackedExplosionRange * LeadShare)));
        }
        else if (!Agent.IsMoving())
        {
            Agent.GoToAiDestination(Rng.Near(Transform.Position, WanderDistance));
        }
    }

    private void FindTarget()
    {
        (_target, _targetDistance) = (null, float.MaxValue);
        // Without an owning player the comparison is false, so the missile hunts the hunters'
        // side.
        var huntsMonsters = OwnerPlayer?.GetCharacter().GetCharacterType() == CharacterType.HUNTER;
        var match = GameController.GetInstance();
        IReadOnlyList<PlayerWrapperController> enemies = huntsMonsters ? match.GetMonsterPlayers() : match.GetHunterPlayers();
        for (var i = 0; i < enemies.Count; i++)
        {
            Consider(enemies[i].LivingCharacter);
        }

        if (_target is not null)
        {
            return;
        }

        foreach (var character in CharactersController.GetInstance().GetAllCharacters())
        {
            var isMonster = character.GetCharacter().IsMonsterSide();
            if (isMonster == huntsMonsters)
            {
                Consider(character);
            }
        }
    }

    private void Consider(KorvalenCharacterController? candidate)
    {
        if (candidate is null || candidate.IsDead())
        {
            return;
        }

        var distance = Vector3.Distance(Transform.Position, candidate.GetPosition());
        // Distance is a straight line, not the length of the path. Testing it first limits the
        // reachability query to candidates nearer than the best so far, and a tie keeps the
        // earlier one.
        if (distance < _targetDistance && Agent.CanGoTo(candidate.GetPosition()))
        {
            (_target, _targetDistance) = (candidate, distance);
        }
    }
}
