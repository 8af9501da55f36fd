/*
 * Turns hits, heals and kills into writes to the replicated CurrentHealth, and turns changes of
 * that value into notices. Hit, HitByCharacter and Heal check whether a change is allowed and end
 * in ChangeHealth, while Kill writes the value directly. Tick compares the networked values with
 * local copies and calls HealthChanged, which tells the listeners and invokes the death. A
 * character must be set before any path that reads Character, whose getter throws otherwise.
 */
namespace Grovemark.Game.Characters.Vitality;

/// <summary>
/// A character's networked health. Every peer applies each hit to its own copy at once, but only the holder may take the
/// last of it; every peer then raises the death from the replicated value.
/// </summary>
public sealed partial class HealthController
    : HitController, ICanDie, ICanInitCharacterNetworkState, ICanSetCharacter, ICanUpgrade
{
    /// <summary>
    /// Must stay below zero, as the checks for death test for zero or less. An upgrade keeps the
    /// sign: -1 of 100 becomes -2 of 200.
    /// </summary>
    private const float Killed = -1;
    /// <summary>
    /// Smaller changes are not lost: the local copies move only with a notice, so differences add
    /// up until they exceed this.
    /// </summary>
    private const float SmallestChange = 0.01f;

    private readonly List<ICanChangeHealth> _healthChangeListeners = [];
    private readonly List<IDamageModifierSet> _modifierChangeListeners = [];
    private readonly Dictionary<Component, float> _damageModifierSources = [];
    private float _damageModifier = 1;
    /// <summary>
    /// The health last reported to the listeners. It starts at 0, so a first notice at full health
    /// counts as a gain and not as damage.
    /// </summary>
    private float _localHealth;
    private float _localMaxHealth;
    private float _lastDamageTime;
    private bool _isDead;
    /// <summary>
    /// Set by Kill on this peer, so that hits and heals are refused even before Die has run.
    /// </summary>
    private bool _isDisabled;
    private bool _hasSetCharacter;

    [Networked]
    public partial float MaximumHealth { get; private set; }

    [Networked]
    public partial float CurrentHealth { get; private set; }

    [Networked]
    public partial PlayerRef LastHitSource { get; private set; }

    private KorvalenCharacterController Character
    {
        get => field ?? throw new InvalidOperationException($"{this} belongs to no character.");
        set;
    }

    /// <summary>
    /// A fraction, 0.5 for half. It is slightly negative after a kill.
    /// </summary>
    public float GetHealthPercentage() => CurrentHealth / MaximumHealth;

    public void SetHealthPercentage(float fraction) => CurrentHealth = MaximumHealth * fraction;

    /// <summary>The simulation time at which this peer last saw the health fall.</summary>
    public float GetLastDamageTime() => _lastDamageTime;

    public void AddHealthChangeListener(ICanChangeHealth listener) => _healthChangeListeners.Add(listener);

    /// <summary>
    /// Invulnerability stops hits only; Heal asks CanChange, and Kill asks neither.
    /// </summary>
    public bool CanBeHit() => CanChange() && !Character.IsInvulnerable();

    public override void Hit(float damage, PlayerWrapperController? source)
    {
        if (CanBeHit())
        {
            TakeDamage(damage, source);
        }
    }

    public override void HitByCharacter(float damage, KorvalenCharacterController attacker)
    {
        if (!CanBeHit())
        {
            return;
        }

        if (attacker.GetSide() == CharacterSide.PLAYER)
        {
            VibrationsManager.Instance.ResolveVibrateCharacterHit(Character, damage);
        }

        // Sound and vibration get the damage as dealt, before the modifier is applied in
        // TakeDamage.
        Character.GetCharacterAudio()?.GetHit(this, attacker, damage);
        TakeDamage(damage, attacker.GetOwnerPlayer());
    }

    public void Heal(float amount)
    {
        // The death notice follows a lethal hit by up to a tick, and a heal in between must not undo the kill.
        if (!CanChange() || CurrentHealth <= 0 || CurrentHealth >= MaximumHealth)
        {
            return;
        }

        // ChangeHealth caps the result, but the listeners get the full amount: healing 20 at 95 of
        // 100 gives 100 and reports 20.
        ChangeHealth(amount, Object.InputAuthority);
        for (var i = 0; i < _healthChangeListeners.Count; i++)
        {
            _healthChangeListeners[i].Heal(this, amount);
        }
    }

    /// <summary>Kills at once, from any peer and whatever protects the character.</summary>
    public void Kill(PlayerRef source)
    {
        if (!IsSpawned || CurrentHealth <= 0)
        {
            return;
        }

        // Without the authority, the request goes to its holder, and the lines below still mark
        // the kill in this peer's own copy.
        if (!HasStateAuthority)
        {
            RPC_Kill(source);
        }

        _isDisabled = true;
        LastHitSource = source;
        CurrentHealth = Killed;
    }

    /// <summary>Incoming damage is multiplied by the modifier of every source. A source withdraws by setting 1.</summary>
    public void SetDamageModifier(float modifier, Component? source)
    {
        // Calls without a source share one entry, keyed by this controller, and overwrite each
        // other.
        _damageModifierSources[source ?? this] = modifier;
        // The product is rebuilt from 1 each time. With 0.5 and 0.8 it is 0.4, and once the first
        // source sets 1 it is 0.8.
        _damageModifier = 1;
        foreach (var factor in _damageModifierSources.Values)
        {
            _damageModifier *= factor;
        }

        foreach (var listener in _modifierChangeListeners)
        {
            listener.DamageModifierSet(_damageModifier);
        }
    }

    public void InitCharacterNetworkState(KorvalenCharacterController character)
    {
        Character = character;
        CurrentHealth = MaximumHealth = character.GetMaxHealth();
    }

    public void SetCharacter(KorvalenCharacterController character)
    {
        Character = character;
        _hasSetCharacter = true;
        character.SceneObject.CollectComponents(_healthChangeListeners, includeInactive: true);
        CollectStatusListeners(character.SceneObject);
        // The HUD has its own root, so its status listeners are collected separately.
        if (character is HunterPlayerCharacterController && character.GetSide() == CharacterSide.PLAYER
            && GameplayUiController.Current is { } hud)
        {
            CollectStatusListeners(hud.HunterUI);
        }

        if (!IsDespawned())
        {
            HealthChanged();
        }
    }

    public void CharacterUpgraded(bool upgraded)
    {
        // Must be read before the maximum changes, so that 50 of 100 becomes 100 of 200.
        var fraction = GetHealthPercentage();
        MaximumHealth = Character.GetMaxHealth();
        SetHealthPercentage(fraction);
    }

    public void Die() => _isDead = true;

    protected override void Spawned()
    {
        base.Spawned();
        if (_hasSetCharacter)
        {
            HealthChanged();
        }
    }

    protected override void Tick()
    {
        // Polling catches local writes and replicated values alike. A change of the maximum alone
        // gives a notice with a delta of 0.
        if (MathF.Abs(_localHealth - CurrentHealth) > SmallestChange
            || MathF.Abs(_localMaxHealth - MaximumHealth) > SmallestChange)
        {
            HealthChanged();
        }

        if (Runner.Tick % OverTimeStepTicks == 0)
        {
            CalculateDamageOverTime();
            CalculateHealOverTime();
        }
    }

    /// <summary>
    /// Kill finds the state authority here and so sends no further call.
    /// </summary>
    [Rpc(RpcSources.All, RpcTargets.StateAuthority)]
    private void OnKill(PlayerRef source) => Kill(source);

    private bool CanChange() => IsSpawned && !_isDead && !_isDisabled;

    private void CollectStatusListeners(SceneObject root)
    {
        root.CollectComponents(_modifierChangeListeners, includeInactive: true);
        root.CollectComponents(_damageOverTimeListeners, includeInactive: true);
    }

    private void TakeDamage(float damage, PlayerWrapperController? source) =>
        ChangeHealth(-damage * _damageModifier, source?.GetControllingPlayer() ?? PlayerRef.None);

    private void ChangeHealth(float delta, PlayerRef source)
    {
        // Damage to the dead stops here, so LastHitSource keeps naming the killer.
        if (delta <= 0 && CurrentHealth <= 0)
        {
            return;
        }

        LastHitSource = source;
        // At 10 health, a delta of -4 leaves 6, while -10 is lethal. A peer without the authority
        // then leaves the health as it is and waits for the replicated kill.
        if (CurrentHealth > -delta)
        {
            CurrentHealth = MathF.Min(CurrentHealth + delta, MaximumHealth);
        }
        else if (HasStateAuthority)
        {
            CurrentHealth = Killed;
        }
    }

    private void HealthChanged()
    {
        var delta = CurrentHealth - _localHealth;
        (_localHealth, _localMaxHealth) = (CurrentHealth, MaximumHealth);
        // An index loop keeps working if a listener adds another during the call, where foreach
        // would throw.
        for (var i = 0; i < _healthChangeListeners.Count; i++)
        {
            _healthChangeListeners[i].HealthChanged(this, delta, LastHitSource);
        }

        if (!_isDead && CurrentHealth <= 0)
        {
            Character.InvokeDeath(LastHitSource);
        }

        // Comes after the listeners, so one that asks for the last damage time during the notice
        // gets the earlier one.
        if (delta < 0)
        {
            _lastDamageTime = Runner.SimulationTime;
        }
    }
}
