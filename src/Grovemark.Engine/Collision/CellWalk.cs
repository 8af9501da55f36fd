namespace Grovemark.Engine.Collision;

/// <summary>Steps through the cells of a square grid that a line on the ground crosses, nearest first.</summary>
internal struct CellWalk
{
    private readonly int _stepX;
    private readonly int _stepY;
    private readonly Vector2 _stride;
    private Vector2 _nextBorder;

    public CellWalk(Vector2 origin, Vector2 direction, float cellSize)
    {
        X = (int)MathF.Floor(origin.X / cellSize);
        Y = (int)MathF.Floor(origin.Y / cellSize);
        _stepX = direction.X < 0 ? -1 : 1;
        _stepY = direction.Y < 0 ? -1 : 1;
        _stride = new Vector2(cellSize) / Vector2.Abs(direction);
        _nextBorder =
            new Vector2(FirstBorder(X, origin.X, direction.X, cellSize), FirstBorder(Y, origin.Y, direction.Y, cellSize));
    }

    public int X { get; private set; }

    public int Y { get; private set; }

    /// <summary>Enters the next cell, unless the line ends first, at <paramref name="limit"/> times its direction.</summary>
    public bool Advance(float limit)
    {
        if (!(MathF.Min(_nextBorder.X, _nextBorder.Y) <= limit))
        {
            return false;
        }

        if (_nextBorder.X < _nextBorder.Y)
        {
            X += _stepX;
            _nextBorder.X += _stride.X;
        }
        else
        {
            Y += _stepY;
            _nextBorder.Y += _stride.Y;
        }

        return true;
    }

    private static float FirstBorder(int cell, float origin, float direction, float cellSize) =>
        direction == 0 ? float.PositiveInfinity : (((direction > 0 ? cell + 1 : cell) * cellSize) - origin) / direction;
}
