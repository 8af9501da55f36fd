namespace Grovemark.Game.Characters.Entities;

/// <summary>A part of a character that is told of its death.</summary>
public interface ICanDie
{
    void Die();
}
