/*
 * Lists the video placements with the views left today, and pays the reward when a video has been
 * watched. Reward finds the placement, checks the daily limit, counts the view and then grants.
 * The counts live in the player's Progress under a single day, and a count from another day is
 * treated as zero. Two rewards depend on other code: the match bonus is set by MatchPayout, and
 * skull-road vouchers are used up by Gifts.
 */
namespace Grovemark.Server.Economy;

/// <summary>Rewarded videos. Each placement allows so many a day; the day turns at midnight UTC.</summary>
internal static class Adverts
{
    /// <summary>
    /// Reads without writing, even after the day has turned. The reset time counts down to the next
    /// midnight: at 22:30 it is 90 minutes.
    /// </summary>
    public static IReadOnlyList<AdPlacementDetails> ReadPlacements(Call call) =>
    [
        .. AdPlacement.All.Select(placement => new AdPlacementDetails(placement.Id, placement.RewardIds[0])
        {
            ViewsRemaining = GetViewsLeft(call, placement),
            ViewsResetMinutes = (call.Now.Date.AddDays(1) - call.Now).TotalMinutes,
        }),
    ];

    /// <summary>
    /// Changes nothing for the player; the lookup is made only so that an unknown placement or
    /// reward is refused.
    /// </summary>
    public static Nothing Report(AdActivityReport report)
    {
        GetPlacement(report.PlacementId, report.RewardId);
        return Nothing.Value;
    }

    public static Nothing Reward(Call call, AdRewardRequest request)
    {
        var placement = GetPlacement(request.PlacementId, request.RewardId);
        // This must come before CountView, which itself checks no limit. A refusal later in Grant
        // ends the call, and the rollback takes back the counted view too.
        Refuse.Unless(GetViewsLeft(call, placement) > 0, "No views are left today.");
        CountView(call, placement);
        Grant(call, placement, AdPlacement.CurrencyOf(request.RewardId));
        return Nothing.Value;
    }

    /// <summary>
    /// The chosen currency matters only for the soft-currency and generator placements; the others
    /// have a fixed reward. GetPlacement has already checked that the placement offers it.
    /// </summary>
    private static void Grant(Call call, AdPlacement placement, CurrencyType chosen)
    {
        var amounts = call.Title.Ads;
        var progress = call.Progress;
        switch (placement.Id)
        {
            case AdPlacement.EvolutionPlacement:
                call.Inventory.Grant(CurrencyType.EVOLUTION_POINT, amounts.EvoReward);
                break;
            case AdPlacement.StarfuelPlacement:
                call.Inventory.Grant(CurrencyType.STARTFUEL, amounts.StarfuelReward);
                break;
            case AdPlacement.SoftCurrencyPlacement:
                call.Inventory.Grant(chosen, EconomyRules.Scale(amounts.SoftCurrReward, call.Ratio));
                break;
            case AdPlacement.ScansRewardPlacement:
                call.Inventory.Grant(CurrencyType.SCAN, EconomyRules.Scale(amounts.ScansReward, call.Ratio));
                break;
            case AdPlacement.MissionsPlacement:
                call.Inventory.Grant(CurrencyType.MISSION_TOKEN, amounts.MissionReward);
                break;
            case AdPlacement.GeneratorPlacement:
                progress.Evolution[chosen] = progress.Evolution[chosen].SkippedAhead(amounts.GeneratorReward);
                break;
            case AdPlacement.MatchRewardBonusPlacement:
                Refuse.Unless(progress.MatchBonus > 0, "There is no match reward to double.");
                call.Inventory.Grant(CurrencyType.EVOLUTION_POINT, progress.MatchBonus);
                // Zeroed so that one match is paid again only once; a second video before the next
                // match is refused above.
                progress.MatchBonus = 0;
                break;
            case AdPlacement.SkullroadPlacement:
                progress.SkullRoadVouchers++;
                break;
        }
    }

    private static AdPlacement GetPlacement(string placementId, string rewardId) =>
        AdPlacement.All.FirstOrDefault(placement => placement.Id == placementId && placement.RewardIds.Contains(rewardId))
            ?? throw ServiceException.Refused("There is no such placement, or it has no such reward.");

    /// <summary>
    /// With a limit of 5 and 2 views today, 3 are left. The floor of zero matters when the limit is
    /// lower than the views already counted.
    /// </summary>
    private static int GetViewsLeft(Call call, AdPlacement placement)
    {
        bool today = call.Progress.AdViewsDay == DateOnly.FromDateTime(call.Now);
        int used = today ? call.Progress.AdViews.GetValueOrDefault(placement.Id) : 0;
        return Math.Max(0, call.Title.AdViewsPerDay[placement.Name] - used);
    }

    private static void CountView(Call call, AdPlacement placement)
    {
        var progress = call.Progress;
        var today = DateOnly.FromDateTime(call.Now);
        // The day is shared by the placements, so the first view of a new day must clear all the
        // counts, or yesterday's views of the others would count as today's.
        if (progress.AdViewsDay != today)
        {
            progress.AdViewsDay = today;
            progress.AdViews.Clear();
        }

        progress.AdViews[placement.Id] = progress.AdViews.GetValueOrDefault(placement.Id) + 1;
        // Unlike the daily counts, this one is not cleared when the day turns.
        call.Info.AdRews++;
    }
}
