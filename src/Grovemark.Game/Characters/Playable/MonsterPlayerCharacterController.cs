/*
 * Keeps a monster's evolution in step between peers and adjusts its health, speed, sounds and
 * third ability to it. Meals arrive through AddFoodEaten or AddFoodEatenFinal, which heal and,
 * before the evolution, add a progress point to the slot. SetEvolved writes the networked flag;
 * Tick compares that flag with _evolvedLocal and runs the reactions on a peer that sees a
 * difference.
 */
namespace Grovemark.Game.Characters.Playable;

/// <summary>A monster. Meals heal it and bring it to its evolved stage, which is stronger and has a third ability.</summary>
public sealed partial class MonsterPlayerCharacterController : PlayerCharacterController
{
    private const float ReportRevealBelow = 0.1f;
    private const float ThirdAbilityDelay = 1;

    private List<ICanUpgrade> _evolveListeners = [];
    private EvolveBarController? _evolveMeterController;
    private bool _evolvedLocal;

    /// <summary>The tick at which this peer saw it evolve.</summary>
    public int EvolvedTick { get; private set; }

    [Networked]
    private partial bool Evolved { get; set; }

    public override MonsterCharacter GetCharacter() => (MonsterCharacter)base.GetCharacter();

    /// <summary>
    /// The networked flag is read only while the object is spawned. Outside that time the last
    /// stage this peer saw is used, so the health and speed getters still have a stage to work
    /// with.
    /// </summary>
    public bool IsEvolved() => IsSpawned ? Evolved : _evolvedLocal;

    public MonsterCharacterMovementController GetMonsterMovement() => RequireComponent<MonsterCharacterMovementController>();

    public MonsterAnimationsController? GetMonsterAnimationsController() =>
        GetAnimationsController() as MonsterAnimationsController;

    public EvolveBarController? GetEvolveIndicator() => _evolveMeterController;

    /// <summary>
    /// With a base of 1000 and a health modifier of 1.2, this gives 1000 before the evolution and
    /// 1200 after it.
    /// </summary>
    public override float GetMaxHealth() =>
        base.GetMaxHealth() * (IsEvolved() ? GetCharacter().EvolveModifier.HealthModifier : 1);

    public override float GetSpeed() => base.GetSpeed() * (IsEvolved() ? GetCharacter().EvolveModifier.SpeedModifier : 1);

    public override bool ShouldHaveStateAuthority() => ShouldSimulateAgainst(GameController.GetInstance().GetHunterPlayers());

    public override void SetHidePercentage(float percentage, bool doHide)
    {
        // The match is told on every call below the threshold, not just when it is crossed: 0.05
        // reports, 0.1 does not.
        if (percentage < ReportRevealBelow)
        {
            GameController.GetInstance().MonsterRevealed(this);
        }

        base.SetHidePercentage(percentage, doHide);
    }

    /// <param name="corpse">What was eaten, if it was a character.</param>
    public void AddFoodEaten(KorvalenCharacterController? corpse)
    {
        if (corpse?.GetEatableTarget() is { } target)
        {
            // The corpse counts as collected only for the local monster that still gathers points;
            // for an evolved or remote one the alert is just withdrawn.
            AlertsController.GetInstance().CancelEatCorpseAlert(target, IsLocalPlayer() && !IsEvolved());
        }

        AddFoodEatenFinal();
    }

    public void AddFoodEatenFinal()
    {
        // The heal comes before the point, so its amount follows the stage in which the monster
        // ate, whatever the point leads to.
        Health.Heal(GameController.GetInstance().GetWorkerEatenHeal(Health.MaximumHealth, IsEvolved()));
        if (!IsEvolved())
        {
            AddProgressPoint();
        }

        if (IsLocalPlayer())
        {
            AudioManager.Instance.EvolvePointGained();
        }
    }

    /// <summary>For the holder only. The heal is measured before the maximum grows.</summary>
    public void SetEvolved()
    {
        Evolved = true;
        Health.Heal(GameController.GetInstance().GetEvolveHeal() * Health.MaximumHealth);
    }

    public override void Die()
    {
        // The points are erased last, so the slot and the match handle the death while they are
        // still there.
        base.Die();
        GameController.GetInstance().MonsterDied(this);
        EraseProgressPoints();
    }

    protected override void Spawned()
    {
        // Inactive objects are searched as well, so a listener that is switched off at the spawn
        // still hears of the evolution.
        _evolveListeners = GetComponentsInChildren<ICanUpgrade>(includeInactive: true);
        _evolveMeterController = GetComponentInChildren<EvolveBarController>(includeInactive: true);
        base.Spawned();
        if (IsLocalPlayer())
        {
            // Has to follow the base spawn, which shows the controls and sets up the interface for
            // this character.
            UpdateThirdAbilityLock();
        }
    }

    protected override void Tick()
    {
        base.Tick();
        if (!IsDespawned() && Evolved != _evolvedLocal)
        {
            EvolveStageChanged();
        }
    }

    private void EvolveStageChanged()
    {
        // Copied first, so the next tick sees no difference and the listeners run once per change.
        // A change back to false reaches them too, but is not announced.
        _evolvedLocal = Evolved;
        foreach (var listener in _evolveListeners)
        {
            listener.CharacterUpgraded(_evolvedLocal);
        }

        (Slot as MonsterPlayerWrapperController)?.CheckForUiUpdate();
        if (_evolvedLocal)
        {
            AnnounceEvolution();
        }
    }

    private void AnnounceEvolution()
    {
        if (IsLocalPlayer())
        {
            // The stage is read again when the delayed call runs, so the ability stays locked if
            // the monster is no longer evolved by then.
            CallLater(UnlockThirdAbility, ThirdAbilityDelay);
        }

        GameController.GetInstance().MonsterEvolved(this);
        EvolvedTick = Runner.Tick;
        foreach (var sound in GetCharacter().EvolveAudio)
        {
            AudioSystem.PlayOneShot(sound, Transform.Position);
        }

        AudioManager.Instance.AlienEvolved(this);
    }

    /// <summary>Called a moment after an evolution is seen, when the evolved monster's third ability opens.</summary>
    private void UnlockThirdAbility() => UpdateThirdAbilityLock();

    private void UpdateThirdAbilityLock() => GameplayUiController.Current?.GetControls().SetAbility3Locked(!IsEvolved());
}
