namespace Grovemark.Engine.Audio.Synthesis;

/// <summary>Arithmetic on stereo samples, which are vectors of left and right.</summary>
public static class Stereo
{
    /// <summary>The gains for a place from -1 (left) to 1. The near side stays at 1, so panning never clips.</summary>
    public static Vector2 Pan(float pan) => new(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));

    public static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
