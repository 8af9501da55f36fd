namespace Grovemark.Engine.Mathematics;

/// <summary>The one generator that the rules draw from, so that one seed gives one match.</summary>
public static class Rng
{
    private static readonly RandomSource Shared = new(Random.Shared.NextInt64());

    /// <summary>
    /// For particles, sound and whatever else runs only with a window, and so must not move the shared sequence.
    /// </summary>
    public static RandomSource Cosmetic { get; } = new(1);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Shared.Value;

    public static void Reseed(long seed) => Shared.Reseed(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    /// <summary>A point of the level square that reaches so far from a centre along both axes.</summary>
    public static Vector3 Near(Vector3 center, float reach) =>
        center + new Vector3(Range(-reach, reach), 0, Range(-reach, reach));

    public static T Pick<T>(IReadOnlyList<T> items) => Shared.Pick(items);
}
