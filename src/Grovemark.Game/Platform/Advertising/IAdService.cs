namespace Grovemark.Game.Platform.Advertising;

/// <summary>Loads and shows adverts. It may call its listener on any thread.</summary>
public interface IAdService
{
    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Start(IAdListener listener);

    void LoadRewardedVideo();

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    void SetPaused(bool paused);
}
