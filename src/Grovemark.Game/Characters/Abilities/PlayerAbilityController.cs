/*
 * Runs the life of an ability on each peer. DoAbility raises CastedCount; Tick compares it with
 * _castedCountLocal and, on a difference, calls AbilityCasted, which spends the charge and plays
 * the effects, and then ResetCooldown. The same tick goes on to read the button, refill charges,
 * update the button's display and release a timed stop of movement. Subclasses hook in by
 * overriding DoAbility, AbilityCasted or Tick. SetCharacter gives the starting charges, without
 * which CanBeUsed refuses.
 */
namespace Grovemark.Game.Characters.Abilities;

/// <summary>
/// One of a playable character's three abilities. A cast only raises a networked counter, from which every peer, the caster
/// included, plays it on its next tick.
/// </summary>
public abstract partial class PlayerAbilityController : AbilityController, ICanDie
{
    private const float SecondsBetweenCasts = 0.5f;
    private const int RevealTicks = 3;

    /// <summary>
    /// The last count this peer has played; it differs from CastedCount only while a cast is
    /// waiting.
    /// </summary>
    private byte _castedCountLocal;
    private TickTimer _movementDisabledUntil;

    /// <summary>Raised on each peer that plays a cast.</summary>
    public event Action? CastAction;

    public required AbilityType Type { get; init; }

    /// <summary>Seconds for which the character stands still after a cast.</summary>
    public float StopInterval { get; init; }

    public SoundEmitter? AbilityAudio { get; init; }

    public bool RevealOnCast { get; init; }

    public bool PlayAudioForAll { get; init; }

    /// <summary>The character's channels that a cast of this one cancels.</summary>
    public IReadOnlyList<ChanneledPlayerAbilityController> StopChannels { get; init; } = [];

    public bool AnimationTrigger { get; init; }

    [Networked]
    public partial byte CastedCount { get; private set; }

    protected int CastedTick { get; private set; }

    /// <summary>The character has died.</summary>
    protected bool IsDisabled { get; private set; }

    protected bool IsAudible => PlayAudioForAll || IsLocalPlayer();

    protected PlayerCharacterController Caster => (PlayerCharacterController)CharacterController;

    /// <summary>None for anybody but the local player.</summary>
    protected AbilityButton? Button =>
        IsLocalPlayer() && GameplayUiController.Current is { } hud ? new AbilityButton(hud.GetControls(), Type) : null;

    public AbilityType GetAbilityType() => Type;

    public PlayerCharacter.PlayerAbility GetAbilitySettings() => Type switch
    {
        AbilityType.ABILITY_1 => Caster.GetCharacter().Ability1,
        AbilityType.ABILITY_2 => Caster.GetCharacter().Ability2,
        AbilityType.ABILITY_3 => Caster.GetCharacter().Ability3,
        _ => throw new InvalidOperationException("Unknown ability"),
    };

    public virtual Sprite GetAbilityIcon() => GetAbilitySettings().Icon;

    public PlayerCharacterController? GetPlayerCharacterController() => CharacterController as PlayerCharacterController;

    public override void SetCharacter(KorvalenCharacterController character)
    {
        base.SetCharacter(character);
        // Comes before the button, so that ShowCharges writes the starting count.
        GiveStartingCharges();
        if (IsLocalPlayer())
        {
            SetupAbilityButton();
            ShowCharges();
        }
    }

    public virtual void Die() => IsDisabled = true;

    /// <summary>
    /// The second condition blocks another cast for half a second even when charges are left.
    /// </summary>
    public virtual bool CanBeUsed() => _currentCharges >= 1 && HavePassed(SecondsBetweenCasts, CastedTick);

    /// <summary>
    /// Checks nothing itself; on a button press, AbilityPressed has asked CanBeUsed first.
    /// </summary>
    public virtual void DoAbility() => CastedCount++;

    protected PlayerCharacterMovementController GetPlayerMovement() =>
        Caster.RequireComponent<PlayerCharacterMovementController>();

    protected PlayerAnimationsController? GetAnimationsController() =>
        Caster.GetAnimationsController() as PlayerAnimationsController;

    /// <summary>
    /// The comparison is strict: at 60 ticks a second, 0.5 seconds have passed from the 31st tick
    /// on.
    /// </summary>
    protected bool HavePassed(float seconds, int sinceTick) => Runner.Tick - sinceTick > seconds * NetworkRunner.TickRate;

    protected void SetCounterText(string text) => Button?.SetCounterText(text);

    protected virtual void SetupAbilityButton() => Button?.Setup(this);

    protected override void Spawned()
    {
        base.Spawned();
        // A peer that joins late counts earlier casts as played, or its first tick would replay
        // one.
        _castedCountLocal = CastedCount;
    }

    protected override void Tick()
    {
        // Subclasses that override Tick go on after this return, so they must check for death
        // themselves where it matters.
        if (IsDisabled || IsDespawned())
        {
            return;
        }

        // Any difference counts as one cast, so the byte may wrap from 255 to 0, and two raises
        // seen in one tick play once.
        if (_castedCountLocal != CastedCount)
        {
            _castedCountLocal = CastedCount;

            // A charge that is due on this very tick must come first, or the cast would restart its timer and lose it.
            Refill();
            AbilityCasted();
            ResetCooldown();
        }

        if (HasInputAuthority || HasStateAuthority)
        {
            // Read after the counter was compared, so a press here is played on the next tick at
            // the earliest.
            ReadInput();
        }

        Refill();
        if (IsLocalPlayer())
        {
            CooldownUIUpdate();
        }

        if (_movementDisabledUntil.Expired(Runner))
        {
            SetMovementEnabled();
        }
    }

    protected virtual void AbilityCasted()
    {
        CastedTick = Runner.Tick;
        _currentCharges--;
        Caster.SetCastedAbility(Type);
        CheckMovementDisabled();
        PlayAudioOnCast();
        if (RevealOnCast)
        {
            Caster.Reveal(RevealTicks);
        }

        if (IsLocalPlayer())
        {
            VibrationsManager.Instance.VibrateAbilityPressed();
        }

        CancelListedChannels();
        ShowCharges();
        if (AnimationTrigger && HasStateAuthority)
        {
            Log.Info("Trigger anim + " + Type);
            GetAnimationsController()?.SetAbilityTrigger(Type);
        }

        CastAction?.Invoke();
    }

    protected virtual void PlayAudioOnCast()
    {
        if (IsAudible)
        {
            AbilityAudio?.Play();
        }
    }

    protected virtual void CheckMovementDisabled()
    {
        if (StopInterval > 0)
        {
            StopMovementFor(StopInterval);
        }
    }

    protected void StopMovementFor(float seconds)
    {
        GetPlayerMovement().SetMovementDisabled(true);
        // A new stop replaces the timer of an earlier one, even if it ends sooner.
        _movementDisabledUntil = TickTimer.CreateFromSeconds(Runner, seconds);
    }

    protected virtual void SetMovementEnabled()
    {
        GetPlayerMovement().SetMovementDisabled(false);
        // Without this the expired timer would enable movement again on each tick, against any
        // other hold on it, such as a leap's.
        _movementDisabledUntil = TickTimer.None;
    }

    private void CancelListedChannels()
    {
        foreach (var channel in StopChannels)
        {
            if (channel.IsChanneling())
            {
                channel.CancelByOtherCast();
            }
        }
    }
}
