/*
 * Loads an interstitial when a menu opens and tries to show it three seconds later. Whether one is
 * ready, whether a pause is running and whether the player qualifies are tested at the moment of
 * showing, so a pause that begins during the delay still holds it back.
 */
namespace Grovemark.Game.Backend.Adverts;

public sealed partial class AdManager
{
    private const float QuietStartSeconds = 90f;
    private const float InterstitialDelaySeconds = 3f;
    private const float InterstitialPauseSeconds = 600f;

    private float _pauseInterstitialsUntil;

    public void CancelInterstitialTemporarily() =>
        _pauseInterstitialsUntil = Time.Real + InterstitialPauseSeconds;

    /// <summary>New players see none, and neither do those who often watch rewarded videos.</summary>
    public bool ShouldShowInterstitials()
    {
        var info = PlayerInfoManager.Instance.GetPlayerInfo();
        var remote = RemoteConfigurationManager.Instance;
        // The added 1 keeps the divisor above zero in the first hour. 12 rewarded videos in 120
        // minutes give 120 / 3 = 40.
        var videosPerTenHours = info.AdRews * 10 / ((info.MinutesPlayed / 60) + 1);
        return info.MinutesPlayed >= remote.GetInterstitialMinPlayedMinutes()
            && videosPerTenHours <= remote.GetInterstitialMaxRewardedsPer10Hours();
    }

    private void MenuEntered()
    {
        Log.Info("A Menu Entered");
        if (_adPlacementDetailsList is null)
        {
            FetchAdData();
        }

        if (ShouldShowInterstitials() && !Service.IsInterstitialReady)
        {
            Service.LoadInterstitial();
        }

        // The quiet start holds back only the showing; the load above has already begun.
        if (Time.Real > QuietStartSeconds)
        {
            CallLater(ShowInterstitial, InterstitialDelaySeconds);
        }
    }

    private void ShowInterstitial()
    {
        if (Service.IsInterstitialReady && Time.Real > _pauseInterstitialsUntil && ShouldShowInterstitials())
        {
            Service.ShowInterstitial();
        }
    }
}
