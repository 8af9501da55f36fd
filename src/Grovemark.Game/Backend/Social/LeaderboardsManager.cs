/*
 * Caches two ranks that RefreshRankData fills from the backend. A completed match sets both back
 * to -1, so HasFreshRankData answers false until a later refresh succeeds.
 */
namespace Grovemark.Game.Backend.Social;

/// <summary>The player's place, from 1, on the global and the regional skull leaderboard. Every match forgets both.</summary>
public sealed class LeaderboardsManager : Singleton<LeaderboardsManager>
{
    private const int Unknown = -1;

    private int _globalRank = Unknown;
    private int _localRank = Unknown;

    public int GetRank(bool global) => global ? _globalRank : _localRank;

    public bool HasFreshRankData(bool global) => GetRank(global) > 0;

    public void RefreshRankData(bool global, Action<bool> result) =>
        BackendManager.Instance.GetLeaderboardPosition(global, position =>
        {
            // Positions count from 0, so position 0 is stored as rank 1. A negative position keeps
            // the cached rank and reports false.
            if (position >= 0)
            {
                (global ? ref _globalRank : ref _localRank) = position + 1;
            }

            result(position >= 0);
        });

    protected override void OnAwake()
    {
        base.OnAwake();
        EventManager.Instance.StartListening(KorvalenEvent.MATCH_COMPLETED, _ => _globalRank = _localRank = Unknown);
    }
}
