/*
 * Works out and books the rewards of a finished match, changing the player's skulls, streak and
 * evolution points as it builds the MatchRewards. Matches.Complete calls Pay once it has accepted
 * a report, and keeps the result to answer a repeat. Calling Pay again would pay again, since
 * nothing here recognizes a match.
 */
using System.Globalization;

namespace Grovemark.Server.Economy;

/// <summary>What a finished match pays: skulls, a win-streak reward and evolution points.</summary>
internal static class MatchPayout
{
    private const int FirstSeasonedRank = 3;
    private const int NewcomerWinSkulls = 20;
    private const int WinSkulls = 10;
    private const int MaxLossSkulls = 8;
    private const int WinPoints = 100;
    private const int LossPoints = 40;

    public static MatchRewards Pay(Call call, CharacterListing character, MatchReport report, bool won) => new()
    {
        Skull = PaySkulls(call, character, won),
        WsReward = report.WinStreak ? PayStreak(call, won) : null,
        Evolve = [PayEvolutionPoints(call, won, report.Left)],
    };

    private static int PaySkulls(Call call, CharacterListing character, bool won)
    {
        int skulls = call.Inventory.Skulls.GetValueOrDefault(character.Id);
        int rank = SkullRanks.GetRankForSkulls(skulls);
        // A win gives 20 below rank 3 and 10 from there on. A loss costs one less than the rank,
        // at most 8 and never more than the character holds: 4 at rank 5, 8 at rank 12.
        int change = won
            ? rank < FirstSeasonedRank ? NewcomerWinSkulls : WinSkulls
            : -Math.Min(skulls, Math.Min(rank - 1, MaxLossSkulls));
        call.Inventory.Skulls[character.Id] = skulls + change;
        Leaderboards.WriteSkulls(call.Stores, call.Player);
        return change;
    }

    private static Dictionary<string, int>? PayStreak(Call call, bool won)
    {
        var info = call.Info;
        var config = call.Title.Config;
        // The sign tells wins from losses: a win after -3 gives 1, a loss after 4 gives -1.
        info.WinStrk = won ? Math.Max(info.WinStrk, 0) + 1 : Math.Min(info.WinStrk, 0) - 1;
        // Only a new record can pay, so a streak that climbs back over lengths already reached
        // earns nothing.
        if (info.WinStrk <= info.WinStreakRec)
        {
            return null;
        }

        info.WinStreakRec = info.WinStrk;
        var (steps, remainder) = Math.DivRem(info.WinStrk, config.WinStreakStep);
        if (remainder != 0)
        {
            return null;
        }

        // With a step of 3, a record of 6 makes two steps and pays the base plus one increment; a
        // record of 7 pays nothing.
        int starfuel = config.WinStreakRew + (steps - 1) * config.WinStreakRewPStep;
        call.Inventory.Grant(CurrencyType.STARTFUEL, starfuel);
        return new() { [CurrencyIds.Starfuel] = starfuel };
    }

    private static EvolutionReward PayEvolutionPoints(Call call, bool won, bool left)
    {
        var info = call.Info;
        info.AccrueEvoReward(call.Now);
        if (info.EvoRew >= PlayerInfo.MaxEvoRewardStorage)
        {
            // A full store's clock stands still; left as it is, the hours since would refill it at once.
            info.EvoRewTime = call.Stamp;
        }

        // Points come out of a store that refills with time, so a win with 60 stored pays 60 and
        // not 100. Leaving pays 0.
        int points = Math.Min(info.EvoRew, left ? 0 : won ? WinPoints : LossPoints);
        info.EvoRew -= points;
        call.Inventory.Grant(CurrencyType.EVOLUTION_POINT, points);
        // Replaces any bonus not yet claimed, so a video can only repeat the latest match's
        // points.
        call.Progress.MatchBonus = points;
        return new EvolutionReward(
            won ? "GameWon" : "GameLost",
            points.ToString(CultureInfo.InvariantCulture),
            info.EvoRew.ToString(CultureInfo.InvariantCulture));
    }
}
