namespace Grovemark.Game.Platform.Advertising;

/// <summary>What an <see cref="IAdService"/> reports back, possibly from a thread of its own.</summary>
public interface IAdListener
{
    void Initialised();

    void VideoAvailable(AdInfo info);

    void VideoLoadFailed(string description);

    void VideoOpened();

    void VideoShowFailed();

    /// <summary>May come before or after <see cref="VideoClosed"/>.</summary>
    void VideoRewarded(string placement, AdInfo info);

    void VideoClosed();

    void InterstitialShown(AdInfo info);

    void ImpressionReady(AdImpression impression);
}
