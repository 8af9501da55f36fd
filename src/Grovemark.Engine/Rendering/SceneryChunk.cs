/*
 * Copies the triangles of its member renderers into one mesh. Adding or removing a member only
 * marks the chunk stale; Refresh then rebuilds the whole mesh, and Append picks the triangles and
 * bakes their vertices. SceneryMerger chooses the keys and calls Refresh after its adds and
 * removes.
 */
namespace Grovemark.Engine.Rendering;

/// <summary>The static meshes of one square of ground that are shaded alike, as a single mesh in world space.</summary>
public sealed class SceneryChunk
{
    internal const float Size = 14;

    private readonly List<MeshRenderer> _members = [];
    private bool _isStale;

    internal SceneryChunk(Key identity) => Identity = identity;

    public Mesh Mesh { get; } = new();

    public Material Material => Identity.Material;

    public uint RenderingLayerMask => Identity.RenderingLayerMask;

    internal Key Identity { get; }

    internal bool IsEmpty => _members.Count == 0;

    /// <summary>
    /// Floor keeps cells equally wide below zero: x = -1 falls in cell -1, where a bare cast would
    /// give 0.
    /// </summary>
    internal static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size));

    /// <summary>
    /// A mesh that is wider than a chunk, such as the ground, is shared out by triangle so that it can be culled.
    /// </summary>
    internal static bool IsSharedOut(in MeshBounds bounds) => MathF.Max(bounds.Size.X, bounds.Size.Z) > Size;

    internal void Add(MeshRenderer renderer)
    {
        _members.Add(renderer);
        _isStale = true;
    }

    internal void Remove(MeshRenderer renderer) => _isStale |= _members.Remove(renderer);

    /// <param name="renumbered">Scratch space.</param>
    internal void Refresh(Dictionary<int, int> renumbered)
    {
        if (!_isStale)
        {
            return;
        }

        _isStale = false;
        Mesh.Clear();
        foreach (var member in _members)
        {
            if (member.Mesh is { } source)
            {
                // Each source mesh numbers its vertices from 0, so one member's map must not serve
                // the next.
                renumbered.Clear();
                Append(member, source, renumbered);
            }
        }
    }

    private static Vertex Bake(Vertex vertex, MeshRenderer renderer, in Matrix4x4 toWorld, in Matrix4x4 normalToWorld)
    {
        // Needs the height in the mesh's own space, so it must run before the position is moved to
        // the world.
        vertex.Sway += renderer.Material.Sway * MathF.Max(vertex.Position.Y, 0);
        vertex.Grain += renderer.Material.Grain;
        vertex.Color = vertex.Color * renderer.Material.Color * renderer.Tint;
        vertex.Position = Vector3.Transform(vertex.Position, toWorld);
        vertex.Normal = Mesh.UnitOrUp(Vector3.TransformNormal(vertex.Normal, normalToWorld));
        return vertex;
    }

    private void Append(MeshRenderer renderer, Mesh source, Dictionary<int, int> renumbered)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        // The inverse transpose keeps normals square to their faces under uneven scale; a matrix
        // with no inverse is used as it is.
        var normalToWorld = Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
        // A mirroring transform reverses the winding, so two corners are swapped to keep the front
        // in front.
        var (second, third) = toWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var isSharedOut = IsSharedOut(renderer.WorldBounds);
        var vertices = source.Vertices;
        for (var rest = source.Triangles; !rest.IsEmpty; rest = rest[3..])
        {
            var middle = (vertices[rest[0]].Position + vertices[rest[1]].Position + vertices[rest[2]].Position) / 3;
            // A triangle's middle lies in one cell only, so a mesh that is in several chunks has
            // no triangle drawn twice.
            if (!isSharedOut || CellOf(Vector3.Transform(middle, toWorld)) == Identity.Cell)
            {
                Mesh.AddTriangle(Copy(rest[0]), Copy(rest[second]), Copy(rest[third]));
            }
        }

        int Copy(int index) => renumbered.TryGetValue(index, out var copy)
            ? copy
            : renumbered[index] = Mesh.AddVertex(Bake(source.Vertices[index], renderer, toWorld, normalToWorld));
    }

    internal readonly record struct Key((int X, int Z) Cell, Material Material, uint RenderingLayerMask, int Layer);
}
