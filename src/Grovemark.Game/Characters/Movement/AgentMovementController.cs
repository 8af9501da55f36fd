namespace Grovemark.Game.Characters.Movement;

/// <summary>
/// Moves an object over the navigation mesh, with the agent on the same object. The agent runs only on the holder; the
/// other peers see the replicated pose.
/// </summary>
public class AgentMovementController : KorvalenNetworkTransform, IStateAuthorityChanged, IAfterSpawned
{
    /// <summary>The squared speed up to which something counts as standing.</summary>
    protected const float StandingSquared = 0.001f;

    private const float DestinationSearchRadius = 4;
    private const float FootholdSearchRadius = 5;

    private bool _retired;

    public NavMeshAgent Agent => field ??= RequireComponent<NavMeshAgent>();

    protected bool Disabled { get => field || _retired; set; } = true;

    protected Vector3? AiDestination { get; private set; }

    protected int? TeleportTick { get; private set; }

    /// <summary>It came to this peer while it was disabled, so its agent is still to be switched on.</summary>
    protected bool IsAgentOwed { get; private set; }

    public virtual bool IsMoving() => !Disabled && Agent.DesiredVelocity.LengthSquared() > StandingSquared;

    public bool IsDisabled() => Disabled;

    public bool CanGoTo(Vector3 position) => Agent.CalculatePath(position) == PathStatus.Complete;

    public void Disable(bool disabled)
    {
        AiDestination = null;
        Disabled = disabled;
        Agent.Enabled = !Disabled && HasStateAuthority;
    }

    public void TeleportPosition(Vector3 position)
    {
        TeleportTick = Runner.Tick;
        Teleport(position);
        CopyToEngine();
    }

    public virtual void SetDestination(Vector3 destination)
    {
        if (Agent.IsOnNavMesh && !Agent.SetDestination(destination)
            && NavMesh.SamplePosition(destination, DestinationSearchRadius, out var nearest))
        {
            Agent.SetDestination(nearest);
        }
    }

    public virtual void GoToAiDestination(Vector3 destination)
    {
        AiDestination = destination;
        SetDestination(destination);
    }

    public void Move(Vector3 offset)
    {
        if (!Disabled)
        {
            Agent.Move(offset);
        }
    }

    /// <summary>Lets go of the ground for a leap or a flight, and afterwards takes up the bot's walk again.</summary>
    public void SetNavigationAgentDisabled(bool disabled)
    {
        Agent.Enabled = !disabled && HasStateAuthority;
        if (!Agent.Enabled)
        {
            return;
        }

        Agent.Warp(Transform.Position);
        if (AiDestination is { } destination)
        {
            SetDestination(destination);
        }
    }

    public virtual void AfterSpawned() => SetAgentEnabled(HasStateAuthority);

    public virtual void StateAuthorityChanged() => SetAgentEnabled(HasStateAuthority && !Disabled);

    /// <summary>Disables it for good, whatever ends later and asks for its movement back.</summary>
    protected void Retire()
    {
        _retired = true;
        Disable(true);
    }

    protected void SetAgentEnabled(bool enabled)
    {
        Agent.Enabled = enabled;
        IsAgentOwed = !enabled && HasStateAuthority;
        if (!enabled || Agent.Warp(Transform.Position))
        {
            return;
        }

        Log.Warning(SceneObject.Name + " not on navmesh, moving");
        if (NavMesh.SamplePosition(Transform.Position, FootholdSearchRadius, out var nearest))
        {
            Log.Info(SceneObject.Name + " moving to " + nearest);
            Agent.Warp(nearest);
        }
    }

    protected override void CopyToEngine()
    {
        base.CopyToEngine();
        Agent.Warp(Transform.Position);
    }

    protected override void Wake()
    {
        base.Wake();
        Agent.Enabled = false;
    }

    protected override void Spawned()
    {
        base.Spawned();
        Disabled = false;
    }

    protected override void Despawned()
    {
        Disabled = true;
        base.Despawned();
    }
}
