namespace Grovemark.Game.Platform.Reporting;

/// <summary>The event-analytics service, which also keeps the crash reports.</summary>
public interface IEventAnalytics
{
    /// <summary>Finds out whether the service can be used. The answer may come on any thread.</summary>
    void CheckDependencies(Action<bool> available);

    void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters);
    void SetUserProperty(string name, string value);
    void RecordNonFatalException(string message);
    void RecordUncaughtExceptionsAsFatal();
}
