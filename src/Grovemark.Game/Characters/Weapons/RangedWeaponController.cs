namespace Grovemark.Game.Characters.Weapons;

/// <summary>
/// A gun that aims at whoever stands straight ahead and fires by itself. Its shots spread, take time to land, and may weaken
/// with distance.
/// </summary>
public partial class RangedWeaponController : CharacterWeaponController
{
    /// <summary>The share of the base range at which the fall-off is complete.</summary>
    private const float FallOffRangeShare = 0.9f;

    /// <summary>A target this close is hit even when the ray starts inside it, and so finds nothing.</summary>
    private const float InsideDistance = 1;

    private readonly List<(int Tick, KorvalenCharacterController Target)> _shotsInFlight = [];
    private readonly Collider[] _enclosing = new Collider[1];
    private float _spreadModifier = 1;

    /// <summary>Degrees by which a shot may stray to either side.</summary>
    public float Spread { get; init; } = 5;

    public float ShotSpeed { get; init; } = 100;

    /// <summary>The damage factor at the far end of the range.</summary>
    public float FullRangeDamageModifier { get; init; } = 1;

    /// <summary>The weapon aims and shoots with no target.</summary>
    protected bool ForceFire { get; private set; }

    public void SetForceFire(bool on) => ForceFire = on;

    public void SetSpreadModifier(float modifier) => _spreadModifier = modifier;

    public virtual float GetCurrentSpread() => Spread * _spreadModifier;

    public override float GetAppliedDamage(KorvalenCharacterController target)
    {
        var fallOff = Maths.Clamp01(DistanceTo(target) / (Range * FallOffRangeShare));
        return base.GetAppliedDamage(target) * float.Lerp(1, FullRangeDamageModifier, fallOff);
    }

    public override void Die()
    {
        base.Die();
        SetAiming(false);
    }

    protected override void Tick()
    {
        if (HasStateAuthority && !GetAttackDisabled())
        {
            CheckAim();
        }

        ShotLandedUpdate();
        base.Tick();
    }

    protected override bool ShouldShoot() => ForceFire || (HasAimTarget && IsAimed());

    protected override RaycastHit CalculateBulletTarget(out KorvalenCharacterController? root)
    {
        var factor = Rng.Range(0.5f, 1f);
        SeedForShot();
        var angle = factor * Rng.Range(-GetCurrentSpread(), GetCurrentSpread());
        var hit = CastRay(ShotOrigin, RotateDirectionByVerticalAxis(Character.Transform.Forward, angle), GetRange());
        root = VictimOf(hit);
        if (root is null && FindInsideTarget() is { } inside)
        {
            root = inside;
            return new RaycastHit(inside.GetPosition().AtShotHeight);
        }

        return hit;
    }

    protected override void ShotLanded(KorvalenCharacterController target) =>
        _shotsInFlight.Add((Runner.Tick + (int)(DistanceTo(target) / ShotSpeed * NetworkRunner.TickRate), target));

    /// <summary>Walkers do not block each other, so a monster may stand right on a hunter, whose gun has no aim target.</summary>
    private KorvalenCharacterController? FindInsideTarget()
    {
        if (_aimTarget is { } aimed && !aimed.IsDespawned() && !aimed.IsDead() && DistanceTo(aimed) < InsideDistance)
        {
            return aimed;
        }

        return Physics.OverlapSphere(ShotOrigin, 0, _enclosing, CollisionConfiguration.DamageLayer) > 0
            && KorvalenHitboxRoot.CharacterOf(_enclosing[0]) is { } around && !around.IsDead() ? around : null;
    }

    private void ShotLandedUpdate()
    {
        for (var i = _shotsInFlight.Count - 1; i >= 0; i--)
        {
            if (_shotsInFlight[i].Tick < Runner.Tick)
            {
                base.ShotLanded(_shotsInFlight[i].Target);
                _shotsInFlight.RemoveAt(i);
            }
        }
    }

    private float DistanceTo(KorvalenCharacterController target) =>
        Vector3.Distance(Character.GetPosition(), target.GetPosition());
}
