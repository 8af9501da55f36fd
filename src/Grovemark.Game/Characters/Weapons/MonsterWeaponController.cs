/*
 * Decides when a melee attacker strikes and whom it hits, using an oriented box ahead of it.
 * ShouldShoot looks for anyone in the box who is alive, not hidden and reachable;
 * CalculateBulletTarget searches again and takes the closest collider. Both searches overwrite the
 * shared _colliderHits, so only the entries below the count just returned are current.
 */
namespace Grovemark.Game.Characters.Weapons;

/// <summary>Claws: they strike by themselves at whoever stands in a box ahead with no wall in between.</summary>
public sealed class MonsterWeaponController : CharacterWeaponController
{
    private const float BoxHeight = 2;

    /// <summary>Where the box's centre lies, in ranges ahead: an eighth of it reaches behind the attacker.</summary>
    private const float BoxCentreShare = 0.375f;

    /// <summary>A target this close is attacked even through a wall.</summary>
    private const float PointBlankDistance = 1;

    /// <summary>
    /// Reused by each search, which therefore yields five colliders at most.
    /// </summary>
    private readonly Collider[] _colliderHits = new Collider[5];

    public required float AttackWidth { get; init; }

    protected override bool ShouldShoot()
    {
        foreach (var collider in _colliderHits.AsSpan(0, SearchAttackBox()))
        {
            if (VisibleOwnerOf(collider) is { } target && CanReach(target))
            {
                return true;
            }
        }

        return false;
    }

    protected override RaycastHit CalculateBulletTarget(out KorvalenCharacterController? root)
    {
        var position = Character.GetPosition();
        var count = SearchAttackBox();
        if (count == 0)
        {
            root = null;
            // With nobody in the box the strike still needs an end point, so it lands at full
            // range ahead without a victim.
            return new RaycastHit(position + (Character.Transform.Forward * Range));
        }

        var closest = KorvalenHelper.GetClosestCollider(position, _colliderHits, count);
        root = VisibleOwnerOf(closest);
        // A strike with a victim ends on the collider's surface, at the point nearest the gun
        // exit; without one it ends at the attacker's own position.
        return new RaycastHit(root is null ? position : closest.ClosestPoint(GunExit.Position));
    }

    protected override void DoShootAnimation()
    {
        SeedForShot();
        Character.GetAnimationsController()?.TriggerAttack(Rng.Range(1, int.MaxValue));
    }

    protected override void DoShootEffect(RaycastHit hit)
    {
        base.DoShootEffect(hit);
        if (IsLocalPlayers)
        {
            FeedbackManager.Instance.MonsterAttack(FireCooldown);
        }
    }

    /// <summary>
    /// Yields null for scenery, the dead and the hidden alike, so callers need just one check.
    /// </summary>
    private static KorvalenCharacterController? VisibleOwnerOf(Collider collider) =>
        KorvalenHitboxRoot.CharacterOf(collider) is { } owner && !owner.IsDead() && !owner.IsLightHidden() ? owner : null;

    /// <summary>
    /// With a Range of 8 the centre lies 3 ahead and the half depth is 4, so the box runs from 1
    /// behind to 7 ahead. The division by 2 turns full sizes into half extents.
    /// </summary>
    private int SearchAttackBox() => Physics.OverlapBox(
        Character.GetPosition() + (Character.Transform.Forward * (Range * BoxCentreShare)),
        new Vector3(AttackWidth, BoxHeight, Range) / 2,
        _colliderHits,
        Character.Transform.Rotation,
        CollisionConfiguration.DamageLayer);

    private bool CanReach(KorvalenCharacterController target)
    {
        var position = Character.GetPosition();
        var line = target.GetPosition() - position;
        // The distance test comes first and spares the ray at point-blank range. Beyond that, any
        // victim the ray meets will do, even one standing in front of the target.
        return line.Length() < PointBlankDistance
            || VictimOf(CastRay(position + (Vector3.Up * KorvalenConstants.ProjectileAltitude), line, Range)) is not null;
    }
}
