namespace Grovemark.Game.Menu.Profile;

/// <summary>The player's place on a leaderboard, which it keeps asking for until it has it.</summary>
public sealed class LeaderboardPositionController : Component
{
    private const float RetrySeconds = 5;

    /// <summary>The whole world's leaderboard, or else that of the player's region.</summary>
    public required bool Global { get; init; }

    public required Label Rank { get; init; }

    public required SceneObject Loading { get; init; }

    protected override void OnEnable() => StartRoutine(ShowRank());

    private IEnumerator<Wait> ShowRank()
    {
        var boards = LeaderboardsManager.Instance;
        while (!boards.HasFreshRankData(Global))
        {
            SetLoaded(false);
            bool? fetched = null;
            boards.RefreshRankData(Global, success => fetched = success);
            yield return Wait.Until(() => fetched is not null);
            if (fetched == false)
            {
                yield return Wait.Seconds(RetrySeconds);
            }
        }

        Rank.Text = $"{boards.GetRank(Global)}.";
        SetLoaded(true);
    }

    private void SetLoaded(bool loaded)
    {
        Rank.SetActive(loaded);
        Loading.SetActive(!loaded);
    }
}
