namespace Grovemark.Game.Characters.Weapons;

/// <summary>Shows the local player where a weapon or ability is aimed.</summary>
public sealed class PlayerAimIndicator : Component;
