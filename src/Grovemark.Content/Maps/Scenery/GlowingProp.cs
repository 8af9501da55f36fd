namespace Grovemark.Content.Maps.Scenery;

/// <summary>A model, facing +z, and the light that it gives.</summary>
public sealed record GlowingProp(Mesh Model, SceneryGlow Glow);
