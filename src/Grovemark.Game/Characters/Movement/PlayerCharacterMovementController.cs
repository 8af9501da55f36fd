namespace Grovemark.Game.Characters.Movement;

/// <summary>Steers a hunter or a monster once a frame on its holder: by the move stick, or by its bot's destinations.</summary>
public abstract partial class PlayerCharacterMovementController : CharacterMovementController, IBeforeUpdate
{
    protected const float StickDeadZone = 0.2f;

    private const float ArrivalDistance = 0.2f;
    private const float WalkingSquared = 0.01f;
    private const float ShortestFrame = 1e-7f;
    private const float StraightPush = 2;
    private const float TurningPush = 18;

    private bool _movementForced;

    /// <summary>How the stick has really moved it; zero while the agent walks it.</summary>
    [Networked]
    public partial Vector3 Velocity { get; private set; }

    protected static InputMaster.PlayerActions Input => GameplayInputManager.Instance.GetInputMaster().Player;

    protected bool IsSteeredByLocalPlayer => CharacterController is PlayerCharacterController { FollowsControls: true };

    /// <summary>Other peers have no agent to ask, and would take a walking bot for one that has stopped to eat.</summary>
    [Networked]
    private partial bool IsAgentWalking { get; set; }

    public override bool IsMoving() => !Disabled
        && (Runner.Tick < TeleportTick + NetworkRunner.TickRate / 2
            || Velocity.LengthSquared() > StandingSquared
            || (HasStateAuthority ? Agent.DesiredVelocity.LengthSquared() > WalkingSquared : IsAgentWalking));

    public Vector3 GetVelocity() => IsSpawned && Velocity.LengthSquared() > StandingSquared ? Velocity : Agent.DesiredVelocity;

    public void Stop(bool stopped)
    {
        if (stopped && IsSpawned)
        {
            (Velocity, IsAgentWalking) = (Vector3.Zero, false);
        }

        Agent.IsStopped = stopped;
    }

    public override void SetMovementDisabled(bool disabled)
    {
        Stop(disabled);
        Disabled = disabled;
        if (!Disabled && IsAgentOwed)
        {
            SetAgentEnabled(true);
        }

        SpeedModified();
    }

    /// <summary>Keeps it running on while the stick is let go.</summary>
    public override void SetMovementForced(bool forced) => _movementForced = forced;

    /// <summary>Switches only the agent.</summary>
    public void SetDisabled(bool disabled) => Agent.Enabled = !disabled;

    public override void Die()
    {
        base.Die();
        Stop(true);
    }

    public override void AfterSpawned()
    {
        base.AfterSpawned();
        SpeedModified();
    }

    public virtual void BeforeUpdate()
    {
        if (Disabled || !HasStateAuthority)
        {
            return;
        }

        IsAgentWalking = Agent.DesiredVelocity.LengthSquared() > WalkingSquared;
        if (IsSteeredByLocalPlayer)
        {
            PlayerMovementUpdate();
        }
        else
        {
            AiMovementUpdate();
        }
    }

    /// <summary>Up on a stick is away from the camera.</summary>
    public static Vector3 StickToWorld(Vector2 stick, float deadZone) => stick.Length() < deadZone
        ? Vector3.Zero
        : Quaternion.FromYaw(CameraController.Current?.GetCameraRotation() ?? 0) * stick.OnGround();

    protected virtual void PlayerMovementUpdate() =>
        Move(StickToWorld(Input.Move.ReadValue(), StickDeadZone).Normalized, Time.Delta);

    /// <summary>The agent walks a bot by itself. Only off the ground is it steered straight at its destination.</summary>
    protected virtual void AiMovementUpdate()
    {
        if (!Agent.Enabled && AiDestination - Transform.Position is { } way && way.Length() > ArrivalDistance)
        {
            Move(way.Normalized, Time.Delta);
        }
        else
        {
            Velocity = Vector3.Zero;
        }
    }

    protected virtual float GetAcceleration() => Agent.Acceleration;

    /// <summary>Whether walking also turns the body the way it goes.</summary>
    protected virtual bool FacesItsWay() => RotateTarget is null;

    /// <param name="direction">A unit vector, or zero to brake.</param>
    /// <param name="deltaTime">Seconds.</param>
    protected virtual void Move(Vector3 direction, float deltaTime)
    {
        if (deltaTime <= ShortestFrame)
        {
            return;
        }

        var start = Transform.Position;
        var step = Accelerate(Velocity, direction, deltaTime).Flat * deltaTime;
        if (Agent.Enabled)
        {
            Agent.Move(step);
        }
        else
        {
            Transform.Position += step;
        }

        Velocity = (Transform.Position - start) / deltaTime;
        if (FacesItsWay())
        {
            RotateTowards(direction, deltaTime, 1);
        }
    }

    protected override void SpeedModified() => Agent.Speed =
        !Disabled && CharacterController is PlayerCharacterController character
            ? GetSpeedModification() * character.GetSpeed()
            : 0;

    protected override void Wake()
    {
        base.Wake();
        Agent.AutoBraking = false;
    }

    /// <summary>Pushes up to ten times harder against the present motion than along it, so that turns are crisp.</summary>
    private Vector3 Accelerate(Vector3 velocity, Vector3 direction, float deltaTime)
    {
        if (_movementForced && direction == Vector3.Zero)
        {
            direction = velocity.LengthSquared() > StandingSquared ? velocity.Normalized : Transform.Forward;
        }

        var push = GetAcceleration() * deltaTime;
        if (direction == Vector3.Zero)
        {
            return Vector3.MoveTowards(velocity, Vector3.Zero, push);
        }

        var turn = MathF.Min(Vector3.Distance(velocity.Normalized, direction), 1);
        return (velocity + direction * push * (StraightPush + TurningPush * turn)).ClampedTo(Agent.Speed);
    }
}
