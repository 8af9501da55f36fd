/*
 * Keeps one GpuMesh for each mesh that has been drawn, stamps it with the current frame at every
 * draw, and lets EndFrame sweep out the copies whose stamp has grown old.
 */
namespace Grovemark.Desktop.Gpu;

/// <summary>Uploads meshes as they are first drawn, and frees those that are no longer drawn.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Mesh, GpuMesh> _copies = [];
    private long _frame;

    public int Count => _copies.Count;

    public void Draw(Mesh mesh)
    {
        if (mesh.Triangles.IsEmpty)
        {
            return;
        }

        if (!_copies.TryGetValue(mesh, out var copy))
        {
            _copies[mesh] = copy = new GpuMesh();
        }

        copy.LastUsedFrame = _frame;
        copy.Draw(mesh);
    }

    public void EndFrame()
    {
        if (++_frame % IdleFrames == 0)
        {
            // At frame 1200 this frees copies last drawn before frame 600; one drawn at 600 stays
            // until the sweep at 1800.
            FreeUnusedSince(_frame - IdleFrames);
        }
    }

    /// <summary>
    /// Every stamp is below the largest long, so no copy is kept.
    /// </summary>
    public void FreeAll() => FreeUnusedSince(long.MaxValue);

    public void Dispose() => FreeAll();

    private void FreeUnusedSince(long frame)
    {
        foreach (var (mesh, copy) in _copies)
        {
            if (copy.LastUsedFrame < frame)
            {
                copy.Dispose();
                // A Dictionary allows removal while it is being enumerated, though not adding.
                _copies.Remove(mesh);
            }
        }
    }
}
