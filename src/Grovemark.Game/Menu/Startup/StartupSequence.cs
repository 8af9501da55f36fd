/*
 * Works through five stages in a fixed order: login, catalogue with version check, inventory,
 * player data and services. Run waits for each and then looks at _stopped, so a stage that fails
 * calls Stop, which shows the reason through the view and keeps later stages from running. Nothing
 * lowers _stopped again, so each run needs an instance of its own.
 */
namespace Grovemark.Game.Menu.Startup;

/// <summary>Logs in and reads all that the game needs from the back end, up to the moment when start-up has passed.</summary>
public sealed class StartupSequence(IStartupView view)
{
    private const float PlayerDataSeconds = 4f;
    private const float AnalyticsSeconds = 2f;
    private const float RemoteValuesSeconds = 5f;

    private bool _stopped;

    /// <summary>True once <see cref="Run"/> has reached its end, rather than an error or the update panel.</summary>
    public bool Passed { get; private set; }

    private static BackendManager Backend => BackendManager.Instance;

    /// <summary>
    /// Compares dotted versions part by part. A required version that is missing or unreadable accepts every game.
    /// </summary>
    public static bool HasOutdatedVersion(string own, string? required)
    {
        // The first differing part decides: 1.9.3 against 1.10 compares 9 with 10 and is outdated.
        // If one version is the beginning of the other, the shorter counts as lower, so 1.2 is
        // outdated against 1.2.0.
        return !string.IsNullOrEmpty(required) && Parts(own).SequenceCompareTo(Parts(required)) < 0;

        // A part that is not a whole number counts as 0, so 1.2b reads as 1 and 0.
        static ReadOnlySpan<int> Parts(string version) =>
            Array.ConvertAll(version.Split('.'), part => int.TryParse(part, out var number) ? number : 0);
    }

    public IEnumerator<Wait> Run()
    {
        // Building the array runs no stage, because an iterator's body starts only when it is
        // waited for. ReadInventory does look up InventoryManager.Instance at this point.
        foreach (var stage in new[] { LogIn(), ReadCatalogue(), ReadInventory(), ReadPlayerData(), StartServices() })
        {
            yield return Wait.For(stage);
            if (_stopped)
            {
                yield break;
            }
        }

        Log.Info("Splash step 11");
        SplashSceneController.MarkPassed();
        Passed = true;
    }

    /// <summary>
    /// Ends when the condition holds or the time is up, without telling which. A caller that
    /// depends on the condition must test it again, as ReadPlayerData does.
    /// </summary>
    private static Wait AtMost(float seconds, Func<bool> condition)
    {
        var end = Time.Scaled + seconds;
        return Wait.Until(() => condition() || Time.Scaled > end);
    }

    private static void StartRemoteValues()
    {
        try
        {
            RemoteConfigurationManager.Instance.Initialise();
        }
        catch (Exception error)
        {
            // The error is tracked and goes no further, so login carries on. StartServices later
            // waits a limited time for these values.
            AnalyticsManager.TrackError(error.ToString());
        }
    }

    private IEnumerator<Wait> LogIn()
    {
        view.SetProgress(0.4f, "splashLoggingIn");

        // A login reads the player's data. On a restart it must not overtake what this game has still to send.
        yield return Wait.Until(() => !Backend.IsLoggedIn() || Backend.GetFunctionQueueCount() == 0);
        AccountManager.SilentLoginResult? silent = null;
        AccountManager.Instance.TrySilentLogin(result => silent = result);
        yield return Wait.Until(() => silent is not null);
        if (silent == AccountManager.SilentLoginResult.NO_INTERNET)
        {
            Stop(view.ShowErrorNetwork);
            yield break;
        }

        view.ShowLoginPanel(silent == AccountManager.SilentLoginResult.NO_ACCOUNT);
        // Satisfied by the silent login or by one of the view's login buttons. There is no time
        // limit, as the player may take long to choose.
        yield return Wait.Until(Backend.IsLoggedIn);
        AnalyticsManager.Instance.Initialise();
        StartRemoteValues();
        view.ShowLoginPanel(false);
        view.SetProgress(0.45f, "splashMessage1");
        // The catalogue is read only once the calls queued so far have drained.
        yield return Wait.Until(() => Backend.GetFunctionQueueCount() == 0);
    }

    private IEnumerator<Wait> ReadCatalogue()
    {
        view.SetProgress(0.64f, "splashMessage2");
        yield return Wait.For(Fetch(Backend.FetchEconomyData));
        // Stop cannot end this iterator by itself. Without this test the version check would run
        // after a failed fetch and could put the update panel over the network error.
        if (_stopped)
        {
            yield break;
        }

        view.SetProgress(0.75f, "splashMessage3");
        if (HasOutdatedVersion(Application.Version, Backend.GetTitleData(DataKeys.Version)))
        {
            Stop(view.ShowUpdatePanel);
        }
    }

    private IEnumerator<Wait> ReadInventory() => Fetch(InventoryManager.Instance.FetchInventory);

    private IEnumerator<Wait> ReadPlayerData()
    {
        yield return AtMost(PlayerDataSeconds, Backend.HasFetchedPlayerData);
        // The wait may have ended by timeout, so only this second look tells whether the data
        // arrived.
        if (!Backend.HasFetchedPlayerData())
        {
            Stop(view.ShowErrorNetwork);
            yield break;
        }

        // Marked only now, when the inventory fetch and the player data have both come through.
        SplashSceneController.MarkInventoryFetched();
        SkullsManager.Instance.CheckForSkullsRecalculate();
        ProgressManager.Instance.ResolveCurrentCharacter();
        if (ShopManager.Instance.ShouldFetchStoreDataOnSplash())
        {
            // Start-up neither waits for the shop's data nor depends on its outcome, hence the
            // empty callback.
            ShopManager.Instance.FetchData(_ => { });
        }

        view.SetProgress(0.875f, "splashLoggedIn");
    }

    /// <summary>Neither wait can fail: the game plays on without analytics, and on its built-in values.</summary>
    private IEnumerator<Wait> StartServices()
    {
        yield return AtMost(AnalyticsSeconds, AnalyticsManager.Instance.IsInitialised);
        view.SetProgress(0.96f, "splashMessage4");
        Log.Info("Splash step 8");
        AttributionManager.Instance.Initialise();
        // Giving up a frame lets the bar's new state appear before the model is built.
        yield return Wait.Frame;
        view.PreloadCurrentCharacter();
        Log.Info("Splash step 10");
        yield return Wait.Frame;
        view.SetProgress(0.98f, "splashMessage5");
        yield return AtMost(RemoteValuesSeconds, RemoteConfigurationManager.Instance.IsInitialised);
    }

    /// <summary>
    /// Turns a callback into a wait. The result is null until the callback sets it, so an answer
    /// given at once is caught as well.
    /// </summary>
    private IEnumerator<Wait> Fetch(Action<Action<bool>> fetch)
    {
        bool? fetched = null;
        fetch(success => fetched = success);
        yield return Wait.Until(() => fetched is not null);
        if (fetched == false)
        {
            Stop(view.ShowErrorNetwork);
        }
    }

    /// <summary>
    /// Raises the flag and shows the reason, but the calling stage must still leave its own
    /// iterator.
    /// </summary>
    private void Stop(Action showWhy)
    {
        _stopped = true;
        showWhy();
    }
}
