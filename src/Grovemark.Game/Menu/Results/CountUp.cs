namespace Grovemark.Game.Menu.Results;

/// <summary>The motion of every number and bar of a result: it takes a fixed time whatever the distance.</summary>
internal static class CountUp
{
    public const float NumberSeconds = 2;

    /// <summary>Shows each whole number on the way, at an even pace, and the last one exactly.</summary>
    public static IEnumerator<Wait> Number(int from, int to, Action<int> show) =>
        Over(NumberSeconds, share => show(share < 1 ? (int)(from + (share * (to - from))) : to));

    public static IEnumerator<Wait> Bar(Slider bar, float from, float to, float seconds) =>
        Over(seconds, share => bar.Value = Maths.SmoothStep(from, to, share));

    private static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }

        show(1);
    }
}
