/*
 * Gathers the parts of a playable character and passes on what happens to it to the slot, the
 * interface, the camera and the sound. Wake finds the abilities, the collector, the bot and the
 * aim indicator; Spawned then finds the cast and attack listeners and reports to the slot. Getters
 * for required parts throw when the part is missing, so they are of use only after Wake.
 * Subclasses that override Spawned, Tick, Die or Despawned have to call the base version, because
 * the slot reports and the end of the spawn protection happen there.
 */
namespace Grovemark.Game.Characters.Playable;

/// <summary>
/// What hunters and monsters share: three abilities, the local player's controls and camera, protection after the spawn,
/// and the reports to the slot.
/// </summary>
public abstract class PlayerCharacterController : KorvalenCharacterController, ICanChangeHealth
{
    private List<PlayerAbilityController> _abilityControllers = [];
    private List<ICastAbilityListener> _abilityListeners = [];
    private List<IAttackListener> _attackListeners = [];
    private PlayerCollectionController? _collectionController;
    private PlayerAimIndicator? _aimIndicator;
    /// <summary>
    /// Not networked: a peer starts this timer in its own Spawned and lifts the protection by it in
    /// Tick.
    /// </summary>
    private TickTimer _spawnInvulnerabilityTimer;

    /// <summary>
    /// Static, so it covers all enemy characters and keeps its subscribers alive until they
    /// unsubscribe.
    /// </summary>
    public static event Action<PlayerCharacterController>? EnemyHealthChangedAction;

    public required SceneObject AbilitiesObject { get; init; }

    /// <summary>The owner, which a playable character always has.</summary>
    public PlayerWrapperController Slot => GetOwnerPlayer() ?? throw Missing("slot");

    /// <summary>The health controller, which a playable character always has.</summary>
    public HealthController Health => GetHealthController() ?? throw Missing("health");

    public AIPlayerController? Bot { get; private set; }

    /// <summary>Whether the local controls work it. They rest while its bot is switched on.</summary>
    public bool FollowsControls => IsLocalPlayer() && Bot?.IsAIENabled() != true;

    public override PlayerCharacter GetCharacter() => Slot.GetCharacter();

    public override float GetDamage() => Slot.GetDamage();

    public virtual float GetSpeed() => GetCharacter().CharacterSpeed;

    public bool IsLocalPlayer() => Slot.IsLocalPlayer();

    /// <summary>
    /// Returns the first ability of the type and throws if there is none, so callers need no null
    /// check.
    /// </summary>
    public PlayerAbilityController GetAbility(AbilityType type)
    {
        foreach (var ability in _abilityControllers)
        {
            if (ability.GetAbilityType() == type)
            {
                return ability;
            }
        }

        throw new ArgumentException("Uknown ability " + type);
    }

    public IReadOnlyList<PlayerAbilityController> GetAbilityControllers() => _abilityControllers;

    public PlayerAimIndicator GetAimIndicator() => _aimIndicator ?? throw Missing("aim indicator");

    public PlayerCollectionController GetCollectionController() => _collectionController ?? throw Missing("collector");

    /// <summary>
    /// Unlike GetAbility, it does nothing if no ability has the type. With ignoreCooldown,
    /// CanBeUsed is not asked at all, so anything else it checks is passed over too.
    /// </summary>
    public void ForceCastAbility(AbilityType type, bool ignoreCooldown)
    {
        foreach (var ability in _abilityControllers)
        {
            if (ability.GetAbilityType() == type && (ignoreCooldown || ability.CanBeUsed()))
            {
                ability.DoAbility();
            }
        }
    }

    public void SetCastedAbility(AbilityType type)
    {
        foreach (var listener in _abilityListeners)
        {
            listener.AbilityCasted(type);
        }
    }

    public void SetChargingAbility(AbilityType type)
    {
        foreach (var listener in _abilityListeners)
        {
            listener.AbilityCharging(type);
        }
    }

    public override void Attacked()
    {
        base.Attacked();
        foreach (var listener in _attackListeners)
        {
            listener.Attacked();
        }
    }

