namespace Grovemark.Server.Hosting;

/// <summary>
/// Answers a call that could not be stored as the database's file is gone from its path or another is in its place, and
/// tells the host of it as often as a <see cref="WarningThrottle"/> lets it: until the file is back, every call that
/// writes meets it.
/// </summary>
internal sealed class LostDatabaseWarning(ServerSettings settings, TimeProvider clock, ILogger<Database> log)
{
    private const string Remedy = "calls that would store something are answered 503. Stop the server, put back the copy of "
        + "all that it held, which it logged, as the hosting guide's Backup says, and start it again.";

    private readonly WarningThrottle _throttle = new();

    public void Refused() => _throttle.Happened(
        clock.GetTimestamp() / (double)clock.TimestampFrequency,
        () => log.LogError(
            "The database {Database} that the server opened is gone or another file is in its place: {Remedy}",
            settings.Database, Remedy),
        calls => log.LogError(
            "Could not store {Calls} calls since the last warning, as the database {Database} that the server opened is gone "
                + "or another file is in its place: {Remedy}",
            calls, settings.Database, Remedy));
}
