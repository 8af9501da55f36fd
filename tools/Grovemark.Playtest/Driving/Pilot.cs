/*
 * Turns what the local character can sense into orders for Hands, planned anew at most every 0.1
 * seconds. Each plan either fights the nearest enemy in sight or searches for a goal, then lets
 * Cast press or release an ability. Orders stand until a later plan changes them, so whatever is
 * held must be released explicitly. The errand and the cast state outlive a plan, while targets
 * are chosen afresh.
 */
namespace Grovemark.Playtest.Driving;

/// <summary>
/// Plays the local seat of a match through <see cref="Hands"/>, about as well as a keen beginner: it fights what it can see,
/// collects what is marked, and otherwise roams. Call <see cref="Think"/> before every frame.
/// </summary>
public sealed class Pilot(int seed)
{
    private const float SightRange = 22;
    private const float CastRange = 10;
    private const float CastInterval = 2.5f;
    private const float CastHold = 0.3f;
    private const float PlanInterval = 0.1f;

    private readonly Hands _hands = new();
    private readonly RandomSource _random = new(seed);
    /// <summary>
    /// Where to roam, kept through fights and detours until it is reached; null makes the next roam
    /// pick a place.
    /// </summary>
    private Vector3? _errand;
    private AbilityType _casting;
    private float _castAt;
    private float _nextPlan;

    /// <summary>
    /// Heads for the nearest enemy player, seen or not, in place of collecting and roaming. It keeps a match short.
    /// </summary>
    public bool SeeksFight { get; init; }

    public void Think()
    {
        if (Time.Real < _nextPlan)
        {
            return;
        }

        _nextPlan = Time.Real + PlanInterval;
        // Without an undecided match and a character of its own, everything is released, or the
        // last orders would stay held.
        if (GameController.Current is not { } match || match.GetResult() != GameController.GameResult.NONE
            || Hands.Own is not { } own)
        {
            _hands.LetGo();
            return;
        }

        var enemy = NearestVisibleEnemy(own);
        if (enemy is not null)
        {
            Fight(own, enemy);
        }
        else
        {
            _hands.HoldFire(false);
            Search(match, own);
        }

        Cast(own, enemy);
    }

    private static float Distance(KorvalenCharacterController own, Vector3 point) =>
        Vector2.Distance(own.GetPosition().XZ, point.XZ);

    private static KorvalenCharacterController? NearestVisibleEnemy(PlayerCharacterController own)
    {
        KorvalenCharacterController? nearest = null;
        foreach (var other in CharactersController.GetInstance().GetAllCharacters())
        {
            // The limit starts at SightRange and shrinks to the best distance so far: of enemies
            // at 15, 10 and 18, the first two are taken in turn and 18 is refused. Walls play no
            // part here.
            if (other.GetSide() == CharacterSide.ENEMY && !other.IsDead() && !other.ShouldBeIgnoredByAi()
                && !other.IsLightHidden()
                && Distance(own, other.GetPosition()) < (nearest is null ? SightRange : Distance(own, nearest.GetPosition())))
            {
                nearest = other;
            }
        }

        return nearest;
    }

    public static bool HasClearShot(PlayerCharacterController own, Vector3 target)
    {
        var eye = own.GetPosition() with { Y = KorvalenConstants.ProjectileAltitude };
        // The ray is only as long as the ground distance to the target, so a wall behind the
        // target does not count.
        return !Physics.Raycast(eye, (target - eye).Flat, out _, Distance(own, target), LayerMask.Of(GameLayers.Wall));
    }

    private static Vector3? NearestPrize(GameController match, PlayerCharacterController own)
    {
        var prizes = own is MonsterPlayerCharacterController
            ? match.GetCollectableObjectivesMonster().Select(prize => prize.GetPosition())
                .Concat(CharactersController.GetInstance().GetAllCharacters()
                    .Where(body => body.IsEatable()).Select(body => body.GetPosition()))
            : match.GetCollectableObjectivesHunter().Select(prize => prize.GetApproach(own.GetPosition()));
        // The cast to a nullable makes MinBy give null for an empty sequence, where plain Vector3
        // values would make it throw.
        return prizes.Cast<Vector3?>().MinBy(prize => Distance(own, prize.GetValueOrDefault()));
    }

    /// <summary>
    /// Slots without a character give null and rank last, so null comes back only when no rival has
    /// a position.
    /// </summary>
    private static Vector3? NearestRival(GameController match, PlayerCharacterController own) => match.GetEnemyPlayers()
        .Select(slot => slot.IsCharacterSpawned() ? slot.GetPlayerCharacterController()?.GetPosition() : null)
        .MinBy(place => place is { } point ? Distance(own, point) : float.MaxValue);

    private void Fight(PlayerCharacterController own, KorvalenCharacterController enemy)
    {
        var target = enemy.GetPosition();
        var range = own.GetWeaponController()?.GetRange() ?? 0;
        var clear = HasClearShot(own, target);
        // With a range of 10 and a clear line it stops at 6 and fires below 10. Behind a wall, the
        // reach of 0 keeps it closing in until the line clears. Without a weapon the range is 0,
        // which never fires.
        _hands.WalkTo(target, reach: clear ? range * 0.6f : 0);
        _hands.AimAt(target);
        _hands.HoldFire(own is HunterPlayerCharacterController && clear && Distance(own, target) < range);
    }

    private void Search(GameController match, PlayerCharacterController own)
    {
        if ((SeeksFight ? NearestRival(match, own) : NearestPrize(match, own)) is { } goal)
        {
            _hands.AimAt(SeeksFight ? goal : null);
            _hands.WalkTo(goal, reach: 1);
            return;
        }

        _errand ??= _random.Pick(EnvironmentController.GetInstance().PointsOfInterest);
        if (_hands.WalkTo(_errand.Value, reach: 2))
        {
            _errand = null;
        }
    }

    private void Cast(PlayerCharacterController own, KorvalenCharacterController? enemy)
    {
        // Both waits count from the press: after one at 10.0, the first plan past 10.3 releases
        // it, and no other starts until past 12.5.
        if (_casting != AbilityType.NONE && Time.Real > _castAt + CastHold)
        {
            _hands.HoldAbility(_casting, false);
            _casting = AbilityType.NONE;
        }
        else if (enemy is not null && Distance(own, enemy.GetPosition()) < CastRange && Time.Real > _castAt + CastInterval)
        {
            (_casting, _castAt) = (AbilityType.ABILITY_1 + _random.Range(0, 3), Time.Real);
            _hands.HoldAbility(_casting, true);
        }
    }
}
