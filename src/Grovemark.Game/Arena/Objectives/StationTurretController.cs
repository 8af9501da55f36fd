namespace Grovemark.Game.Arena.Objectives;

/// <summary>
/// A gun of the station, armed in Containment by the last generator and absent from every other mode. Every peer turns and
/// fires it for show; the holder counts the hits, and every peer deals those.
/// </summary>
public sealed partial class StationTurretController : KorvalenNetworkBehaviour, IAfterSpawned
{
    private const float TargetingShareOfRange = 0.9f;

    private int _shotsLandedLocal;
    private float _lastShotTime;
    private bool _active;
    private float _activateTime;

    public float DamagePerSecond { get; init; } = 50;

    /// <summary>The part that turns, and from which it looks for targets.</summary>
    public required Transform GunRotation { get; init; }

    public required float Range { get; init; }

    /// <summary>Degrees a second.</summary>
    public float AimSpeed { get; init; } = 90;

    public required CollisionConfiguration Collision { get; init; }

    public float FireCooldown { get; init; } = 0.5f;

    public required Animator Animator { get; init; }

    /// <summary>Seconds from being armed to the first shot.</summary>
    public required float ActivationTime { get; init; }

    [Networked]
    private partial ushort ShotsLanded { get; set; }

    [Networked]
    private partial KorvalenCharacterController? LastShotTarget { get; set; }

    public void Activate()
    {
        (_active, _activateTime) = (true, Runner.SimulationTime);
        Animator.SetBool("active", true);
    }

    public void AfterSpawned()
    {
        if (GameController.GetInstance() is ContainmentGameController mode)
        {
            mode.AddStationTurret(this);
        }
        else if (HasStateAuthority)
        {
            Runner.Despawn(Object);
        }
    }

    protected override void Spawned()
    {
        base.Spawned();

        // A peer that rejoins must not deal the earlier hits again.
        _shotsLandedLocal = ShotsLanded;
    }

    protected override void Tick()
    {
        if (!_active || GameController.GetInstance().GetStage() != GameController.GameStage.PLAYING
            || Runner.SimulationTime < _activateTime + ActivationTime)
        {
            return;
        }

        if (FindTarget() is { } target)
        {
            TurnTowards(target.GetPosition());
            if (Runner.SimulationTime - _lastShotTime > FireCooldown)
            {
                Shoot(target);
            }
        }

        if (ShotsLanded > _shotsLandedLocal)
        {
            _shotsLandedLocal++;
            DealHit();
        }
    }

    private KorvalenCharacterController? FindTarget()
    {
        foreach (var slot in GameController.GetInstance().GetMonsterPlayers())
        {
            if (slot.LivingCharacter is { } monster && !monster.IsLightHidden()
                && Vector3.Distance(GunRotation.Position, monster.GetPosition()) <= Range * TargetingShareOfRange
                && KorvalenHelper.IsValidUncoveredTarget(GunRotation.Position, Range, monster, Collision))
            {
                return monster;
            }
        }

        return null;
    }

    private void TurnTowards(Vector3 point)
    {
        var wanted = Quaternion.Look(point - GunRotation.Position);
        var step = Quaternion.RotateTowards(GunRotation.Rotation, wanted, AimSpeed * NetworkRunner.DeltaTime);
        GunRotation.Rotation = Quaternion.FromYaw(step.EulerAngles.Y);
    }

    private void DealHit()
    {
        if (GameController.GetInstance().GetHunterPlayers() is [var hunter, ..])
        {
            var damage = DamagePerSecond * FireCooldown * KorvalenHelper.GetPowerStatMultiplier(hunter.GetPower());
            LastShotTarget?.GetHealthController()?.Hit(damage, hunter);
        }
    }
}
