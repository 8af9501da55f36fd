namespace Grovemark.Game.Hud.View;

/// <summary>Shatters the mesh of its object.</summary>
public sealed class MeshExplosionController : Component
{
    public int TrianglesPerPiece { get; init; } = 5;

    public IEnumerator<Wait> SplitMesh() => throw new NotImplementedException();
}
