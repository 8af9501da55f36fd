/*
 * Carries a character from the moment before its spawn to its removal. On the spawning peer
 * InitNetworkState stores the owner and lets the parts write their networked state. Spawned then
 * decides the side, sets up the indicator, hands the character to its parts and registers it;
 * Despawned undoes the registration and the subscription to the match's end. Side, hide percentage
 * and invulnerability are plain fields, so each peer holds its own values.
 */
namespace Grovemark.Game.Characters.Entities;

/// <summary>
/// The base of every living thing of a match. It belongs to a player's slot, and wires up the behaviours below it through
/// small interfaces. It must be the first networked component of its object, because the others read it when they spawn.
/// </summary>
public abstract partial class KorvalenCharacterController : KorvalenEntityController, ICanDie, ICanLightHide, IAfterSpawned
{
    private const float HiddenAbove = 0.5f;
    private const float RevealedUpTo = 0.1f;

    private PlayerWrapperController? _owner;
    private CharacterSide _side;
    private bool _initialisedNetworkState;
    private bool _invulnerable;
    private float _hidePercentage;

    [Networked]
    private partial PlayerWrapperController? PlayerOwner { get; set; }

    public abstract Character GetCharacter();

    /// <summary>Every spawner calls this in the before-spawn hook.</summary>
    public virtual void InitNetworkState(PlayerWrapperController? playerOwner)
    {
        _initialisedNetworkState = true;
        // Both are set before the parts are called: the field lets GetOwnerPlayer answer while the
        // object is not yet spawned, and the networked property brings the owner to the other
        // peers.
        PlayerOwner = _owner = playerOwner;
        foreach (var part in GetComponentsInChildren<ICanInitCharacterNetworkState>(includeInactive: true))
        {
            part.InitCharacterNetworkState(this);
        }
    }

    /// <summary>It is remembered, so that a shot that outlives the character can still be credited.</summary>
    public PlayerWrapperController? GetOwnerPlayer() => _owner ??= IsSpawned ? PlayerOwner : null;

    public CharacterSide GetSide() => _side;

    public Vector3 GetPosition() => Transform.Position;

    /// <summary>
    /// Between the two limits a character is neither hidden nor completely revealed: at 0.3 both
    /// tests are false. Without a hiding controller the percentage alone decides both.
    /// </summary>
    public bool IsLightHidden() => _hidePercentage > HiddenAbove || _hidingController?.GetIsHidden() == true;

    public bool IsCompletelyRevealed() => _hidePercentage <= RevealedUpTo && _hidingController?.IsCompletelyRevealed() != false;

    /// <summary>
    /// Passes on an absolute tick: at tick 100 an offset of 30 gives 130.
    /// </summary>
    public void Reveal(int tickOffset) => _hidingController?.Reveal(Runner.Tick + tickOffset);

    public virtual void SetHidePercentage(float percentage, bool doHide) => _hidePercentage = percentage;

    public void SetInvulnerable(bool invulnerable, bool disableHitbox)
    {
        _invulnerable = invulnerable;
        // The hitbox goes off only when both flags are true; ending the invulnerability turns it
        // on again, whatever the second flag says.
        HitboxObject?.SetActive(!(invulnerable && disableHitbox));
    }

    public bool IsInvulnerable() => _invulnerable;

    public void SetAttackDisabled(bool disabled)
    {
        foreach (var listener in _attackDisableListeners)
        {
            listener.SetAttackDisabled(disabled);
        }
    }

    public virtual float GetDamage() => GetCharacter().GetCharacterDamage(GetOwnerPower());

    /// <summary>
    /// Health goes through the overridable GetCharacterPower, while damage uses the owner's power
    /// directly, so overriding that method changes health alone.
    /// </summary>
    public virtual float GetMaxHealth() => GetCharacter().GetCharacterHealth(GetCharacterPower());

    public virtual int GetCharacterPower() => GetOwnerPower();

    public virtual bool IsEatable() => false;

    /// <summary>The character's weapon calls this on every shot.</summary>
    public virtual void Attacked()
    {
    }

    /// <summary>
    /// Throws by default, so a class that returns true from IsEatable must override this too.
    /// </summary>
    public virtual void CharacterEaten(MonsterPlayerCharacterController eater) =>
        throw new NotSupportedException($"{SceneObject.Name} cannot be eaten.");

    public virtual void AfterSpawned()
    {
    }

    protected override void Spawned()
    {
        // Only the authority checks, because the flag is not networked and stays false on peers
        // that never ran InitNetworkState.
        if (HasStateAuthority && !_initialisedNetworkState)
        {
            Log.Error("Character Object -" + SceneObject.Name + " spawned without initialised network state.");
        }

        base.Spawned();
        // Comes first because the indicator is initialised with the side.
        _side = DecideSide();
        SetupCharacterIndicator();
        InitialiseCharacterBehaviours();
        CharactersController.GetInstance().AddCharacter(this);
        GameController.GameEndedAction += GameEnded;
    }

    protected override void Despawned()
    {
        base.Despawned();
        _localState = CharacterState.DESPAWNED;
        // Uses Current, not GetInstance, which would throw if the registry has already been
        // destroyed.
        CharactersController.Current?.RemoveCharacter(this);
        GameController.GameEndedAction -= GameEnded;
    }

    protected virtual CharacterSide DecideSide()
    {
        var type = GetCharacter().GetCharacterType();
        // The owner test applies to both types. Anything else the local player owns falls through
        // to the comparison below, where two equal answers make an ally: for a local hunter, false
        // == false.
        if (type is CharacterType.HUNTER or CharacterType.MONSTER && GetOwnerPlayer()?.IsLocalPlayer() == true)
        {
            return CharacterSide.PLAYER;
        }

        var isFriend = GetCharacter().IsMonsterSide() == GameController.GetInstance().IsLocalPlayerMonster();
        return isFriend ? CharacterSide.ALLY : CharacterSide.ENEMY;
    }

    protected virtual void SetupCharacterIndicator() => CharacterIndicator?.Initialise(_side, GetCharacter().GetCharacterType());

    protected virtual void InitialiseCharacterBehaviours()
    {
        foreach (var part in GetComponentsInChildren<ICanSetCharacter>(includeInactive: true))
        {
            part.SetCharacter(this);
        }

        // With no owner, or no skin found, the parts are not called and keep their look.
        if (GetOwnerPlayer() is { } owner && CharacterSkins.GetInstance().GetSkin(owner.GetSkin()) is { } skin)
        {
            foreach (var part in GetComponentsInChildren<ICanSetSkin>(includeInactive: true))
            {
                part.SetSkin(skin);
            }
        }
    }

    protected virtual void GameEnded()
    {
        if (!IsDead())
        {
            SetAttackDisabled(true);
        }
    }

    private int GetOwnerPower() => GetOwnerPlayer()?.GetPower() ?? PlayerWrapperController.NeutralPower;
}
