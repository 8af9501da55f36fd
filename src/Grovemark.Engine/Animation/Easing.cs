namespace Grovemark.Engine.Animation;

/// <summary>The formulas behind <see cref="Ease"/>, and helpers for timing a movement within a clip.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var rest = 1 - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InBack => t * t * (t - Overshoot * rest),
            Ease.OutBack => 1 - rest * rest * (rest - Overshoot * t),
            Ease.OutElastic => 1 - rest * MathF.Exp(-5 * t) * MathF.Cos(t * MathF.Tau * 2.5f),
            Ease.ThereAndBack => 16 * t * t * rest * rest,
            _ => t,
        };
    }

    /// <summary>0 before <paramref name="start"/>, 1 after <paramref name="end"/>, and eased in between.</summary>
    public static float Ramp(float t, float start, float end, Ease ease = Ease.Smooth) => ease.Apply((t - start) / (end - start));

    /// <summary>Rises from 0 at <paramref name="start"/> to 1 at <paramref name="peak"/> and is 0 again at the end.</summary>
    public static float Bump(float t, float start, float peak, float end) => Ramp(t, start, peak) - Ramp(t, peak, end);

    /// <summary>A sine between -1 and 1 that repeats with every whole number of <paramref name="turns"/>.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
