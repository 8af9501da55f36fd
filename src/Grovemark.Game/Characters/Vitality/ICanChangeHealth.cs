namespace Grovemark.Game.Characters.Vitality;

/// <summary>A listener to a character's health.</summary>
public interface ICanChangeHealth
{
    void HealthChanged(HealthController health, float delta, PlayerRef source);

    void Heal(HealthController health, float delta);
}
