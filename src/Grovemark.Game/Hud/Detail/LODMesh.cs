namespace Grovemark.Game.Hud.Detail;

/// <summary>The mesh to show from a quality level upward, and its evolved form.</summary>
public readonly record struct LODMesh(LODLevel Level, Mesh? Mesh, Mesh? MeshEvolved = null);
