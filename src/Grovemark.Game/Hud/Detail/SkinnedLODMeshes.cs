namespace Grovemark.Game.Hud.Detail;

/// <summary>The meshes that take the default ones' place while a skin is worn.</summary>
public readonly record struct SkinnedLODMeshes(CharacterSkin Skin, IReadOnlyList<LODMesh> Meshes);
