namespace Grovemark.Game.Characters.Movement;

/// <summary>A monster's movement: it faces where it walks, and speeds up when it evolves.</summary>
public sealed class MonsterCharacterMovementController : PlayerCharacterMovementController, ICanUpgrade
{
    public void CharacterUpgraded(bool upgraded) => SpeedModified();
}
