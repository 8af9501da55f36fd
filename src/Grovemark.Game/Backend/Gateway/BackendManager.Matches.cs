/*
 * Reports the start and end of matches and the end of the tutorial, and keeps the local match
 * counters in step. Friendly matches are left out of both reports. MatchStarted is queued, while
 * MatchCompleted sends its report directly and answers with the rewards. LeftGameResult builds on
 * MatchCompleted and then reads the player's data and inventory again.
 */
namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>
    /// How long the queue is paused, counted from just before the report is sent.
    /// </summary>
    private const float MatchReportPauseSeconds = 10f;

    public void MatchStarted(PlayerCharacter character, KorvalenGameMode mode, bool friendly)
    {
        if (friendly)
        {
            return;
        }

        // Any character that is not a HunterCharacter counts as a monster, both in the request and
        // in the counters.
        var hunter = character is HunterCharacter;
        QueueFunction(ServerFunctions.MatchStarted, new() { ["hunter"] = AsText(hunter), ["charId"] = character.BackendId });
        if (hunter)
        {
            // Raised at once, without waiting for the queued call.
            Info.MatchesPlayedHunter++;
        }
        else
        {
            Info.MatchesPlayedMonster++;
        }
    }

    /// <summary>Reports a result, and answers what it paid. A friendly match sends nothing and pays nothing.</summary>
    public void MatchCompleted(MatchResultData match, bool left, Action<bool, MatchRewards?> result)
    {
        // Answers true with null rewards, so a caller must not take true to mean that there are
        // rewards to show.
        if (match.Friendly)
        {
            result(true, null);
            return;
        }

        // Paused before the report is sent, so that the pause is already in force while the
        // request is under way.
        PauseQueueForSeconds(MatchReportPauseSeconds);
        var report = new Dictionary<string, object>
        {
            ["hunter"] = AsText(match.Character is HunterCharacter),
            ["win"] = AsText(match.Victory),
            ["left"] = AsText(left),
            ["seconds"] = match.Seconds,
            ["mode"] = match.GameMode,
            ["character"] = match.Character.BackendId,
            ["winStreak"] = AsText(match.CountWinStreak),
        };
        Send(
            Routes.Function(ServerFunctions.MatchCompleted),
            report,
            answer =>
            {
                Log.Info($"Match completed c - {WireJson.Write(answer.Rewards)}");
                result(true, answer.Rewards);
            },
            error =>
            {
                AnalyticsManager.TrackError($"Match completed failed - {error.Message}");
                result(false, null);
            });
    }

    /// <summary>Reports a match that was left by closing the game, and reads the player's data and inventory again.</summary>
    public void LeftGameResult(MatchResultData match, Action<bool, MatchRewards?> result)
    {
        Log.Info("Code red boda bong.");
        // Passes left as true, so the server can tell this report from that of a match played to
        // its end.
        MatchCompleted(match, left: true, (reported, rewards) =>
        {
            if (reported)
            {
                // The reads run one after the other, inventory last. The outcome of the first is
                // ignored and that of the inventory read is answered, so false can come with
                // rewards when the report succeeded but the inventory read failed.
                FetchCombinedData(_ => InventoryManager.Instance.FetchInventory(fetched => result(fetched, rewards)));
            }
            else
            {
                result(false, null);
            }
        });
    }

    public void TutorialCompleted(bool hunter, Action<bool> result)
    {
        // Checked before the counters below are touched, so a refused call leaves them unchanged.
        if (!_loggedIn)
        {
            Log.Error("TutorialCompleted not logged in.");
            result(false);
            return;
        }

        CallFunction(ServerFunctions.TutorialFinished, new() { ["hunter"] = AsText(hunter) }, "TutorialCompleted failed", result);
        if (hunter)
        {
            // Set to 1 rather than raised, so finishing the tutorial twice still counts as one
            // match played and won. This does not wait for the server.
            Info.MatchesPlayedHunter = Info.MatchesWonHunter = 1;
        }
        else
        {
            Info.MatchesPlayedMonster = Info.MatchesWonMonster = 1;
        }
    }

    /// <summary>
    /// Gives the caller no answer; the outcome shows only in the log.
    /// </summary>
    public void SkullRecalculate()
    {
        Log.Warning("Recalculating skulls");
        CallFunction(
            ServerFunctions.SkullRecalculate, [], "SkullRecalculate failed", null, _ => Log.Info("SkullRecalculate done."));
    }
}
