namespace Grovemark.Game.Characters.Abilities;

/// <summary>One ability of a playable character, with charges and a cooldown.</summary>
public abstract partial class PlayerAbilityController : KorvalenNetworkBehaviour
{
    public AbilityType GetAbilityType() => throw new NotImplementedException();

    public virtual Sprite GetAbilityIcon() => throw new NotImplementedException();

    public void PressAbilityAI(bool pressed) => throw new NotImplementedException();

    public virtual bool CanBeUsed() => throw new NotImplementedException();

    public virtual void DoAbility() => throw new NotImplementedException();

    public float GetCooldownLeft() => throw new NotImplementedException();
}
