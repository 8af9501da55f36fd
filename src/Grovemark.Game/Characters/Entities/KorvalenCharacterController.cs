namespace Grovemark.Game.Characters.Entities;

/// <summary>The base of every character.</summary>
public abstract partial class KorvalenCharacterController : KorvalenEntityController, ICanDie, ICanLightHide
{
    public abstract Character GetCharacter();

    public virtual void InitNetworkState(PlayerWrapperController? playerOwner) => throw new NotImplementedException();

    public PlayerWrapperController? GetOwnerPlayer() => throw new NotImplementedException();

    public CharacterSide GetSide() => throw new NotImplementedException();

    public CharacterState GetState() => throw new NotImplementedException();

    public int GetDeathTime() => throw new NotImplementedException();

    public bool IsDead() => throw new NotImplementedException();

    public Vector3 GetPosition() => throw new NotImplementedException();

    public bool IsLightHidden() => throw new NotImplementedException();

    public bool IsCompletelyRevealed() => throw new NotImplementedException();

    public void Reveal(int tickOffset) => throw new NotImplementedException();

    public void KillCharacter() => throw new NotImplementedException();

    public void SetInvulnerable(bool invulnerable, bool disableHitbox) => throw new NotImplementedException();

    public bool IsInvulnerable() => throw new NotImplementedException();

    public void SetAttackDisabled(bool disabled) => throw new NotImplementedException();

    public virtual float GetDamage() => throw new NotImplementedException();

    public virtual float GetMaxHealth() => throw new NotImplementedException();

    public bool ShouldBeIgnoredByAi() => throw new NotImplementedException();

    public CharacterWeaponController? GetWeaponController() => throw new NotImplementedException();

    public AgentMovementController? GetAgentMovement() => throw new NotImplementedException();

    public ICharacterMovement? GetMovement() => throw new NotImplementedException();

    public CharacterAnimationsController? GetAnimationsController() => throw new NotImplementedException();

    public HealthbarController? GetHealthBar() => throw new NotImplementedException();

    public HealthController? GetHealthController() => throw new NotImplementedException();

    public HidingController? GetHidingController() => throw new NotImplementedException();

    public EatableCharacterTargetController? GetEatableTarget() => throw new NotImplementedException();

    public LightRevealController? GetFrontLight() => throw new NotImplementedException();

    public virtual bool IsEatable() => throw new NotImplementedException();

    public virtual void Attacked() => throw new NotImplementedException();

    public virtual void CharacterEaten(MonsterPlayerCharacterController eater) => throw new NotImplementedException();

    public void AddOnDeathAction(Action<KorvalenCharacterController> action) => throw new NotImplementedException();

    public void RemoveOnDeathAction(Action<KorvalenCharacterController> action) => throw new NotImplementedException();

    public void SetDespawnDelay(float delay) => throw new NotImplementedException();

    public virtual void Die() => throw new NotImplementedException();

    public virtual void SetHidePercentage(float percentage, bool doHide) => throw new NotImplementedException();

    public virtual void DestroyCharacterObjectDelayed(float delay) => throw new NotImplementedException();

    protected virtual void DeathDespawn() => throw new NotImplementedException();
}
