namespace Grovemark.Engine.Collision;

/// <summary>An axis-aligned box round a shape, to rule it out cheaply.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Around(Vector3 center, Vector3 reach) => new(center - reach, center + reach);

    public bool Overlaps(in Extent other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}
