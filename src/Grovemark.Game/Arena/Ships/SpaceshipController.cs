/*
 * Holds a ship's networked stage and landing point, and the calls that move it from one stage to
 * the next. A round goes from ORBIT through LANDING, FINISHING_LANDING, LANDED and ASCENDING back
 * to ORBIT. The Start methods only write the stage, and only on the holder; Tick and Update then
 * act on it. Spawned creates the model, which Die and the stage effects need.
 */
namespace Grovemark.Game.Arena.Ships;

/// <summary>
/// A hunter's ship, which waits in orbit and lands to put down the hunter and the workers. It is a character for the sake of
/// its owner, health and hit box. Its holder flies it and writes the stage; every peer plays the effects of that stage.
/// </summary>
public sealed partial class SpaceshipController : KorvalenCharacterController, ICharacterMovement, ICanChangeHealth
{
    private const float ForcedLandingRetryDelay = 5;
    private const float AttackerRevealRange = 12;

    private SpaceshipVisualController? _visualController;
    /// <summary>
    /// Counts the places handed out on this peer and is not networked. With three places the order
    /// is 0, 1, 2, 0.
    /// </summary>
    private int _currentSpawnplaceIndex;
    private int _lastDamagedTick;

    public static event Action<SpaceshipController>? OnHealthChanged;

    public enum Stage
    {
        ORBIT,
        LANDING,
        FINISHING_LANDING,
        LANDED,
        ASCENDING,
    }

    public required Character SpaceshipCharacter { get; init; }

    public required SceneObject VisualParent { get; init; }

    public required LightRevealController LightReveal { get; init; }

    /// <summary>Where the hunter and the workers step out.</summary>
    public required IReadOnlyList<Transform> SpawnPlaces { get; init; }

    /// <summary>
    /// Both flights and the final position are measured from this point, so it has to be set before
    /// a landing starts.
    /// </summary>
    [Networked]
    public partial Vector3 LandingPoint { get; private set; }

    [Networked]
    private partial Stage CurrentStage { get; set; }

    private SpaceshipVisualController Visual =>
        _visualController ?? throw new InvalidOperationException("The ship has not spawned.");

    public override Character GetCharacter() => SpaceshipCharacter;

    public void InitNetworkState(PlayerWrapperController owner, Vector3 landingPoint)
    {
        InitNetworkState(owner);
        LandingPoint = landingPoint;
    }

    public Stage GetStage() => CurrentStage;

    /// <summary>
    /// Death is asked for separately, because Die does not write the stage here.
    /// </summary>
    public bool CanSpawn() => CurrentStage == Stage.LANDED && !IsDead();

    /// <summary>Each of the spawn places in turn.</summary>
    public Transform GetSpawnPoint() => SpawnPlaces[_currentSpawnplaceIndex++ % SpawnPlaces.Count];

    public Transform GetCameraTarget() => Visual.CameraTarget;

    /// <summary>0 until it has been hurt.</summary>
    public int GetLastDamagedTick() => _lastDamagedTick;

    /// <summary>
    /// Does nothing on a peer without authority. The current stage is not checked, so a call on a
    /// landed ship flies the descent again.
    /// </summary>
    public void StartLanding()
    {
        if (HasStateAuthority)
        {
            Log.Info("Spaceship start landing");
            CurrentStage = Stage.LANDING;
        }
    }

    /// <summary>For a peer that has asked for the ship and may not hold it yet.</summary>
    public void StartLandingForce()
    {
        if (HasStateAuthority)
        {
            StartLanding();
        }
        else
        {
            // StartLanding checks the authority again after 5 seconds. If it has not arrived by
            // then, the request lapses without another try.
            CallLater(StartLanding, ForcedLandingRetryDelay);
        }
    }

    public void StartFinishingLanding()
    {
        if (HasStateAuthority)
        {
            Log.Info("Spaceship start finish landing");
            CurrentStage = Stage.FINISHING_LANDING;
        }
    }

    public void StartAscending()
    {
        if (HasStateAuthority)
        {
            CurrentStage = Stage.ASCENDING;
        }
    }

    /// <summary>
    /// Leaves the authority check to its caller; FlyDown runs under the one in Update. The position
    /// is set because the last frame of flight ends a little short of the point.
    /// </summary>
    public void SetLanded()
    {
        CurrentStage = Stage.LANDED;
        Transform.Position = LandingPoint;
    }

    /// <summary>
    /// False during the flights too, which set the position directly.
    /// </summary>
    public bool IsMoving() => false;

    public void SetMovementDisabled(bool disabled)
    {
    }

    /// <summary>
    /// Ignored, so a speed modifier has no effect on the ship.
    /// </summary>
    public ICharacterMovement.SpeedModifier AddSpeedModifier(float factor, float seconds, int priority) => default;

    public void Heal(HealthController health, float delta)
    {
    }

    public void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
        // A negative delta is damage. Healing leaves the tick alone and only raises the event.
        if (delta < 0)
        {
            _lastDamagedTick = Runner.Tick;
            RevealAttacker(source);
        }

        OnHealthChanged?.Invoke(this);
    }

    public override void Die()
    {
        base.Die();
        Visual.Explode();
        GameController.GetInstance().SpaceShipDestroyed(this);
    }

    public override void AfterSpawned()
    {
        base.AfterSpawned();
        // Sets the state for a fresh ship, for which no stage has been entered yet. Later stages
        // overwrite it.
        SetInvulnerable(!GameController.GetInstance().SpaceshipCanBeDamaged(), disableHitbox: false);
    }

    protected override void Spawned()
    {
        base.Spawned();
        var owner = GetOwnerPlayer() as HunterPlayerWrapperController;
        // Keeps the model if there already is one.
        _visualController ??= CreateVisual(owner);
        LightReveal.SetLightEnabled(false);
        owner?.SpaceshipSpawned(this);
    }

    private SpaceshipVisualController CreateVisual(HunterPlayerWrapperController? owner)
    {
        // Without a hunter as owner, the first hunter of the table lends its ship, so the table
        // must not be empty.
        var hunter = owner?.GetCharacter() as HunterCharacter ?? CharacterTable.GetInstance().GetHunters()[0];
        var visual = hunter.GetSpaceshipVisual().Instantiate(VisualParent).RequireComponent<SpaceshipVisualController>();
        visual.Animator.SetBool(Land, false);
        return visual;
    }

    private void RevealAttacker(PlayerRef source)
    {
        // Damage without a player as its source reveals nobody, nor does a monster more than 12
        // metres away.
        if (!source.IsNone
            && GameController.GetInstance().GetPlayer(source)?.LivingCharacter is MonsterPlayerCharacterController monster
            && Vector3.Distance(monster.GetPosition(), GetPosition()) <= AttackerRevealRange)
        {
            // As many ticks as there are in one second.
            monster.Reveal(NetworkRunner.TickRate);
        }
    }
}
