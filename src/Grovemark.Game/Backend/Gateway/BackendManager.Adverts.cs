/*
 * Reads the rewarded ad placements, reports what the player does with an ad, and claims its
 * reward. The placement read and the claim answer their caller from the request's callbacks, while
 * an activity report gives no answer. Only the claim goes through AfterQueuedCalls.
 */
namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>Answers null when the read failed.</summary>
    public void GetRewardedAds(Action<IReadOnlyList<AdPlacementDetails>?> result) =>
        Send(
            Routes.AdPlacements,
            Nothing.Value,
            placements =>
            {
                result(placements);
                Log.Info("GetRewardedAds successful!");
            },
            error =>
            {
                result(null);
                Log.Error($"GetRewardedAds failed: {error.Code}: {error.Message}");
            });

    public void ReportAdActivity(AdActivity kind, AdPlacementDetails placement) =>
        Call(Routes.ReportAdActivity, new(placement.PlacementId, placement.RewardId, kind), "ReportAdActivity failed", null);

    public void RewardAdActivity(string placementId, string rewardId, Action<bool> result)
    {
        // Counted when the claim is made, not when the server answers, so a claim that fails is
        // included.
        Info.AdRews++;
        AfterQueuedCalls(
            () => Send(
                Routes.RewardAdActivity,
                new(placementId, rewardId),
                _ =>
                {
                    result(true);
                    Log.Info("RewardAdActivity successful!");
                },
                Failed),
            Failed);

        // Shared by the queue and the request, so the caller gets false whichever of them stops
        // the claim.
        void Failed(ServiceError error)
        {
            result(false);
            Log.Error($"RewardAdActivity failed: {error.Code}: {error.Message}");
        }
    }
}
