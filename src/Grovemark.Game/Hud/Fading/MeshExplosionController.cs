/*
 * Cuts the mesh into runs of triangles and throws each run as a separate scene object with its own
 * body and lifetime. SplitMesh is an iterator, so nothing happens until its caller steps it. The
 * first step then does the whole cut, and the renderer goes off last.
 */
namespace Grovemark.Game.Hud.Fading;

/// <summary>Shatters the mesh on its object into flying pieces.</summary>
public sealed class MeshExplosionController : Component
{
    private const float BlastRadius = 5;
    private const float ShortestLife = 5;

    /// <summary>Every piece is a draw call, so a detailed mesh wants a large number.</summary>
    public int TrianglesPerPiece { get; init; } = 5;

    public IEnumerator<Wait> SplitMesh()
    {
        GetComponent<Collider>()?.Enabled = false;
        if (GetComponent<MeshRenderer>() is not { Mesh: { } source } renderer)
        {
            yield return Wait.Frame;
            yield break;
        }

        // Counted in indices, three to a triangle, and never zero, or the loop would not advance.
        // With 5 per piece, 12 triangles give runs of 15, 15 and 6 indices.
        var step = Math.Max(1, TrianglesPerPiece) * 3;
        for (var first = 0; first + 3 <= source.Triangles.Length; first += step)
        {
            Throw(Cut(source, first, Math.Min(first + step, source.Triangles.Length)), renderer.Material);
        }

        renderer.Enabled = false;
    }

    private static Mesh Cut(Mesh source, int first, int end)
    {
        var piece = new Mesh();
        for (var i = first; i + 3 <= end; i += 3)
        {
            piece.AddTriangle(Copy(i), Copy(i + 1), Copy(i + 2));
        }

        return piece;

        // Each corner gets a vertex of its own, even where triangles share one in the source.
        int Copy(int index) => piece.AddVertex(source.Vertices[source.Triangles[index]] with { Joint = 0 });
    }

    private void Throw(Mesh mesh, Material material)
    {
        var chance = Rng.Cosmetic;
        var piece = SceneLoader.Add(new SceneObject("MeshPiece")
        {
            LocalPosition = Transform.Position,
            LocalRotation = Transform.Rotation,
            LocalScale = Transform.WorldScale,
            Components =
                [new MeshRenderer { Mesh = mesh, Material = material }, new RigidBody { UseGravity = false }.As(out var body)],
        });
        // Each piece draws its own blast centre, so neighbouring pieces fly apart.
        var offset = new Vector3(chance.Range(-0.5f, 0.5f), chance.Range(0, 0.5f), chance.Range(-0.5f, 0.5f));
        body.AddExplosionForce(chance.Range(400, 1000), Transform.Position + offset, BlastRadius);
        piece.DestroyAfter(ShortestLife + chance.Range(0, ShortestLife));
    }
}
