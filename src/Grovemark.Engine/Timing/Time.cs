namespace Grovemark.Engine.Timing;

/// <summary>The game's clocks, in seconds. All but UTC advance only when a frame is stepped.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    private const float ShortestFrame = 1e-5f;

    // After a stall, scaled time loses the rest, so that nothing jumps through a wall.
    private const float LongestScaledFrame = 1f / 3;

    private static double _sceneLoadedAt;

    /// <summary>Where UTC comes from: the system's clock in play, a <see cref="SteppedClock"/> in tests.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The speed of scaled time. It survives a scene load.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or <see cref="FixedDelta"/> inside the fixed step.</summary>
    public static float Delta { get; internal set; }

    /// <summary>The real length of this frame; never 0.</summary>
    public static float UnscaledDelta { get; private set; } = 1f / 60;

    public static long FrameCount { get; private set; }

    /// <summary>Real time since start-up.</summary>
    public static float Real => (float)PreciseReal;

    /// <summary>Scaled time since start-up.</summary>
    public static float Scaled => (float)PreciseScaled;

    /// <summary>Scaled time since the current scene loaded.</summary>
    public static float SinceSceneLoad => (float)(PreciseScaled - _sceneLoadedAt);

    public static double PreciseReal { get; private set; }

    public static double PreciseScaled { get; private set; }

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = MathF.Max(realSeconds, ShortestFrame);
        Delta = MathF.Min(UnscaledDelta, LongestScaledFrame) * Scale;
        PreciseReal += UnscaledDelta;
        PreciseScaled += Delta;
    }

    internal static void MarkSceneLoad() => _sceneLoadedAt = PreciseScaled;
}
