namespace Grovemark.Game.Characters.Entities;

/// <summary>A part of a character's look that follows its skin; none restores the default.</summary>
public interface ICanSetSkin
{
    void SetSkin(CharacterSkin? skin);
}
