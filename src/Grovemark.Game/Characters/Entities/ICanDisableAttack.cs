namespace Grovemark.Game.Characters.Entities;

/// <summary>A part of a character that must not attack while the character is busy.</summary>
public interface ICanDisableAttack
{
    void SetAttackDisabled(bool disabled);
}
