/*
 * Turns the hunter's aim and works its trigger. LookAround, called by some stages on a decision,
 * sets _lookPosition; Update then moves _currentRotateTarget toward it every frame and fires or
 * holds fire along that line. The two also meet in _closestEnemy, which the last enemy search left
 * behind and which decides whether anyone is in range.
 */
namespace Grovemark.Game.Arena.Bots;

// Where the torch points, which a decision picks and each frame turns toward, and when the gun fires.
public sealed partial class HunterAIPlayerController
{
    private const float AttentionDistance = 3;
    private const float FreshTrailSeconds = 2.5f;
    private const float FreshTrailRange = KorvalenConstants.VisualRange * 0.5f;
    private const float GlanceScatter = 10;
    private const float SecondsAhead = 10;
    private const float LowMagazineShare = 0.7f;

    private readonly Vector3[] _lookPositions = new Vector3[4];
    private Vector3 _lookPosition;
    private Vector3 _currentRotateTarget;

    private HunterWeaponController? _hunterWeapon;

    /// <summary>
    /// Found on first use and then kept, so a later change of weapon on Self is not picked up.
    /// </summary>
    private HunterWeaponController GetHunterWeapon() => _hunterWeapon ??= (HunterWeaponController?)Self.GetWeaponController()
        ?? throw new InvalidOperationException($"{Self} has no gun.");

    private HunterCharacterMovementController GetHunterMovement() => (HunterCharacterMovementController)Movement;

    protected override void Update()
    {
        if (!IsAIENabled() || IsDespawned() || Movement.IsDisabled())
        {
            return;
        }

        // Covers a share of the remaining gap equal to the frame time, so the aim trails the gaze:
        // at 0.02 seconds, a gap of 10 metres shrinks by 0.2. The clamp keeps a frame longer than
        // a second from overshooting.
        _currentRotateTarget = Vector3.Lerp(_currentRotateTarget, _lookPosition, Maths.Clamp01(Time.Delta));
        var isEnemyInRange = _closestEnemy is { } enemy && DistanceTo(enemy) < GetHunterWeapon().GetRange();
        // Outside a fight, a gun without FullReload fires only while its ammunition is complete,
        // so it stops after the first shot until refilled.
        if (_stage == Stage.FIGHT || (isEnemyInRange && !GetHunterWeapon().FullReload && GetHunterWeapon().GetAmmo() == GetHunterWeapon().Ammo))
        {
            FireAt(_currentRotateTarget);
            return;
        }

        // Pressed and let go within the frame: this only turns the hunter.
        if (isEnemyInRange && GetHunterWeapon().FullReload && GetHunterWeapon().Ammo * LowMagazineShare > GetHunterWeapon().GetAmmo())
        {
            FireAt(_currentRotateTarget);
        }

        StopFire();
    }

    private void FireAt(Vector3 point) => GetHunterMovement().Aim(fire: true, (point - Position).Normalized);

    private void StopFire() => GetHunterMovement().Aim(fire: false, Vector3.Zero);

    /// <summary>
    /// Looks down whichever of a few directions is the most open, more or less. One is toward the nearest enemy, seen or not.
    /// </summary>
    private void LookAround()
    {
        // Measured from up to 3 metres along the current gaze, which favours enemies on the side
        // the bot already faces.
        var enemy = GetClosestEnemy(Vector3.MoveTowards(Position, _lookPosition, AttentionDistance), filterHidden: false);
        var isTrailFresh = _stage == Stage.HUNT && Runner.SimulationTime - _huntStartTime < FreshTrailSeconds;
        if (isTrailFresh && enemy is not null
            && KorvalenHelper.IsValidUncoveredTarget(Position, FreshTrailRange, enemy, LookCollision))
        {
            _lookPosition = Rng.Near(enemy.GetPosition(), 1);
            return;
        }

        _lookPositions[0] = Rng.Near(Position + (Movement.GetVelocity() * SecondsAhead), GlanceScatter);
        // On a fresh trail the enemy was not in clear view, so this slot becomes a random glance
        // and does not give the enemy away.
        _lookPositions[1] = enemy is not null && !isTrailFresh
            ? Rng.Near(enemy.GetPosition(), 1)
            : Rng.Near(Position, GlanceScatter);
        _lookPositions[2] = Rng.Near(Position, GlanceScatter);
        _lookPositions[3] = Rng.Near(Position, GlanceScatter);

        var bestScore = -1f;
        foreach (var candidate in _lookPositions)
        {
            var view = KorvalenHelper.GetVisionRange(
                Position, KorvalenConstants.VisualRange, candidate, KorvalenConfiguration.GetInstance().WallCollision);
            // The random factor lets a shorter view win at times: 20 metres drawn at 0.3 scores 6
            // and loses to 8 metres at 0.9, which scores 7.2.
            if (view * Rng.Range(0.01f, 1) is var score && score > bestScore)
            {
                (_lookPosition, bestScore) = (candidate, score);
            }
        }
    }
}
