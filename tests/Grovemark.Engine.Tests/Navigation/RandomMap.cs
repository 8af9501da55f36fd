namespace Grovemark.Engine.Tests.Navigation;

/// <summary>A seeded map of walls that overlap, touch, form wedges and leave gaps of every width.</summary>
internal sealed class RandomMap
{
    private const float HalfWidth = 45;

    private static readonly Vector2[] Outline =
        [new(-45, -45), new(45, -45), new(45, 20), new(20, 20), new(25, 45), new(-45, 45)];

    public RandomMap(int seed)
    {
        Chance = new RandomSource(seed);
        Walls = [.. Enumerable.Range(0, 130).Select(_ => seed % 2 == 0 ? GridWall() : LooseWall())];
        Area = WalkableArea.Build(Outline, Walls);
    }

    public RandomSource Chance { get; }

    public Footprint[] Walls { get; }

    public WalkableArea Area { get; }

    /// <summary>The distance from a point to a footprint, worked out without the mesh.</summary>
    public static float Gap(Footprint wall, Vector3 point)
    {
        var offset = point.XZ - wall.Center;
        var local = new Vector2(Vector2.Dot(offset, wall.Right), GroundPlane.Cross(wall.Right, offset));
        return wall.IsRound
            ? offset.Length() - wall.HalfSize.X : Vector2.Max(Vector2.Abs(local) - wall.HalfSize, default).Length();
    }

    /// <summary>A walkable point, which often lies right on a border.</summary>
    public Vector3 Place()
    {
        Assert.True(Area.SamplePosition(Anywhere().OnGround(), 100, out var place));
        return place;
    }

    private Vector2 Anywhere() => new(Chance.Range(-HalfWidth, HalfWidth), Chance.Range(-HalfWidth, HalfWidth));

    private Footprint LooseWall() => Chance.Value < 0.25f
        ? Footprint.Circle(Anywhere(), Chance.Range(0.2f, 3f))
        : Footprint.Box(Anywhere(), new Vector2(Chance.Range(1f, 14f), Chance.Range(0.1f, 3f)), Chance.Range(0f, 360f));

    /// <summary>Whole numbers give what hand-made maps have: collinear sides, and gaps exactly as wide as a walker.</summary>
    private Footprint GridWall() =>
        Footprint.Box(Vector2.Round(Anywhere()), new Vector2(Chance.Range(1, 13), Chance.Range(1, 3)), 90 * Chance.Range(0, 4));
}
