namespace Grovemark.Engine.Rendering;

/// <summary>A directional light, ready to be drawn: the unit direction towards it, and its colour times its intensity.</summary>
public readonly record struct Sun(Vector3 Direction, Vector3 Color);
