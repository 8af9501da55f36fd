/*
 * Fetches the published values and merges them over the built-in defaults. Initialise waits for
 * analytics to be ready, then fetches; the first success activates the values and subscribes to
 * later updates, each of which leads to another fetch. The getters read _values, which is never
 * edited but replaced as a whole, so they find either the old table or the new one.
 */
using System.Globalization;

namespace Grovemark.Game.Core.Settings;

/// <summary>
/// The tuning values that the operators can change without a new build. Each has a built-in default, so the game plays
/// whether or not they were ever fetched.
/// </summary>
public sealed partial class RemoteConfigurationManager : Singleton<RemoteConfigurationManager>
{
    private const float AnalyticsTimeout = 10;

    private IReadOnlyDictionary<string, object> _values = Defaults;
    /// <summary>
    /// Set by the first successful fetch, not by the call to Initialise, so a time-out or a failed
    /// fetch leaves the way open for another try.
    /// </summary>
    private bool _initialised;

    private static IRemoteValuesSource Source => PlatformServices.Current.RemoteValues;

    public bool IsInitialised() => _initialised;

    /// <summary>Fetches the published values. After a failure the defaults hold until this is called again.</summary>
    public void Initialise()
    {
        if (!_initialised)
        {
            // A second call during the wait replaces the waiting routine and starts the ten
            // seconds afresh; otherwise both would go on to fetch.
            StopAllRoutines();
            StartRoutine(InitRoutine());
        }
    }

    private IEnumerator<Wait> InitRoutine()
    {
        var timeLeft = AnalyticsTimeout;
        while (!AnalyticsManager.Instance.IsAnalyticsReady())
        {
            yield return Wait.Frame;
            timeLeft -= Time.Delta;
            if (timeLeft < 0)
            {
                AnalyticsManager.TrackError("Remote configuration start-up timed out");
                yield break;
            }
        }

        Log.Info("Starting remote configuration");
        FetchRemoteConfig();
    }

    private void FetchRemoteConfig()
    {
        Log.Info("Fetching remote configuration");
        Source.Fetch(published =>
        {
            if (published is null)
            {
                return;
            }

            // The table is rebuilt from Defaults, not from the previous table, so a key that is no
            // longer published returns to its default.
            Activate(published);
            Log.Info("Remote configuration activated");
            // Initialise may have been called again before an earlier fetch came back. Both may
            // then succeed, but just the first may subscribe, or each update would be handled
            // twice.
            if (!_initialised)
            {
                Source.Updated += update => MainThread.Post(() => ActivateValuesOnConfigUpdate(update));
                _initialised = true;
            }
        });
    }

    private void ActivateValuesOnConfigUpdate(RemoteValuesUpdate update)
    {
        if (update.Error is not null)
        {
            AnalyticsManager.TrackError($"Error occurred while listening: {update.Error}");
            return;
        }

        Log.Info("Updated keys: " + string.Join(", ", update.UpdatedKeys));
        // The update is used for its key names alone, so the values need a fetch of their own. If
        // that brings null, the present table stays.
        Source.Fetch(published =>
        {
            if (published is not null)
            {
                Activate(published);
                Log.Info("Keys from ActivateValuesOnConfigUpdate activated.");
            }
        });
    }

    // Parsed once here, since some values are read on every tick.
    private void Activate(IReadOnlyDictionary<string, string> published) => _values = Defaults.ToDictionary(
        row => row.Key,
        row => published.TryGetValue(row.Key, out var text) ? ParseLike(row.Value, row.Key, text) : row.Value);

    /// <summary>
    /// The default decides the type to read: for a default of 60, a text such as "abc" is refused,
    /// logged, and answered with 60.
    /// </summary>
    private static object ParseLike(object fallback, string key, string text)
    {
        if (RemoteValueDefaults.TryRead(fallback, text, out var value))
        {
            return value;
        }

        Log.Warning($"The remote value {key} is not a {fallback.GetType().Name}: its default stays in force");
        return fallback;
    }

    /// <summary>
    /// Unboxing needs the exact type, so this relies on TryRead giving a value of the same type as
    /// the default.
    /// </summary>
    private int GetInt(string key) => (int)_values[key];

    private bool GetBool(string key) => (bool)_values[key];

    private float GetFloat(string key) => Convert.ToSingle(_values[key], CultureInfo.InvariantCulture);

    private string GetString(string key) => (string)_values[key];
}
