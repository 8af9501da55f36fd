using System.Runtime.InteropServices;

namespace Grovemark.Engine.Navigation;

/// <summary>
/// A walkable area with the obstacles that stand on it now. Their borders face outward, so they stop whoever comes at them
/// and let out whoever they appeared upon.
/// </summary>
internal sealed class WalkSpace(WalkableArea area)
{
    private const int MaxSlides = 4;

    /// <summary>
    /// Turns a slide very slightly away from its border, so that rounding cannot make it hit that border again.
    /// </summary>
    private const float SlideLift = 1e-3f;

    private readonly List<Border> _obstacleBorders = [];
    private readonly List<Corner> _obstacleCorners = [];

    public WalkableArea Area => area;

    public ReadOnlySpan<Corner> ObstacleCorners => CollectionsMarshal.AsSpan(_obstacleCorners);

    public void ClearObstacles()
    {
        _obstacleBorders.Clear();
        _obstacleCorners.Clear();
    }

    public void AddObstacle(in Footprint footprint)
    {
        Span<Vector2> outline = stackalloc Vector2[Footprint.MaxCorners];
        int count = footprint.GetCorners(outline, area.AgentRadius);
        var before = new Border(outline[1], outline[0]);
        for (int i = count - 1; i >= 0; i--)
        {
            var after = new Border(outline[(i + 1) % count], outline[i]);
            var corner = Corner.Between(before, after);
            _obstacleBorders.Add(after);
            if (area.Borders.RegionAt(corner.Position) != BorderGrid.NoRegion)
            {
                _obstacleCorners.Add(corner);
            }

            before = after;
        }
    }

    public bool IsClear(Vector2 from, Vector2 to) => !Cast(from, to - from).IsBlocked;

    public bool IsClearOfObstacles(Vector2 from, Vector2 to) => !CastAtObstacles(from, to - from, Blockage.None).IsBlocked;

    /// <summary>Where a straight walk ends: at its goal, or just before the first border.</summary>
    public Vector2 WalkStraight(Vector2 from, Vector2 to) => Advance(from, to - from, Cast(from, to - from));

    /// <summary>Where a step ends that slides along the borders it meets.</summary>
    public Vector2 Slide(Vector2 from, Vector2 step)
    {
        var position = from;
        var rest = step;
        for (int slide = 0; slide < MaxSlides && Vector2.Dot(rest, step) > 0; slide++)
        {
            var blockage = Cast(position, rest);
            var reached = Advance(position, rest, blockage);
            rest -= reached - position;
            position = reached;
            if (!blockage.IsBlocked)
            {
                break;
            }

            rest -= blockage.Normal * Vector2.Dot(rest, blockage.Normal);
            rest += blockage.Normal * (rest.Length() * SlideLift);
        }

        return area.Snap(position, Corner.Clearance) ?? from;
    }

    private static Vector2 Advance(Vector2 from, Vector2 step, Blockage blockage)
    {
        float margin = blockage.IsBlocked ? WalkableArea.Skin / -Vector2.Dot(step, blockage.Normal) : 0;
        return from + (step * Math.Clamp(blockage.Fraction - margin, 0, 1));
    }

    private Blockage Cast(Vector2 from, Vector2 step) => CastAtObstacles(from, step, area.Borders.Cast(from, step));

    private Blockage CastAtObstacles(Vector2 from, Vector2 step, Blockage first)
    {
        foreach (ref readonly var border in CollectionsMarshal.AsSpan(_obstacleBorders))
        {
            border.Block(from, step, ref first);
        }

        return first;
    }
}
