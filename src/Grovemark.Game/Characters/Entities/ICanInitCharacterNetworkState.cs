namespace Grovemark.Game.Characters.Entities;

/// <summary>A part of a character that writes networked state before the spawn.</summary>
public interface ICanInitCharacterNetworkState
{
    void InitCharacterNetworkState(KorvalenCharacterController character);
}
