namespace Grovemark.Engine.Animation;

/// <summary>A value over time, drawn smoothly through keys in ascending order without overshooting them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The value at a time; before the first key and after the last it holds that key's value.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
            {
                return Between(next - 1, next, time);
            }
        }

        return keys[^1].Value;
    }

    private float Between(int from, int to, float time)
    {
        var span = keys[to].Time - keys[from].Time;
        var t = (time - keys[from].Time) / span;
        var rest = 1 - t;
        var bend = span * t * rest * (Tangent(from) * rest - Tangent(to) * t);
        return float.Lerp(keys[from].Value, keys[to].Value, Ease.Smooth.Apply(t)) + bend;
    }

    // The harmonic mean of the slopes on both sides is what keeps the curve from overshooting.
    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
}
