/*
 * Holds one collection at a time: the collectable begins it with StartCollecting, and
 * StopCollecting ends it, on success as on interruption. Tick cancels it when the character is
 * distracted or the collectable is no longer valid, and otherwise lets the peer with state
 * authority advance it until its time is up. Casts, charges and attacks only store a time, which
 * IsDistracted compares with the present. A controller joins the static list in SetCharacter and
 * leaves it when despawned, and collectables search that list with CanStart.
 */
namespace Grovemark.Game.Characters.Collecting;

/// <summary>
/// Lets a playable character collect something by standing still beside it. The collectable starts this, possibly on
/// several peers at once; only the character's holder finishes it.
/// </summary>
public sealed class PlayerCollectionController
    : KorvalenNetworkBehaviour, ICanSetCharacter, ICanDie, ICastAbilityListener, IAttackListener
{
    private const float DistractionSeconds = 0.7f;

    private static readonly List<PlayerCollectionController> Instances = [];

    private KorvalenCharacterController? _characterController;
    private ICollectable? _collectable;
    private float _collectingTime;
    private float _collectingStartedTime;
    private float _lastDistractionTime;
    private bool _disabled;
    private bool _dead;

    private KorvalenCharacterController Character => GetCharacterController();

    private bool IsHunter => Character.GetCharacter().GetCharacterType() == CharacterType.HUNTER;

    private bool IsLocalHunter => IsHunter && Character.GetSide() == CharacterSide.PLAYER;

    public static List<PlayerCollectionController> GetInstances() => Instances;

    public KorvalenCharacterController GetCharacterController() =>
        _characterController ?? throw new InvalidOperationException($"{this} belongs to no character.");

    public bool IsCollecting() => _collectable is not null;

    public bool IsEnabled() => !_disabled && !GameController.GetInstance().IsPaused();

    /// <summary>
    /// Reloading counts for hunters only, and a missing weapon or movement controller counts as no
    /// distraction. After an attack at 10.0 seconds, the character is still distracted at 10.5 but
    /// no longer at 10.8.
    /// </summary>
    public bool IsDistracted() =>
        (IsHunter && Character.GetWeaponController()?.IsReloading() == true)
        || Runner.SimulationTime - _lastDistractionTime < DistractionSeconds
        || Character.GetMovement()?.IsMoving() == true;

    /// <summary>Whether it is of a type, within range of a place, and free to collect what is there.</summary>
    public bool CanStart(CharacterType type, Vector3 place, float range) =>
        !IsDespawned() && Character.GetCharacter().GetCharacterType() == type
        && Vector3.Distance(Character.GetPosition(), place) <= range
        && IsEnabled() && !IsCollecting() && !IsDistracted();

    /// <summary>
    /// Nothing is checked here, so callers ask CanStart first; a start during another collection
    /// would replace the old collectable without telling it.
    /// </summary>
    public void StartCollecting(float seconds, ICollectable collectable)
    {
        (_collectable, _collectingTime, _collectingStartedTime) = (collectable, seconds, Runner.SimulationTime);
        SetBusy(true, collectable);
        if (IsLocalHunter)
        {
            AudioManager.Instance.HunterCollectingStart(Character.GetPosition());
        }
    }

    public void StopCollecting(bool success)
    {
        if (_collectable is not { } collectable)
        {
            return;
        }

        // Cleared before the collectable is called, so that a call that comes back into this
        // method returns at the top.
        _collectable = null;
        if (collectable.IsValid())
        {
            collectable.StopCollecting();
        }

        SetBusy(false, collectable);
        ShowProgress(0, collectable);
        if (IsLocalHunter)
        {
            AudioManager.Instance.HunterCollectingStop(success);
        }
    }

    public void SetDisabled(bool disabled)
    {
        if (_dead)
        {
            return;
        }

        _disabled = disabled;
        if (disabled)
        {
            StopCollecting(success: false);
        }
    }

    /// <summary>
    /// Meant to run once for each controller, as a second call would add a second entry and
    /// Despawned removes only one.
    /// </summary>
    public void SetCharacter(KorvalenCharacterController character)
    {
        _characterController = character;
        Instances.Add(this);
    }

    public void Die()
    {
        // The order matters: SetDisabled does nothing once _dead is set, so a running collection
        // would not be stopped. Afterwards, nothing can enable the controller again.
        SetDisabled(true);
        _dead = true;
    }

    public void AbilityCasted(AbilityType type) => Distract();

    public void AbilityCharging(AbilityType type) => Distract();

    public void Attacked() => Distract();

    protected override void Tick()
    {
        if (_disabled || _collectable is not { } collectable)
        {
            return;
        }

        if (IsDistracted() || !collectable.IsValid())
        {
            StopCollecting(success: false);
        }
        else if (HasStateAuthority)
        {
            Advance(collectable);
        }
    }

    protected override void Despawned()
    {
        base.Despawned();
        Instances.Remove(this);
    }

    private void Advance(ICollectable collectable)
    {
        // A collection of 2 seconds that started at 10 shows 0.25 at 10.5.
        ShowProgress((Runner.SimulationTime - _collectingStartedTime) / _collectingTime, collectable);
        if (Runner.SimulationTime >= _collectingStartedTime + _collectingTime)
        {
            // The collectable takes effect first, and StopCollecting then frees the character; a
            // collectable that finishing made invalid is not called again.
            collectable.FinishCollecting();
            StopCollecting(success: true);
        }
    }

    private void SetBusy(bool busy, ICollectable collectable)
    {
        Character.SetAttackDisabled(busy);
        Character.GetAnimationsController()?.SetCollectingBool(busy, collectable.GetCollectionAnimation());
    }

    private void ShowProgress(float share, ICollectable collectable)
    {
        if (Character.GetSide() == CharacterSide.PLAYER)
        {
            Character.GetOwnerPlayer()?.ShowProgressBar(share, collectable.GetCollectionName());
        }
    }

    private void Distract() => _lastDistractionTime = Runner.SimulationTime;
}
