/*
 * Runs a cycle of search, charge, jump, rest and warm-up in Tick, by local fields on every peer. A
 * peer that finds somebody on the pad sends the tick at which the charge ends, and
 * OnStartTeleporting stores it. Once that tick has passed, Teleport shuts both pads and moves the
 * passengers; each pad later clears its own tick and enables itself. From the step to the next
 * search takes about 1 + 8 + 1 = 10 seconds. Without a Target, Tick does nothing.
 */
namespace Grovemark.Game.Arena.Mechanisms;

/// <summary>
/// One of a pair of pads. A second after somebody steps on it, each peer carries those of its own characters that stand
/// there to the other pad; then both pads rest.
/// </summary>
public sealed partial class TeleporterController : KorvalenNetworkBehaviour
{
    private const string Ready = "ready";
    private const string Activate = "activate";
    private const float PadRadius = 1;
    private const float SearchInterval = 0.11385f;
    private const int WarmUpTicks = NetworkRunner.TickRate;
    private const int ChargeTicks = NetworkRunner.TickRate;
    private const int RestTicks = 8 * NetworkRunner.TickRate;

    /// <summary>Calls closer together than this are several peers' reports of the same step.</summary>
    private const int SameCallTicks = RestTicks * 3 / 10;

    /// <summary>
    /// Shared by all pads, so a span from FindPassengers holds good only until the next search, and
    /// it has ten colliders at most.
    /// </summary>
    private static readonly Collider[] ColliderHits = new Collider[10];

    /// <summary>
    /// Zero while idle; otherwise the tick at which the charge ends, from which the rest is counted
    /// too.
    /// </summary>
    private int _activateTickLocal;
    private float _lastTeleportCheck;
    private bool _active;
    private int _canTeleportTick;

    /// <summary>The other pad.</summary>
    public TeleporterController? Target { get; set; }

    public required Transform Center { get; init; }

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    public required Animator Animator { get; init; }

    private bool IsPending => _activateTickLocal != 0;

    protected override void Start()
    {
        if (Target is null)
        {
            AnalyticsManager.TrackError("Teleporter without target!");
        }
    }

    protected override void Spawned()
    {
        base.Spawned();
        Enable();
    }

    protected override void Tick()
    {
        if (Target is null)
        {
            return;
        }

        if (!IsPending && Runner.Tick > _canTeleportTick && Time.SinceSceneLoad - _lastTeleportCheck > SearchInterval)
        {
            _lastTeleportCheck = Time.SinceSceneLoad;
            if (!FindPassengers().IsEmpty)
            {
                RPC_StartTeleporting(Runner.Tick + ChargeTicks);
            }
        }

        // Disable clears _active but leaves the tick set, so the jump happens once while the pad
        // stays pending through its rest.
        if (_active && IsPending && Runner.Tick > _activateTickLocal)
        {
            Teleport(Target);
        }

        if (IsPending && Runner.Tick > _activateTickLocal + RestTicks)
        {
            _activateTickLocal = 0;
            Enable();
        }
    }

    private ReadOnlySpan<Collider> FindPassengers() =>
        ColliderHits.AsSpan(
            0, Physics.OverlapSphere(Center.Position, PadRadius, ColliderHits, CollisionConfiguration.DamageLayer));

    private void Teleport(TeleporterController target)
    {
        Disable(_activateTickLocal);
        // Sharing the tick makes the other pad rest as well, so those who arrive are not sent
        // straight back.
        target.Disable(_activateTickLocal);
        foreach (var hitbox in FindPassengers())
        {
            // A mine or an egg has no movement, and stays behind.
            if (KorvalenHitboxRoot.CharacterOf(hitbox) is { HasStateAuthority: true } character)
            {
                character.GetAgentMovement()?.TeleportPosition(target.Center.Position);
            }
        }
    }

    private void Enable()
    {
        Log.Info("Enable teleporter");
        Animator.ResetTrigger(Activate);
        Target?.Animator.ResetTrigger(Activate);
        Animator.SetBool(Ready, true);
        (_active, _canTeleportTick) = (true, Runner.Tick + WarmUpTicks);
    }

    private void Disable(int tick)
    {
        Log.Info("Disable teleporter");
        Animator.SetBool(Ready, false);
        (_active, _activateTickLocal) = (false, tick);
    }

    private void ShowCharging()
    {
        Animator.SetTrigger(Activate);
        Animator.SetBool(Ready, false);
    }

    [Rpc(RpcSources.All, RpcTargets.All)]
    private void OnStartTeleporting(int tick)
    {
        // SameCallTicks is 2.4 seconds of ticks, so a report whose tick lies 0.1 seconds after the
        // stored one is dropped and does not put off the jump.
        if (tick > _activateTickLocal + SameCallTicks)
        {
            _activateTickLocal = tick;
            ShowCharging();
            Target?.ShowCharging();
        }
    }
}
