namespace Grovemark.Game.Platform.Advertising;

/// <summary>
/// Stands where a phone has an advert network: every video and interstitial is a short card of our own with a tip on it,
/// so that each rewarded path works. It earns nothing.
/// </summary>
/// <param name="showCard">Shows a card, rewarded or not, and answers whether it was watched to its end.</param>
public sealed class HouseAdService(Action<bool, Action<bool>> showCard) : IAdService
{
    private static readonly AdInfo Video = new("tip", "house", "rewarded_video", Revenue: 0);
    private static readonly AdInfo Interstitial = Video with { Unit = "interstitial" };

    private IAdListener? _listener;
    private bool _isShowing;

    public bool IsRewardedVideoAvailable => _listener is not null;

    public bool IsInterstitialReady { get; private set; }

    public void Start(IAdListener listener)
    {
        _listener = listener;
        listener.Initialised();
        LoadRewardedVideo();
    }

    public void LoadRewardedVideo() => _listener?.VideoAvailable(Video);

    public void LoadInterstitial() => IsInterstitialReady = true;

    public void ShowRewardedVideo()
    {
        if (_isShowing)
        {
            _listener?.VideoShowFailed();
            return;
        }

        _listener?.VideoOpened();
        Show(Video, watched =>
        {
            if (watched)
            {
                _listener?.VideoRewarded(Video.Unit, Video);
                _listener?.VideoClosed();
            }
            else
            {
                // Reported as closed, it would keep the player waiting for a late reward that cannot come.
                _listener?.VideoShowFailed();
            }
        });
    }

    public void ShowInterstitial()
    {
        // It is asked for a few seconds after the menu opens, and by then a quick player is in a lobby or a match.
        var inMenu = MenuSceneController.GetMenuInstance() is not null
            && MultiplayerGameManager.Instance.GetState() == MultiplayerGameManager.MatchmakingState.SHUTDOWN;
        if (inMenu && !_isShowing)
        {
            IsInterstitialReady = false;
            _listener?.InterstitialShown(Interstitial);
            Show(Interstitial, _ => { });
        }
    }

    /// <summary>The card counts frames' time, which stands still by itself while the game is paused.</summary>
    public void SetPaused(bool paused)
    {
    }

    private void Show(AdInfo ad, Action<bool> ended)
    {
        _isShowing = true;
        _listener?.ImpressionReady(new AdImpression(ad.Unit, ad, WireJson.Write(ad)));
        showCard(ad == Video, watched =>
        {
            _isShowing = false;
            ended(watched);
        });
    }
}
