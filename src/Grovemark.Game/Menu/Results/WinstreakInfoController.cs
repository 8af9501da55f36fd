/*
 * Animates the streak bar from the value it had before the match. Initialise has to run before Won
 * or Lost, because it sets the streak and the range that both start from. A win fills one step; a
 * loss empties the front bar and then the one behind it, which leaves the lost part visible for a
 * moment.
 */
namespace Grovemark.Game.Menu.Results;

/// <summary>The bar of wins in a row toward the next reward, which grows by one after a win and drains after a loss.</summary>
public sealed class WinstreakInfoController : Component
{
    private const float IncrementDuration = 1.25f;
    private const float DecrementDuration = 3;
    /// <summary>
    /// Splits the 3 seconds of a loss: the front bar drains in 1.2, the one behind it in the
    /// remaining 1.8.
    /// </summary>
    private const float DropShare = 0.4f;
    private const float LingerSeconds = 0.05f;

    /// <summary>
    /// The streak before the match, never negative. The animations do not change it, so both bars
    /// of a loss can start from it.
    /// </summary>
    private int _winStreak;

    public required Label WinCount { get; init; }

    public required Slider Slider { get; init; }

    /// <summary>Lies behind the bar, and drains after it.</summary>
    public required Slider LoseEffectSlider { get; init; }

    public required SceneObject WinParticles { get; init; }

    public void Initialise(int winStreak, int nextWinstreakReward)
    {
        SceneObject.SetActive(true);
        _winStreak = Math.Max(0, winStreak);
        // Set before ShowCount, which reads the maximum back from the slider for its text.
        Slider.MaxValue = nextWinstreakReward;
        Slider.Value = _winStreak;
        ShowCount(_winStreak);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Won() => StartRoutine(Grow());

    public void Lost()
    {
        // With no streak there is nothing to drain, so the sound is left out as well.
        if (_winStreak > 0)
        {
            StartRoutine(Drain());
        }
    }

    protected override void Wake()
    {
        WinParticles.SetActive(false);
        LoseEffectSlider.SetActive(false);
    }

    private void ShowCount(int wins) => WinCount.Text = $"{wins}/{Slider.MaxValue}";

    private IEnumerator<Wait> Grow()
    {
        WinParticles.SetActive(true);
        AudioManager.Instance.WinStreakAdd();
        yield return Wait.For(CountUp.Bar(Slider, _winStreak, _winStreak + 1, IncrementDuration));
        // The text follows the bar: 3/5 turns into 4/5 only when the bar has arrived.
        ShowCount(_winStreak + 1);
    }

    private IEnumerator<Wait> Drain()
    {
        AudioManager.Instance.WinStreakLoose();
        LoseEffectSlider.SetActive(true);
        // The rear bar takes over range and value before the front one moves, so it is covered at
        // first and shows as the front one shrinks.
        LoseEffectSlider.MaxValue = Slider.MaxValue;
        LoseEffectSlider.Value = Slider.Value;
        yield return Wait.For(CountUp.Bar(Slider, _winStreak, 0, DecrementDuration * DropShare));

        ShowCount(0);
        yield return Wait.RealSeconds(LingerSeconds);
        yield return Wait.For(CountUp.Bar(LoseEffectSlider, _winStreak, 0, DecrementDuration * (1 - DropShare)));
    }
}
