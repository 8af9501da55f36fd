namespace Grovemark.Game.Menu.Drops;

/// <summary>How a reward's icon moves: it scatters from its drop, and then flies to where it belongs.</summary>
internal static class DropFlight
{
    public const float LongestFirstWait = 0.5f;

    private const int ScatterReach = 100;
    private const float PreflyDuration = 1;
    private const float FlyDuration = 1.25f;

    /// <param name="mover">A child of the drop, anchored at its pivot.</param>
    /// <param name="icon">Fades in as it scatters.</param>
    /// <param name="target">Followed if it moves.</param>
    public static IEnumerator<Wait> Fly(Widget mover, Image icon, Widget target)
    {
        var origin = mover.Offset;
        var scattered = origin + new Vector2(
            Rng.Cosmetic.Range(-ScatterReach, ScatterReach), Rng.Cosmetic.Range(-ScatterReach, ScatterReach));
        foreach (var progress in Progress(PreflyDuration))
        {
            icon.Alpha = Math.Min(1, icon.Alpha + Time.UnscaledDelta);
            mover.Offset = Vector2.Lerp(origin, scattered, progress);
            yield return Wait.Frame;
        }

        foreach (var progress in Progress(FlyDuration))
        {
            mover.Offset = scattered;
            mover.ScreenPosition = Vector2.Lerp(mover.ScreenPosition, target.ScreenRect.Center, progress);
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<float> Progress(float factor)
    {
        var duration = Rng.Cosmetic.Range(0.85f, 1.15f) * factor;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.UnscaledDelta;
            yield return Ease.Smooth.Apply(elapsed / duration);
        }
    }
}