    public void AddProgressPoint() => Slot.AddProgressPoints();

    public void EraseProgressPoints() => Slot.EraseProgressPoints();

    /// <summary>
    /// An enemy's change goes out through the shared event, while the PLAYER side drives the screen
    /// effect and the sound. A character of any other side causes nothing here.
    /// </summary>
    public virtual void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
        if (GetSide() == CharacterSide.ENEMY)
        {
            EnemyHealthChangedAction?.Invoke(this);
        }
        else if (GetSide() == CharacterSide.PLAYER)
        {
            CameraController.Current?.PostProcessing.SetCurrentHealthPercentage(health.GetHealthPercentage());
            AudioManager.Instance.PlayerDamaged(GetSide(), health.GetHealthPercentage());
        }
    }

    public void Heal(HealthController health, float delta)
    {
    }

    public override void Die()
    {
        base.Die();
        Slot.CharacterDied(this);
        if (IsLocalPlayer())
        {
            // Puts the screen effect at zero health, whatever share the last HealthChanged left
            // there.
            CameraController.Current?.PostProcessing.SetCurrentHealthPercentage(0);
            AudioManager.Instance.LocalPlayerDied(GetCharacter(), SceneObject);
        }
    }

    /// <summary>A person simulates their own character. A bot's goes to one of the people who have to hit it.</summary>
    protected bool ShouldSimulateAgainst(IReadOnlyList<PlayerWrapperController> opponents) =>
        Slot.GetControllingPlayer().IsRealPlayer ? HasStateAuthority : IsChosenPerson(opponents);

    protected override void Wake()
    {
        base.Wake();
        // Only objects below AbilitiesObject are searched; an ability placed elsewhere would be
        // unknown to GetAbility and ForceCastAbility.
        _abilityControllers = AbilitiesObject.GetComponentsInChildren<PlayerAbilityController>();
        _collectionController = GetComponentInChildren<PlayerCollectionController>();
        Bot = GetComponentInChildren<AIPlayerController>();
        // The indicator may be switched off at this point, so inactive objects are searched too;
        // otherwise GetAimIndicator would throw later.
        _aimIndicator = GetComponentInChildren<PlayerAimIndicator>(includeInactive: true);
    }

    protected override void Spawned()
    {
        base.Spawned();
        _abilityListeners = GetComponentsInChildren<ICastAbilityListener>();
        _attackListeners = GetComponentsInChildren<IAttackListener>();
        if (IsLocalPlayer())
        {
            GameplayUiController.Current?.GetControls().Show(true);
            GameplayUiController.Current?.InitialisePlayer(GetCharacter());
            CameraController.Current?.SetListenerObject(SceneObject);
        }

        Slot.PlayerCharacterSpawned(this);
        // A time of zero or less gives no protection and starts no timer. With 3, the damage
        // modifier is 0 until the timer has run for 3 seconds, and Tick then sets it to 1.
        if (GameController.GetInstance().GetAfterSpawnInvulnerabilityTime() is > 0 and var seconds)
        {
            Health.SetDamageModifier(0, this);
            _spawnInvulnerabilityTimer = TickTimer.CreateFromSeconds(Runner, seconds);
        }
    }

    protected override void Tick()
    {
        // A timer that was never started does not count as expired, so an unprotected character
        // skips this. Clearing the timer afterwards makes the reset happen once.
        if (_spawnInvulnerabilityTimer.Expired(Runner))
        {
            Health.SetDamageModifier(1, this);
            _spawnInvulnerabilityTimer = TickTimer.None;
        }
    }

    protected override void Despawned()
    {
        base.Despawned();
        // Asks for the owner directly because Slot throws when there is none, and a despawn has to
        // get through without one.
        GetOwnerPlayer()?.CharacterDespawned(this);
    }

    /// <summary>
    /// Only builds the exception; the getters throw it themselves, which lets them stay single
    /// expressions after the ?? operator.
    /// </summary>
    private InvalidOperationException Missing(string part) => new($"{SceneObject.Name} has no {part}.");
}
