namespace Grovemark.Engine.Collision;

/// <summary>The cells of a square grid that a rectangle on the ground touches, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY)
{
    private const float Limit = 1e6f;

    public long Count => (long)(MaxX - MinX + 1) * (MaxY - MinY + 1);

    public static CellRange Covering(Vector2 min, Vector2 max, float cellSize) =>
        new(CellOf(min.X, cellSize), CellOf(min.Y, cellSize), CellOf(max.X, cellSize), CellOf(max.Y, cellSize));

    public static int CellOf(float coordinate, float cellSize) =>
        (int)Math.Clamp(MathF.Floor(coordinate / cellSize), -Limit, Limit);
}
