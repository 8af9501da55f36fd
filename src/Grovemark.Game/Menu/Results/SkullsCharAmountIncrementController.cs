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
        var ranks = SkullsManager.Instance;
        _rank = ranks.GetRankForSkulls(skulls);
        var next = ranks.GetSkullsForRank(_rank + 1);
        (Slider.MinValue, Slider.MaxValue) = (ranks.GetSkullsForRank(_rank), next);
        Slider.Value = skulls;
        Rank.Text = $"{_rank}";
        Text.Text = $"{skulls}/{next}";
    }

    public void Increment(int from, int to)
    {
        Initialise(from);
        StartRoutine(CountUp.Number(from, to, Show));
    }

    private void Show(int skulls)
    {
        var rankBefore = _rank;
        Initialise(skulls);
        if (_rank > rankBefore)
        {
            RankUpEffect.SetActive(true);
            AudioManager.Instance.RankUp();
        }
    }
}
