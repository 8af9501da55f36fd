namespace Grovemark.Game.Characters.Movement;

/// <summary>A monster faces where it walks.</summary>
public sealed partial class MonsterCharacterMovementController : PlayerCharacterMovementController;
