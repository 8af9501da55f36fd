namespace Grovemark.Game.Menu.Results;

/// <summary>A character's skulls, with its rank and the bar toward the next one.</summary>
public sealed class SkullsCharAmountIncrementController : Component
{
    private int _rank;

    public required Label Text { get; init; }

    public required Slider Slider { get; init; }

    public required Label Rank { get; init; }

    public required SceneObject RankUpEffect { get; init; }

    public void Initialise(int skulls)
    {
        _rank = SkullsManager.Instance.GetRankForSkulls(skulls);
        Show(skulls);
    }

    public void Increment(int from, int to)
    {
        Initialise(from);
        StartRoutine(Count(from, to));
    }

    private IEnumerator<Wait> Count(int from, int to)
    {
        yield return Wait.For(CountUp.Number(from, to, StepRank));

        // Ranks that the count had no frames left for are taken at once, and silently.
        Initialise(to);
    }

    /// <summary>Moves the rank at most one step a frame, so that each rank crossed is seen and heard on its own.</summary>
    private void StepRank(int skulls)
    {
        var ranks = SkullsManager.Instance;
        if (skulls >= ranks.GetSkullsForRank(_rank + 1))
        {
            _rank++;
            RankUpEffect.SetActive(true);
            AudioManager.Instance.RankUp();
        }
        else if (skulls < ranks.GetSkullsForRank(_rank))
        {
            _rank--;
        }

        Show(skulls);
    }

    private void Show(int skulls)
    {
        var ranks = SkullsManager.Instance;
        var next = ranks.GetSkullsForRank(_rank + 1);
        (Slider.MinValue, Slider.MaxValue) = (ranks.GetSkullsForRank(_rank), next);
        Slider.Value = skulls;
        Rank.Text = $"{_rank}";
        Text.Text = $"{skulls}/{next}";
    }
}
