namespace Grovemark.Game.Characters.Aiming;

/// <summary>The shape that an aim shows on the ground, and its width in metres.</summary>
public readonly record struct PlayerAimSettings(PlayerAimType Type, float Width = 0);
