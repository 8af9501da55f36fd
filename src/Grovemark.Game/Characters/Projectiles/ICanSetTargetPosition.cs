namespace Grovemark.Game.Characters.Projectiles;

/// <summary>A part of a projectile that is told, before the spawn, the point at which its ability was aimed.</summary>
public interface ICanSetTargetPosition
{
    void SetTargetPosition(Vector3 point);
}
