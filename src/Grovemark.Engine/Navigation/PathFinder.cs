namespace Grovemark.Engine.Navigation;

/// <summary>
/// Finds shortest paths by A* over the corners of walls and obstacles. The links between wall corners are known beforehand;
/// a line from the start or to an obstacle's corner is assumed clear and tested only if the search comes to take it.
/// </summary>
internal sealed class PathFinder(WalkSpace space)
{
    private const int Start = -1;
    private const int Unreached = -2;

    /// <summary>Metres of detour that a partial path accepts to end one metre nearer to its destination.</summary>
    private const float DetourPerMetre = 20;

    private readonly PriorityQueue<Leg, float> _open = new(4096);
    private readonly Corner[] _wallCorners = space.Area.Corners;
    private Leg[] _reached = [];
    private Vector2 _start;
    private Vector2 _goal;

    private int CornerCount => _wallCorners.Length + space.ObstacleCorners.Length;

    /// <summary>Fills the list with the points to walk to, in order. Both ends must be on walkable ground.</summary>
    public PathStatus Find(Vector2 start, Vector2 destination, List<Vector2> path)
    {
        _start = start;
        _goal = space.Area.Snap(destination, float.PositiveInfinity, space.Area.Borders.RegionAt(start)) ?? start;
        int last = space.IsClear(start, _goal) ? Start : Search();
        bool complete = last != Unreached && _goal == destination;
        if (last == Unreached)
        {
            last = BestVantage();
        }

        path.Clear();
        path.Add(complete ? _goal : space.WalkStraight(PositionOf(last), _goal));
        for (int corner = last; corner != Start; corner = _reached[corner].From)
        {
            path.Add(PositionOf(corner));
        }

        path.Reverse();
        return complete ? PathStatus.Complete : PathStatus.Partial;
    }

    /// <summary>Returns the last corner before the goal.</summary>
    private int Search()
    {
        Reset();
        OfferUntested(Start, 0, firstCorner: 0);
        while (_open.TryDequeue(out var leg, out _))
        {
            if (_reached[leg.To].From != Unreached || !IsOpen(leg))
            {
                continue;
            }

            _reached[leg.To] = leg;
            if (space.IsClear(PositionOf(leg.To), _goal))
            {
                return leg.To;
            }

            Expand(leg.To, leg.Cost);
        }

        return Unreached;
    }

    private void Reset()
    {
        if (_reached.Length < CornerCount)
        {
            _reached = new Leg[CornerCount + (8 * Footprint.MaxCorners)];
        }

        _reached.AsSpan().Fill(new Leg(Unreached, 0, 0, false));
        _open.Clear();
    }

    private void Expand(int corner, float cost)
    {
        bool isOfWall = corner < _wallCorners.Length;
        if (isOfWall)
        {
            foreach (int next in space.Area.Links[corner])
            {
                Offer(corner, next, cost, isLink: true);
            }
        }

        OfferUntested(corner, cost, firstCorner: isOfWall ? _wallCorners.Length : 0);
    }

    private void OfferUntested(int from, float cost, int firstCorner)
    {
        var position = PositionOf(from);
        for (int next = firstCorner; next < CornerCount; next++)
        {
            if (CornerAt(next).IsTangentTo(position))
            {
                Offer(from, next, cost, isLink: false);
            }
        }
    }

    private void Offer(int from, int to, float costSoFar, bool isLink)
    {
        if (_reached[to].From == Unreached)
        {
            var position = PositionOf(to);
            float cost = costSoFar + Vector2.Distance(PositionOf(from), position);
            _open.Enqueue(new Leg(from, to, cost, isLink), cost + Vector2.Distance(position, _goal));
        }
    }

    private bool IsOpen(Leg leg) => leg.IsLink
        ? space.IsClearOfObstacles(PositionOf(leg.From), PositionOf(leg.To))
        : space.IsClear(PositionOf(leg.From), PositionOf(leg.To));

    /// <summary>After a failed search: the reached place from which a straight walk at the goal ends nearest to it.</summary>
    private int BestVantage()
    {
        int best = Start;
        float least = Shortfall(Start, 0);
        for (int corner = 0; corner < CornerCount; corner++)
        {
            if (_reached[corner].From != Unreached && Shortfall(corner, _reached[corner].Cost) is var shortfall
                && shortfall < least)
            {
                (best, least) = (corner, shortfall);
            }
        }

        return best;
    }

    private float Shortfall(int corner, float cost)
    {
        var end = space.WalkStraight(PositionOf(corner), _goal);
        return Vector2.Distance(end, _goal) + ((cost + Vector2.Distance(PositionOf(corner), end)) / DetourPerMetre);
    }

    private Vector2 PositionOf(int corner) => corner == Start ? _start : CornerAt(corner).Position;

    private ref readonly Corner CornerAt(int index) =>
        ref index < _wallCorners.Length ? ref _wallCorners[index] : ref space.ObstacleCorners[index - _wallCorners.Length];

    private readonly record struct Leg(int From, int To, float Cost, bool IsLink);
}
