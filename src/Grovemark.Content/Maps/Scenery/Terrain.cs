namespace Grovemark.Content.Maps.Scenery;

/// <summary>Paints the large surfaces of a map: its ground, its walls and its pools.</summary>
public sealed class Terrain(MapLayout map, SceneryCanvas canvas)
{
    private const float GroundStep = 1.25f;
    private const float GroundGrain = 0.8f;
    private const float PoolLevel = 0.06f;
    private const float PoolFacets = 0.06f;

    /// <summary>Smooth noise from 0 to 1, in blotches of about the given size in metres.</summary>
    public static float Blotches(Vector2 point, float size, int seed)
    {
        // Turned off the axes, along which the noise's own grid would show.
        var cell = new Vector2(point.X * 0.8f - point.Y * 0.6f, point.X * 0.6f + point.Y * 0.8f) / size;
        var (x, z) = (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
        return Maths.SmoothStep(Along(z), Along(z + 1), cell.Y - z);

        float Along(int row) =>
            Maths.SmoothStep(Scatter.Unit(seed + row * 977, x), Scatter.Unit(seed + row * 977, x + 1), cell.X - x);
    }

    /// <summary>Lays a floor of uneven triangles.</summary>
    /// <param name="paintAt">The ground's colour at a point.</param>
    /// <param name="facets">The share by which each triangle's brightness differs.</param>
    public void Ground(Func<Vector2, Paint> paintAt, float facets)
    {
        var (columns, rows) = ((int)(map.Grid.Size.X / GroundStep) + 2, (int)(map.Grid.Size.Y / GroundStep) + 2);
        var below = Row(0);
        for (var row = 1; row < rows; row++)
        {
            var above = Row(row);
            for (var i = 1; i < columns; i++)
            {
                Triangle(below[i - 1], above[i - 1], above[i], facets);
                Triangle(below[i - 1], above[i], below[i], facets);
            }

            below = above;
        }

        GroundPoint[] Row(int row) => [.. Enumerable.Range(0, columns).Select(column =>
        {
            var nudge = new Vector2(Scatter.Signed(row, column), Scatter.Signed(column, row + 500)) * 0.24f;
            var point = map.Grid.Center - map.Grid.Size / 2 + (new Vector2(column, row) + nudge) * GroundStep;
            return new GroundPoint(point.OnGround(), paintAt(point), map.Walls.Distance(point) < -0.5f);
        })];
    }

    /// <summary>Raises the walls, and closes them from above.</summary>
    /// <param name="profile">The cross-section; its last ledge is where the top begins.</param>
    /// <param name="topAt">The top's colour at a point.</param>
    /// <param name="heightAt">The top's height at a point away from its edge.</param>
    public void Walls(Ledge[] profile, Func<Vector2, Paint> topAt, Func<Vector2, float> heightAt)
    {
        Sweep(map.Walls, profile);
        var lip = map.Walls.Shores
            .SelectMany(shore => shore.Points.Select((point, i) => (point, profile[^1].At(shore, i))))
            .ToDictionary();
        foreach (var patch in map.Walls.Patches)
        {
            Vector3[] corners =
                [.. patch.Select(point => lip.TryGetValue(point, out var edge) ? edge : point.OnGround(heightAt(point)))];
            for (var i = 2; i < corners.Length; i++)
            {
                canvas.Face([corners[0], corners[i], corners[i - 1]], [topAt(patch[0]), topAt(patch[i]), topAt(patch[i - 1])],
                    GroundGrain);
            }
        }
    }

    /// <summary>Fills the pools with a liquid that is paler towards its bank.</summary>
    public void Pools(Ledge[] bank, Paint shallow, Paint deep)
    {
        Sweep(map.Pools, bank);
        foreach (var patch in map.Pools.Patches)
        {
            var middle = patch.Aggregate(Vector2.Add) / patch.Length;
            for (var i = 0; i < patch.Length; i++)
            {
                var (from, to) = (patch[i], patch[(i + 1) % patch.Length]);
                var glint = 1 + PoolFacets * Scatter.Signed((from + to).OnGround(), 0);
                canvas.Face(
                    [middle.OnGround(PoolLevel), to.OnGround(PoolLevel), from.OnGround(PoolLevel)],
                    [Liquid(middle).Shade(glint), Liquid(to).Shade(glint), Liquid(from).Shade(glint)]);
            }
        }

        Paint Liquid(Vector2 point) =>
            Paint.Lerp(shallow, deep, Maths.Clamp01(-map.Pools.Distance(point) * (0.25f + 0.6f * Blotches(point, 1.6f, 3))));
    }

    private void Triangle(GroundPoint a, GroundPoint b, GroundPoint c, float facets)
    {
        if (!(a.IsBuried && b.IsBuried && c.IsBuried))
        {
            var shade = 1 + facets * Scatter.Signed(b.Position, 0);
            canvas.Face([a.Position, b.Position, c.Position], [a.Paint.Shade(shade), b.Paint.Shade(shade), c.Paint.Shade(shade)],
                GroundGrain);
        }
    }

    private void Sweep(Landform land, Ledge[] profile)
    {
        foreach (var shore in land.Shores)
        {
            for (var i = 0; i < shore.Points.Length; i++)
            {
                var next = (i + 1) % shore.Points.Length;
                foreach (var (low, high) in profile.Zip(profile.Skip(1)))
                {
                    canvas.Face([low.At(shore, i), high.At(shore, i), high.At(shore, next)], high.Paint, GroundGrain / 2);
                    canvas.Face([low.At(shore, i), high.At(shore, next), low.At(shore, next)], high.Paint, GroundGrain / 2);
                }
            }
        }
    }

    private readonly record struct GroundPoint(Vector3 Position, Paint Paint, bool IsBuried);
}
