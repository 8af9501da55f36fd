using System.Runtime.InteropServices;

namespace Grovemark.Engine.Collision;

/// <summary>
/// Files the enabled colliders by where they stand. The grid wraps round, so it needs no bounds: colliders that lie
/// a whole grid apart merely share a cell. One that moves is filed again just before the next query.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 64;
    private const int MaxCellsPerCollider = 256;
    private const int CellCapacity = 8;

    private readonly List<Collider>[] _cells =
        [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>(CellCapacity))];
    private readonly List<Collider> _oversized = [];
    private readonly List<Collider> _changed = [];
    private readonly List<Collider> _found = [];
    private long _query;

    /// <summary>Notes that a collider moved, was resized, or was switched on or off.</summary>
    public void Invalidate(Collider collider)
    {
        if (!collider.IsQueued)
        {
            collider.IsQueued = true;
            _changed.Add(collider);
        }
    }

    public void Refresh()
    {
        foreach (var collider in CollectionsMarshal.AsSpan(_changed))
        {
            collider.IsQueued = false;
            Refile(collider);
        }

        _changed.Clear();
    }

    /// <summary>The colliders whose extents meet the given one. The next call overwrites the result.</summary>
    public ReadOnlySpan<Collider> Near(scoped in Extent extent, LayerMask mask)
    {
        BeginQuery();
        _found.Clear();
        Gather(_oversized, extent, mask);
        var range = RangeOf(extent);
        for (int y = range.MinY; y <= Math.Min(range.MaxY, range.MinY + Side - 1); y++)
        {
            for (int x = range.MinX; x <= Math.Min(range.MaxX, range.MinX + Side - 1); x++)
            {
                Gather(Cell(x, y), extent, mask);
            }
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>The nearest hit along a unit direction; it has no collider when the ray met nothing.</summary>
    public RaycastHit Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask)
    {
        BeginQuery();
        var nearest = new RaycastHit(default, default, maxDistance);
        var walk = new CellWalk(origin.XZ, direction.XZ, CellSize);
        Cast(_oversized, origin, direction, mask, ref nearest);
        do
        {
            Cast(Cell(walk.X, walk.Y), origin, direction, mask, ref nearest);
        }
        while (walk.Advance(nearest.Distance));

        return nearest.Collider is null ? default : nearest;
    }

    private static CellRange RangeOf(in Extent extent) => CellRange.Covering(extent.Min.XZ, extent.Max.XZ, CellSize);

    private List<Collider> Cell(int x, int y) => _cells[((y & (Side - 1)) * Side) + (x & (Side - 1))];

    private void BeginQuery()
    {
        Refresh();
        _query++;
    }

    /// <summary>True once a query for each collider of the mask, however many cells it spans.</summary>
    private bool Visit(Collider collider, LayerMask mask)
    {
        bool isNew = collider.LastQuery != _query;
        collider.LastQuery = _query;
        return isNew && mask.Contains(collider.Layer);
    }

    private void Gather(List<Collider> cell, in Extent extent, LayerMask mask)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(cell))
        {
            if (Visit(collider, mask) && collider.Extent.Overlaps(extent))
            {
                _found.Add(collider);
            }
        }
    }

    private void Cast(List<Collider> cell, Vector3 origin, Vector3 direction, LayerMask mask, ref RaycastHit nearest)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(cell))
        {
            if (Visit(collider, mask)
                && collider.Raycast(origin, direction, nearest.Distance, out var distance, out var normal))
            {
                nearest = new RaycastHit(origin + (direction * distance), normal, distance, collider);
            }
        }
    }

    private void Refile(Collider collider)
    {
        CellRange? cells = null;
        if (collider.IsActiveAndEnabled)
        {
            collider.UpdateShape();
            cells = RangeOf(collider.Extent);
        }

        if (cells != collider.Cells)
        {
            File(collider, static (cell, leaver) => cell.Remove(leaver));
            collider.Cells = cells;
            File(collider, static (cell, newcomer) => cell.Add(newcomer));
        }
    }

    private void File(Collider collider, Action<List<Collider>, Collider> change)
    {
        if (collider.Cells is not { } range)
        {
            return;
        }

        if (range.Count > MaxCellsPerCollider)
        {
            change(_oversized, collider);
            return;
        }

        for (int y = range.MinY; y <= range.MaxY; y++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                change(Cell(x, y), collider);
            }
        }
    }
}
