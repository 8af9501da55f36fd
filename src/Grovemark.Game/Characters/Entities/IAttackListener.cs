namespace Grovemark.Game.Characters.Entities;

/// <summary>A part of a playable character that is told of each of its attacks.</summary>
public interface IAttackListener
{
    void Attacked();
}
