namespace Grovemark.Game.Menu.Startup;

/// <summary>
/// The start-up scene's controller. It shows the <see cref="StartupSequence"/>, and knows whether that has passed.
/// </summary>
public sealed partial class SplashSceneController : OutgameSceneController
{
    private static DateTime _startTimeStamp;
    private static bool _passedSplashScreen;
    private static bool _fetchedInventory;

    public static bool HasPassedSplashScreen() => _passedSplashScreen;

    public static bool HasFetchedInventory() => _fetchedInventory;

    /// <summary>When start-up last passed, in UTC.</summary>
    public static DateTime GetStartTimeStamp() => _startTimeStamp;

    /// <summary>Sends the next menu or match scene back through start-up.</summary>
    public static void ResetSplashScreen() => _passedSplashScreen = _fetchedInventory = false;

    internal static void MarkInventoryFetched() => _fetchedInventory = true;

    internal static void MarkPassed()
    {
        _passedSplashScreen = true;
        _startTimeStamp = Time.UtcNow;
    }
}
