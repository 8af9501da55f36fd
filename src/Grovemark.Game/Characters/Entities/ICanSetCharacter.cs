namespace Grovemark.Game.Characters.Entities;

/// <summary>A part of a character that is handed the character when it spawns.</summary>
public interface ICanSetCharacter
{
    void SetCharacter(KorvalenCharacterController character);
}
