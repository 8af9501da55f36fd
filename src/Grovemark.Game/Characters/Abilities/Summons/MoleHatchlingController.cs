/*
 * Starts a leap from DecideNextAction when the cooldown is over and the hatchling is moving but
 * far behind. Tick then writes the position from _leap until it lands, and EndJump puts it back on
 * the ground. The navigation agent is off in between, so that it doesn't steer against those
 * positions.
 */
namespace Grovemark.Game.Characters.Abilities.Summons;

/// <summary>A hatchling that starts out guarding its parent, and leaps to catch up with it or with its prey.</summary>
public sealed class MoleHatchlingController : HatchlingCharacterController
{
    private TickTimer _jumpTimer;
    private Leap? _leap;

    public required float JumpCooldown { get; init; }

    public required float JumpRange { get; init; }

    public required float JumpSpeed { get; init; }

    public required CollisionConfiguration JumpCollision { get; init; }

    public override void Die()
    {
        base.Die();
        if (_leap is not null)
        {
            EndJump();
        }
    }

    protected override void Spawned()
    {
        base.Spawned();
        SetAggressive(false);
        // Half the cooldown, so the first leap can come sooner: after 4 seconds when JumpCooldown
        // is 8.
        _jumpTimer = TickTimer.CreateFromSeconds(Runner, JumpCooldown / 2);
    }

    protected override void Tick()
    {
        base.Tick();
        if (_leap is not { } leap)
        {
            return;
        }

        Transform.Position = leap.Position;
        if (leap.HasLanded)
        {
            EndJump();
        }
    }

    protected override void DecideNextAction()
    {
        base.DecideNextAction();
        if (_leap is null && _jumpTimer.ExpiredOrNotRunning(Runner) && Movement.IsMoving() && IsFarBehind())
        {
            Jump();
        }
    }

    /// <summary>
    /// An attacker leaps when its living prey is beyond JumpRange, a guard when its parent is at
    /// least twice FollowRange away: from 6 on, if that is 3.
    /// </summary>
    private bool IsFarBehind() => IsAggressive()
        ? Target is { } prey && !prey.IsDead() && Vector3.Distance(prey.GetPosition(), GetPosition()) > JumpRange
        : Leader is { } parent && Vector3.Distance(parent.GetPosition(), GetPosition()) >= FollowRange * 2;

    private void Jump()
    {
        _jumpTimer = TickTimer.CreateFromSeconds(Runner, JumpCooldown);
        var goal = GroundRays.Cast(GetPosition(), Transform.Forward, JumpRange, JumpCollision.CollideLayer);
        _leap = Leap.Toward(GetPosition(), goal, KorvalenConstants.ProjectileAltitude, JumpSpeed);
        Movement.SetNavigationAgentDisabled(true);
    }

    private void EndJump()
    {
        _leap = null;
        Movement.TeleportPosition(Transform.Position.Flat);
        // A hatchling that died in the air keeps its agent off.
        Movement.SetNavigationAgentDisabled(IsDead());
    }
}
