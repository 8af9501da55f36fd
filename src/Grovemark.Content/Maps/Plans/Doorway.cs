namespace Grovemark.Content.Maps.Plans;

/// <summary>The gap that a door fills.</summary>
/// <param name="Center">The middle of the gap.</param>
/// <param name="Width">Metres from wall to wall.</param>
/// <param name="Yaw">The direction in which one walks through.</param>
public readonly record struct Doorway(Vector2 Center, float Width, float Yaw)
{
    public static IEnumerable<Doorway> AllIn(TileGrid grid)
    {
        var (east, north) = (Vector2.UnitX * TileGrid.CellSize, Vector2.UnitY * TileGrid.CellSize);
        var starts = grid.All(Tile.Door).Where(cell => grid.At(cell - east) != Tile.Door && grid.At(cell - north) != Tile.Door);
        foreach (var first in starts)
        {
            var runsEast = grid.At(first + east) == Tile.Door || grid.At(first + north) is not (Tile.Door or Tile.Wall);
            var step = runsEast ? east : north;
            var cells = 1;
            while (grid.At(first + step * cells) == Tile.Door)
            {
                cells++;
            }

            yield return new Doorway(first + step * (cells - 1) / 2, cells * TileGrid.CellSize, runsEast ? 0 : 90);
        }
    }
}
