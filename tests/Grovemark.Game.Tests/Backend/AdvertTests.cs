/*
 * Shows rewarded videos through the ad manager and checks the answer that each showing gives. The
 * first test runs with no ad service, where a card with a close button takes the video's place;
 * the others use a service that does nothing, and raise its events on the manager themselves.
 * Every test logs in first, which ends once the ad data is there, and _answers collects the
 * results of the showings under test in the order they came.
 */
namespace Grovemark.Game.Tests.Backend;

public sealed class AdvertTests : BackendTest
{
    private const string Placement = AdManager.StarfuelPlacement;

    private readonly List<bool> _answers = [];

    private static AdManager Ads => AdManager.Instance;

    [IsolatedFact]
    public void The_card_pays_when_watched_until_the_days_views_are_used_and_fails_at_once_when_closed()
    {
        LogInWithPlacements(null);
        Ads.ShowVideo(Placement, _answers.Add);
        Game.StepSeconds(1);
        var close = SceneLoader.Find<AdvertCardController>()?.CloseButton;
        // A missing card does not throw here: the mouse goes to the default point, and the check
        // of the answers has to catch it.
        InputDevices.Mouse.Position = close?.ScreenRect.Center ?? default;
        InputDevices.Mouse.Set(MouseButton.Left, true);
        // The step between press and release lets the game see the button down before it is up.
        Game.Step();
        InputDevices.Mouse.Set(MouseButton.Left, false);
        Game.Step(3);
        Assert.Equal([false], _answers);

        while (Ads.HasRewardedVideo(Placement))
        {
            Assert.True(Succeeds(done => Ads.ShowVideo(Placement, done)));
        }

        Assert.True(Ads.ReachedPlacementLimit(Placement) && Ads.GetPlacementResetTime(Placement) > 0);
        // The test credits nothing itself, so it runs start-up again before it looks at the
        // starfuel and the count of rewards.
        Game.RunStartup();
        Assert.Equal((25, 5), (Held(CurrencyType.STARTFUEL), Info.AdRews));
    }

    [IsolatedFact]
    public void A_video_closed_without_a_reward_fails_after_ten_seconds_unless_the_reward_comes_late()
    {
        var network = LogInWithNetwork();
        Ads.ShowVideo(Placement, _answers.Add);
        network.VideoClosed();
        Game.StepSeconds(9);
        // The reward comes from another thread, nine seconds after the closing. Two more seconds
        // then pass the ten-second mark, and a failure that still fired would show as a second
        // answer.
        Task.Run(() => network.VideoRewarded("video", AdNetwork.Ad)).Wait();
        Game.StepSeconds(2);
        Assert.Equal([true], _answers);

        Ads.ShowVideo(Placement, _answers.Add);
        network.VideoClosed();
        Game.StepSeconds(9.9f);
        Assert.Single(_answers);
        Game.StepSeconds(0.3f);
        Assert.Equal([true, false], _answers);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_closing_of_one_video_never_fails_the_next(bool firstRewarded)
    {
        var network = LogInWithNetwork();
        Ads.ShowVideo(Placement, _ => { });
        if (firstRewarded)
        {
            network.VideoRewarded("video", AdNetwork.Ad);
            Game.Step();
        }

        network.VideoClosed();
        Game.StepSeconds(2);
        Ads.ShowVideo(Placement, _answers.Add);
        // Without a reward, the first closing is two seconds old when the second video starts.
        // Thirty seconds run well past its ten, so a wait left over from the first would answer
        // false here.
        Game.StepSeconds(30);
        network.VideoRewarded("video", AdNetwork.Ad);
        Game.Step(5);
        Assert.Equal([true], _answers);
    }

    private IAdListener LogInWithNetwork()
    {
        LogInWithPlacements(new AdNetwork());
        // The manager is itself the listener, so tests can raise network events on it although the
        // service ignores Start.
        return Ads;
    }

    private void LogInWithPlacements(IAdService? service)
    {
        LogIn(options: new() { Host = host => host with { Ads = service } });
        // No video is on offer before the ad data arrives, so a test that skipped the fetch would
        // have nothing to show.
        Assert.False(Ads.HasRewardedVideo(Placement));
        Ads.FetchAdData();
        Game.StepUntil(Ads.HasAdData);
    }

    /// <summary>Does nothing by itself: the test plays its part.</summary>
    private sealed class AdNetwork : IAdService
    {
        public static AdInfo Ad { get; } = new("ad", "network", "unit", 0.01);

        public bool IsRewardedVideoAvailable => true;

        public bool IsInterstitialReady => false;

        public void Start(IAdListener listener) { }

        public void LoadRewardedVideo() { }

        public void ShowRewardedVideo() { }

        public void LoadInterstitial() { }

        public void ShowInterstitial() { }

        public void SetPaused(bool paused) { }
    }
}
