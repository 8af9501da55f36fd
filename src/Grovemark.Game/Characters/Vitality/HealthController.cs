namespace Grovemark.Game.Characters.Vitality;

/// <summary>A character's networked health.</summary>
public sealed partial class HealthController : KorvalenNetworkBehaviour
{
    public float CurrentHealth => throw new NotImplementedException();

    public float MaximumHealth => throw new NotImplementedException();

    public float GetHealthPercentage() => throw new NotImplementedException();

    public void SetHealthPercentage(float fraction) => throw new NotImplementedException();

    public float GetLastDamageTime() => throw new NotImplementedException();

    public bool CanBeHit() => throw new NotImplementedException();

    public void AddHealthChangeListener(ICanChangeHealth listener) => throw new NotImplementedException();

    public void Hit(float damage, PlayerWrapperController? source) => throw new NotImplementedException();

    public void HitByCharacter(float damage, KorvalenCharacterController attacker) => throw new NotImplementedException();

    public void Heal(float amount) => throw new NotImplementedException();

    public void HealOverTime(float amount, float seconds, PlayerWrapperController? source) => throw new NotImplementedException();

    public void Kill(PlayerRef source) => throw new NotImplementedException();

    public void SetDamageModifier(float modifier, Component? source) => throw new NotImplementedException();
}
