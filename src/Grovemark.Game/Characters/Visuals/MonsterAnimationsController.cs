/*
 * Takes the full length of the velocity as speed, whatever its direction.
 */
namespace Grovemark.Game.Characters.Visuals;

/// <summary>A monster's animation driver.</summary>
public sealed class MonsterAnimationsController : PlayerAnimationsController
{
    protected override float CalculateCurrentSpeed() => Velocity.Length();
}
