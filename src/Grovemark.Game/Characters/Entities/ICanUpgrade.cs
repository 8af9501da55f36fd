namespace Grovemark.Game.Characters.Entities;

/// <summary>A part of a monster that changes when it evolves.</summary>
public interface ICanUpgrade
{
    void CharacterUpgraded(bool upgraded);
}
