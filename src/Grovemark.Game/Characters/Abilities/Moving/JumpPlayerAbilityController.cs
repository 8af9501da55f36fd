/*
 * Raises the cast and computes the leap in the same call to DoAbility, then flies it from Update,
 * which writes the caster's position each frame while _leap is set. Landing clears _leap, hands
 * movement back and calls the base class to spawn the projectile, because the override of
 * DoProjectileAbility keeps it from spawning at the cast. Die and Despawned also clear _leap, so
 * no later frame moves the caster.
 */
namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>
/// A leap to the first enemy or wall ahead, which spawns its projectile on landing. Only the caster's peer flies it.
/// </summary>
public class JumpPlayerAbilityController : ProjectilePlayerAbilityController
{
    private const float ShortestTurningLeap = 0.2f;

    private Leap? _leap;

    /// <summary>Metres; backward when negative.</summary>
    public required float JumpRange { get; init; }

    public required CollisionConfiguration JumpCollision { get; init; }

    public float JumpHeight { get; init; } = 2;

    public float JumpVelocity { get; init; } = 2;

    /// <summary>The middle ray stops at anything; the others only at enemies.</summary>
    public int RaycastCount { get; init; } = 1;

    public int RaycastWidth { get; init; } = 1;

    public bool IsJumping => _leap is not null;

    public override void DoAbility()
    {
        if (CanJump())
        {
            base.DoAbility();
            StartJump();
        }
    }

    public override void Die()
    {
        base.Die();
        if (IsJumping)
        {
            _leap = null;
            GetAnimationsController()?.SetAbilityBool(false, Type);
            GetPlayerMovement().TeleportPosition(Transform.Position.Flat);
        }
    }

    protected virtual bool CanJump() => true;

    protected virtual void StartJump()
    {
        var start = Caster.GetPosition();
        var direction = JumpRange > 0 ? Caster.Transform.Forward : -Caster.Transform.Forward;
        // The cast to float keeps the fraction: a width of 1 over 4 rays gives 0.25, where integer
        // division would give 0.
        var goal = GroundRays.CastAbreast(
            start, direction, MathF.Abs(JumpRange), RaycastCount, (float)RaycastWidth / RaycastCount,
            JumpCollision.CollideLayer, JumpCollision.DamageLayer);
        var leap = Leap.Toward(start, goal, JumpHeight, JumpVelocity);
        _leap = leap;
        SetAirborne(true);
        // A leap with no foothold ahead ends where it starts and has no direction to turn to, so
        // the caster keeps its facing.
        if (Vector3.Distance(start, leap.End) > ShortestTurningLeap)
        {
            Caster.Transform.Rotation = Quaternion.FromYaw((leap.End - start).Yaw);
        }
    }

    /// <summary>The projectile waits for the landing.</summary>
    protected override void DoProjectileAbility()
    {
    }

    protected override void Update()
    {
        if (_leap is not { } leap)
        {
            return;
        }

        Caster.Transform.Position = leap.Position;
        if (leap.HasLanded)
        {
            _leap = null;
            SetAirborne(false);
            // The caster's position is exactly the leap's end by now, so the projectile is spawned
            // with the caster already there.
            base.DoProjectileAbility();
        }
    }

    protected override void Despawned()
    {
        base.Despawned();
        _leap = null;
    }

    private void SetAirborne(bool airborne)
    {
        GetPlayerMovement().SetNavigationAgentDisabled(airborne);
        GetPlayerMovement().SetMovementDisabled(airborne);
        GetAnimationsController()?.SetAbilityBool(airborne, Type);
    }
}
