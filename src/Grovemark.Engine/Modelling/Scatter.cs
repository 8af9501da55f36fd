namespace Grovemark.Engine.Modelling;

/// <summary>
/// Repeatable noise for looks. It leaves the game's random source alone, so a seeded match is the same with a window.
/// </summary>
public static class Scatter
{
    /// <summary>A number from 0 up to 1 that depends only on the two inputs.</summary>
    public static float Unit(int seed, int index) => (Mix(Mix((uint)seed) + (uint)index) >> 8) / (float)(1 << 24);

    /// <summary>A number from -1 up to 1 that depends only on the two inputs.</summary>
    public static float Signed(int seed, int index) => Unit(seed, index) * 2 - 1;

    /// <summary>A number from -1 up to 1 that is the same for points within about a millimetre.</summary>
    public static float Signed(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 500);
        return Signed((int)Mix(Mix((uint)(int)cell.X) + (uint)(int)cell.Y) + (int)cell.Z, seed);
    }

    private static uint Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D + 0x9E3779B9;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }
}
