namespace Grovemark.Engine.Rendering;

/// <summary>
/// Keeps static meshes merged into chunks. A mesh that fades or changes in any way leaves its chunk for good, so that a bush
/// costs one rebuild and not one a frame.
/// </summary>
internal sealed class SceneryMerger
{
    private readonly Dictionary<MeshRenderer, Look> _merged = [];
    private readonly HashSet<MeshRenderer> _restless = [];
    private readonly Dictionary<int, int> _renumbered = [];

    public Dictionary<SceneryChunk.Key, SceneryChunk> Chunks { get; } = [];

    /// <summary>Brings the chunks up to date, and lists the enabled renderers that are in none.</summary>
    public void Update(List<MeshRenderer> loose)
    {
        foreach (var (renderer, look) in _merged)
        {
            if (!renderer.IsActiveAndEnabled || !CanMerge(renderer) || new Look(renderer) != look)
            {
                Release(renderer);
            }
        }

        loose.Clear();
        foreach (var renderer in RenderWorld.Meshes)
        {
            if (_merged.ContainsKey(renderer))
            {
                continue;
            }

            if (CanMerge(renderer) && !_restless.Contains(renderer))
            {
                Merge(renderer);
            }
            else
            {
                loose.Add(renderer);
            }
        }

        foreach (var chunk in Chunks.Values)
        {
            chunk.Refresh(_renumbered);
        }
    }

    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { SceneObject.IsStatic: true, Mesh: not null, Pose: null, IsBlended: false, Dissolve: 0, CurrentFlash.A: 0 };

    private void Merge(MeshRenderer renderer)
    {
        _merged[renderer] = new Look(renderer);

        // Colour, sway and grain are baked into the vertices, so materials that differ only in those share a chunk.
        var material = renderer.Material with { Color = Color.White, Sway = 0, Grain = 0 };
        var bounds = renderer.WorldBounds;
        var (from, to) = SceneryChunk.IsSharedOut(bounds)
            ? (SceneryChunk.CellOf(bounds.Grown(0.01f).Min), SceneryChunk.CellOf(bounds.Grown(0.01f).Max))
            : (SceneryChunk.CellOf(bounds.Center), SceneryChunk.CellOf(bounds.Center));
        for (var x = from.X; x <= to.X; x++)
        {
            for (var z = from.Z; z <= to.Z; z++)
            {
                var key = new SceneryChunk.Key((x, z), material, renderer.RenderingLayerMask, renderer.SceneObject.Layer);
                if (!Chunks.TryGetValue(key, out var chunk))
                {
                    Chunks[key] = chunk = new SceneryChunk(key);
                }

                chunk.Add(renderer);
            }
        }
    }

    private void Release(MeshRenderer renderer)
    {
        _merged.Remove(renderer);
        _restless.Add(renderer);
        foreach (var (key, chunk) in Chunks)
        {
            chunk.Remove(renderer);
            if (chunk.IsEmpty)
            {
                Chunks.Remove(key);
            }
        }
    }

    private readonly record struct Look(
        Mesh? Mesh, int? VertexCount, int? Version, Material Material, Color Tint, uint Mask, int Place)
    {
        // Counting the vertices builds a lazy mesh, which must happen before its version is noted.
        public Look(MeshRenderer r)
            : this(r.Mesh, r.Mesh?.VertexCount, r.Mesh?.Version, r.Material, r.Tint, r.RenderingLayerMask, r.Transform.Version)
        {
        }
    }
}
