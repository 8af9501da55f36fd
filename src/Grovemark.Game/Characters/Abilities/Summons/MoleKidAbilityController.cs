/*
 * Spawns the first kid without a cast, as soon as this peer has state authority and SpawnedCount
 * is still 0. Later casts go through AbilityCasted: with a kid, SwitchMood; without one, Labor on
 * the authority. The kid's death comes back through KidDied, which empties the charges and starts
 * a wait of its own. RefreshButton runs after these steps, as icon and availability depend on _kid
 * and on health.
 */
namespace Grovemark.Game.Characters.Abilities.Summons;

/// <summary>
/// Keeps one kid, which comes with the character. A cast switches the kid between attacking and defending, or, when it has
/// died, bears a new one at the cost of health. It works only in the first slot.
/// </summary>
public sealed partial class MoleKidAbilityController : PlayerAbilityController, ICanChangeHealth
{
    private const float LaborSeconds = 1;
    private const float MourningSeconds = 13;

    /// <summary>Known only to the peer that spawned it.</summary>
    private HatchlingCharacterController? _kid;

    public required NetworkTemplate HatchlingPrefab { get; init; }

    public required SoundEmitter AttackAudio { get; init; }

    public required SoundEmitter DefendAudio { get; init; }

    /// <summary>A share of the maximum health.</summary>
    public required float LaborHealthCost { get; init; }

    public required Sprite AttackIcon { get; init; }

    public required Sprite DefendIcon { get; init; }

    /// <summary>
    /// Networked, so that a peer that takes over authority sees that the first kid was born and
    /// doesn't spawn another.
    /// </summary>
    [Networked]
    public partial byte SpawnedCount { get; private set; }

    /// <summary>
    /// Equality counts as too weak, since the cost would take all the health that is left: at a
    /// cost of 0.25 and a maximum of 200, labor takes 50 and needs more than 50.
    /// </summary>
    private bool IsTooWeakForLabor => Caster.Health.GetHealthPercentage() <= LaborHealthCost;

    public override void SetCharacter(KorvalenCharacterController character)
    {
        base.SetCharacter(character);
        RefreshButton();
    }

    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        CheckFirstSpawn();
    }

    public override void Die()
    {
        base.Die();
        // The base call has set IsDisabled, so the refresh that follows the kid's death leaves the
        // button alone.
        _kid?.KillCharacter();
    }

    public void HealthChanged(HealthController health, float delta, PlayerRef source) => RefreshButton();

    public void Heal(HealthController health, float delta)
    {
    }

    protected override void Spawned()
    {
        base.Spawned();
        CheckFirstSpawn();
    }

    protected override void Despawned()
    {
        base.Despawned();
        // A kid that outlives the ability must not call back into it.
        _kid?.RemoveOnDeathAction(KidDied);
    }

    protected override void AbilityCasted()
    {
        base.AbilityCasted();
        if (_kid is { } kid)
        {
            SwitchMood(kid);
        }
        else if (HasStateAuthority)
        {
            Labor();
        }

        RefreshButton();
    }

    private void CheckFirstSpawn()
    {
        if (!IsDespawned() && HasStateAuthority && SpawnedCount == 0)
        {
            SpawnKid();
        }
    }

    private void SwitchMood(HatchlingCharacterController kid)
    {
        kid.SetAggressive(!kid.IsAggressive());
        if (IsLocalPlayer())
        {
            (kid.IsAggressive() ? AttackAudio : DefendAudio).Play();
        }
    }

    private void Labor()
    {
        if (!IsTooWeakForLabor)
        {
            GetAnimationsController()?.SetAbilityTrigger(Type);
            Caster.Health.Hit(Caster.Health.MaximumHealth * LaborHealthCost, Caster.Slot);
            SpawnKid();
            StopMovementFor(LaborSeconds);
        }
        else if (IsLocalPlayer())
        {
            AudioManager.Instance.ErrorAudio();
        }
    }

    private void SpawnKid()
    {
        SpawnedCount++;
        this.SpawnHatchling(HatchlingPrefab, Transform.Position + Transform.Forward, Caster.Slot, kid =>
        {
            _kid = kid;
            kid.AddOnDeathAction(KidDied);
        });
        RefreshButton();
    }

    private void KidDied(KorvalenCharacterController kid)
    {
        _kid = null;
        SetCurrentCharges(0);
        // Replaces any running timer. With the charges at 0, the next labor has to wait these 13
        // seconds, and GetCurrentCooldownInterval measures the button's progress against them.
        HardSetCooldown(MourningSeconds);
        RefreshButton();
    }

    private void RefreshButton()
    {
        if (!IsDisabled && IsLocalPlayer() && GameplayUiController.Current?.GetControls().Ability1Control is { } control)
        {
            // The icon shows the kid's present mood, not what a cast would switch it to.
            control.SetIcon(_kid is null ? GetAbilityIcon() : _kid.IsAggressive() ? AttackIcon : DefendIcon);
            control.Disable(_kid is null && IsTooWeakForLabor);
        }
    }
}
