/*
 * Keeps a character's speed modifiers and its optional point to face, on top of the agent's
 * movement. Whatever changes the set of modifiers calls SpeedModified, where the subclass writes
 * the combined factor to its agent. Tick drops expired modifiers and then turns toward the point,
 * and does neither while movement is disabled.
 */
namespace Grovemark.Game.Characters.Movement;

/// <summary>The movement of any character: speed modifiers, and turning toward a point.</summary>
public abstract class CharacterMovementController : AgentMovementController, ICharacterMovement, ICanSetCharacter, ICanDie
{
    private readonly SpeedModifiers _speedModifiers = new();

    protected KorvalenCharacterController? CharacterController { get; private set; }

    protected Vector3? RotateTarget { get; private set; }

    public abstract void SetMovementDisabled(bool disabled);

    public virtual void SetMovementForced(bool forced) => throw new NotSupportedException($"{this} cannot be forced to move.");

    public virtual void SetCharacter(KorvalenCharacterController character) => CharacterController = character;

    /// <summary>
    /// Retiring holds against later calls that enable movement, so a stun that ends after death
    /// cannot set the body walking.
    /// </summary>
    public virtual void Die() => Retire();

    /// <summary>
    /// Keep the returned value: it is what RemoveSpeedModifier takes to end the effect before its
    /// time.
    /// </summary>
    public ICharacterMovement.SpeedModifier AddSpeedModifier(float factor, float seconds, int priority)
    {
        var modifier = new ICharacterMovement.SpeedModifier(factor, TickTimer.CreateFromSeconds(Runner, seconds), priority);
        _speedModifiers.Add(modifier);
        SpeedModified();
        return modifier;
    }

    public void RemoveSpeedModifier(ICharacterMovement.SpeedModifier modifier)
    {
        _speedModifiers.Remove(modifier);
        SpeedModified();
    }

    public void RemoveSlowModifiers()
    {
        if (_speedModifiers.RemoveSlows())
        {
            SpeedModified();
        }
    }

    public float GetSpeedModification() => _speedModifiers.Combine();

    public void SetRotateToTarget(Vector3 point) => RotateTarget = point;

    public void UnsetRotateTarget() => RotateTarget = null;

    /// <summary>
    /// By default a character turns to its point only while standing, as walking already decides
    /// its facing.
    /// </summary>
    public virtual bool ShouldRotateToTarget() => RotateTarget is not null && !IsMoving();

    /// <summary>Degrees a second.</summary>
    public virtual float GetRotationSpeed() => Agent.AngularSpeed;

    public void RotateTowards(Vector3 direction, float deltaTime, float rotationSpeedModifier)
    {
        // A direction with no horizontal part has no yaw to turn to, so the facing is kept.
        if (direction.Flat == Vector3.Zero)
        {
            return;
        }

        var yaw = Transform.Forward.Yaw;
        var allowance = GetRotationSpeed() * deltaTime * rotationSpeedModifier;
        // Turns by the signed difference, the shorter way round, and never past the goal. From yaw
        // 350 toward 10 the difference is 20, so an allowance of 5 gives 355.
        Transform.Rotation = Quaternion.FromYaw(yaw + Maths.MoveTowards(0, Maths.DeltaAngle(yaw, direction.Yaw), allowance));
    }

    /// <summary>Applies <see cref="GetSpeedModification"/> to the agent.</summary>
    protected abstract void SpeedModified();

    protected override void Tick()
    {
        base.Tick();
        if (Disabled)
        {
            return;
        }

        // The agent holds a copy of the speed, so it has to be written again once a modifier runs
        // out.
        if (_speedModifiers.RemoveExpired(Runner))
        {
            SpeedModified();
        }

        if (RotateTarget is { } target && ShouldRotateToTarget())
        {
            RotateTowards(target - Transform.Position, NetworkRunner.DeltaTime, 1);
        }
    }
}
