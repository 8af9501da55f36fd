namespace Grovemark.Game.Platform.Reporting;

/// <summary>Keeps analytics events and crash reports in a local file. Nothing leaves the machine.</summary>
public sealed class FileEventAnalytics(ReportFile file) : IEventAnalytics
{
    private const string Events = "events";
    private const string Crashes = "crashes";

    // Available even when the file is not: the remote configuration is only fetched after this answer.
    public void CheckDependencies(Action<bool> available) => available(true);

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        file.Append(Events, name, parameters);

    public void SetUserProperty(string name, string value) =>
        file.Append(Events, "user_property", new AnalyticsParameter(name, value));

    public void RecordNonFatalException(string message) => RecordCrash("non_fatal", message);

    public void RecordUncaughtExceptionsAsFatal() =>
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => RecordCrash("fatal", crash.ExceptionObject.ToString());

    private void RecordCrash(string kind, string? message) =>
        file.Append(Crashes, kind, new AnalyticsParameter("message", message));
}
