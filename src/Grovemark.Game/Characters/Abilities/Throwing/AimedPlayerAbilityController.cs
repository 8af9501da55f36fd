namespace Grovemark.Game.Characters.Abilities.Throwing;

/// <summary>A projectile ability that is cast at a point on the ground, which only the aiming peer knows.</summary>
public partial class AimedPlayerAbilityController : ProjectilePlayerAbilityController
{
    /// <summary>The rays are spread over this many times the indicator's width.</summary>
    private const float RaySpread = 1.5f;

    private const float ForcedTolerance = 0.1f;

    private Vector3 _targetPosition;
    private Vector3 _forcedDirection;

    public required PlayerAimSettings AimSettings { get; init; }

    public required float Range { get; init; }

    public int RaycastCount { get; init; } = 1;

    /// <summary>What stops a box aim.</summary>
    public required CollisionConfiguration Collision { get; init; }

    /// <summary>A hunter then aims along its body, and a monster turns to the target when it casts.</summary>
    public bool TurnToTarget { get; init; }

    public bool AimAnimation { get; init; }

    public bool AimsAlongBody => TurnToTarget && Caster is HunterPlayerCharacterController;

    public bool IsForcingDirection => _forcedDirection != Vector3.Zero;

    /// <summary>The one direction in which it may be cast, or zero.</summary>
    public Vector3 ForcedDirection => _forcedDirection;

    /// <summary>Allows casts in one direction only. Zero lifts that.</summary>
    public void ForceAimDirection(Vector3 direction) => _forcedDirection = direction.Normalized;

    public void AimAbilityAI(Vector3 point)
    {
        var direction = (point - Caster.GetPosition()).Flat.Normalized;
        if (AimsAlongBody)
        {
            Face(direction);
        }

        CalculateTargetPosition(direction);
    }

    public override void DoAbility()
    {
        if (CanFire())
        {
            base.DoAbility();
        }
    }

    protected virtual void ResumeMovement() => GetPlayerMovement().SetMovementDisabled(false);

    protected virtual float GetProjectileAltitude() => KorvalenConstants.ProjectileAltitude;

    protected virtual bool CanFire() => CanBeUsed();

    protected override void SetupAbilityButton()
    {
        base.SetupAbilityButton();
        Button?.MakeJoystick();
    }

    protected override void AbilityCasted()
    {
        // The other peers have no target, and see the turn through the replicated pose.
        if (TurnToTarget && Caster is MonsterPlayerCharacterController && HasStateAuthority)
        {
            Face(_targetPosition - Caster.GetPosition());
        }

        base.AbilityCasted();
    }

    protected override Quaternion GetProjectileInitialRotation() => Quaternion.Look(_targetPosition - Caster.GetPosition());

    protected override void InitProjectileNetworkState(ProjectileController projectile)
    {
        foreach (var part in projectile.GetComponentsInChildren<ICanSetTargetPosition>())
        {
            part.SetTargetPosition(_targetPosition);
        }

        base.InitProjectileNetworkState(projectile);
    }

    protected virtual void CalculateTargetPosition(Vector3 direction)
    {
        if (RaycastCount <= 0)
        {
            return;
        }

        var stoppedBy = AimSettings.Type == PlayerAimType.BOX ? Collision.CollideLayer : LayerMask.None;
        var spacing = AimSettings.Width / RaycastCount * RaySpread;
        _targetPosition = GroundRays.CastAbreast(
            Caster.GetPosition(), AimsAlongBody ? Caster.Transform.Forward : direction, Range, RaycastCount, spacing,
            stoppedBy, stoppedBy);
    }

    private bool IsForcingDirectionWrong() =>
        IsForcingDirection && Vector3.Distance(Caster.Transform.Forward, _forcedDirection) >= ForcedTolerance;

    private void Face(Vector3 direction)
    {
        if (direction.Flat != Vector3.Zero)
        {
            Caster.Transform.Rotation = Quaternion.FromYaw(direction.Yaw);
        }
    }
}
