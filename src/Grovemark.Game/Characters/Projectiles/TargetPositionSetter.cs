namespace Grovemark.Game.Characters.Projectiles;

/// <summary>Puts its object on the aimed point.</summary>
public sealed class TargetPositionSetter : Component, ICanSetTargetPosition
{
    public void SetTargetPosition(Vector3 point) => Transform.Position = point;
}
