namespace Grovemark.Game.Characters.Abilities;

/// <summary>
/// An ability that lasts. The caster starts and stops it; every peer follows one networked flag and does the channel's work
/// once a tick. The spent charge starts to refill when the channel ends.
/// </summary>
public abstract partial class ChanneledPlayerAbilityController : PlayerAbilityController
{
    private const float EarliestCancel = 0.75f;

    private string? _name;

    /// <summary>Raised on every peer when a channel starts (true) and when it ends.</summary>
    public event Action<bool>? ChannelingChangedAction;

    public float Duration { get; init; } = 5;

    /// <summary>Whether a second press ends it.</summary>
    public bool CanBeCanceled { get; init; }

    public bool CanAttackDuringChannel { get; init; }

    public bool DisableFrontLight { get; init; }

    public bool RevealsDuringChannel { get; init; }

    public bool ShowUIDuration { get; init; }

    /// <summary>Keeps the character's weapon, which must be a ranged one, raised.</summary>
    public bool ForceAim { get; init; }

    public SoundEmitter? AbilityStoppedAudio { get; init; }

    /// <summary>The flag as this peer last handled it.</summary>
    protected bool ChannelingLocal { get; private set; }

    /// <summary>Known only to the peer that started the channel.</summary>
    protected int ChannelingStartedTick { get; private set; }

    /// <summary>Seconds that the running channel lasts in all.</summary>
    protected virtual float CurrentDuration => Duration;

    [Networked]
    private partial bool Channeling { get; set; }

    public bool IsChanneling() => Channeling;

    public float GetChannelingTime() => (Runner.Tick - ChannelingStartedTick) * NetworkRunner.DeltaTime;

    public void CancelByOtherCast() => Cancel();

    public override bool CanBeUsed() => Channeling ? CanBeCanceled : base.CanBeUsed();

    public override void DoAbility()
    {
        if (!Channeling)
        {
            StartChanneling();
        }
        else if (CanBeCanceled && HavePassed(EarliestCancel, ChannelingStartedTick))
        {
            Cancel();
        }
    }

    public override void Die()
    {
        base.Die();
        if (Channeling)
        {
            StopChanneling();
        }
    }

    protected override void Tick()
    {
        base.Tick();
        if (Channeling != ChannelingLocal)
        {
            ChannelingChanged();
        }

        if (!Channeling)
        {
            return;
        }

        if (HasStateAuthority && HavePassed(CurrentDuration, ChannelingStartedTick))
        {
            StopChanneling();
        }
        else
        {
            ChannelingUpdate();
        }
    }

    /// <summary>The sound follows the flag instead, so that every peer hears it.</summary>
    protected override void PlayAudioOnCast()
    {
    }

    protected void SetButtonChanneling(bool channeling) => Button?.SetChanneling(channeling);

    protected virtual void Cancel()
    {
        StopChanneling();
        Caster.SetCastedAbility(Type);
    }

    protected virtual void StartChanneling()
    {
        ChannelingStartedTick = Runner.Tick;
        SetChanneling(true);
        AbilityCasted();
    }

    protected virtual void StopChanneling()
    {
        SetChanneling(false);
        ShowTimeLeft(0);
        ResetCooldown();
    }

    protected virtual void ChannelingChanged()
    {
        ChannelingLocal = Channeling;
        if (DisableFrontLight)
        {
            Caster.GetFrontLight()?.SetLightEnabled(!Channeling);
        }

        if (!HasStateAuthority && !Channeling && !CanAttackDuringChannel)
        {
            // The update holds the weapon on every peer, and this one may be handed the character later.
            Caster.SetAttackDisabled(false);
        }

        if (!Channeling)
        {
            AbilityAudio?.Stop();
        }

        if (IsAudible)
        {
            (Channeling ? AbilityAudio : AbilityStoppedAudio)?.Play();
        }

        ChannelingChangedAction?.Invoke(Channeling);
    }

    protected virtual void ChannelingUpdate()
    {
        ShowTimeLeft(1 - GetChannelingTime() / CurrentDuration);
        if (!CanAttackDuringChannel && Caster.GetWeaponController() is { } weapon && !weapon.GetAttackDisabled())
        {
            weapon.SetAttackDisabled(true);
        }

        if (ForceAim)
        {
            ((RangedWeaponController?)Caster.GetWeaponController())?.SetAiming(true);
        }

        if (RevealsDuringChannel)
        {
            Caster.Reveal(0);
        }
    }

    private void SetChanneling(bool channeling)
    {
        Channeling = channeling;
        GetAnimationsController()?.SetAbilityBool(channeling, Type);
        if (!CanAttackDuringChannel)
        {
            Caster.SetAttackDisabled(channeling);
        }

        SetButtonChanneling(channeling);
    }

    private void ShowTimeLeft(float share)
    {
        if (ShowUIDuration && IsLocalPlayer())
        {
            Caster.Slot.ShowProgressBar(share, _name ??= GetAbilitySettings().Name);
        }
    }
}
