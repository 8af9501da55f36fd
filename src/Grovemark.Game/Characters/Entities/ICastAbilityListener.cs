namespace Grovemark.Game.Characters.Entities;

/// <summary>A part of a playable character that is told of its casts.</summary>
public interface ICastAbilityListener
{
    void AbilityCasted(AbilityType type);

    void AbilityCharging(AbilityType type);
}
