namespace Grovemark.Server.Hosting;

/// <summary>
/// Answers a call that could not be stored as the file system refuses to write the database, and tells the host of it as
/// often as a <see cref="WarningThrottle"/> lets it: until the file can be written again, every call that writes meets it.
/// </summary>
internal sealed class UnwritableDatabaseWarning(ServerSettings settings, TimeProvider clock, ILogger<Database> log)
{
    private const string Remedy = "they are answered 503 until it can. Make the database, the files beside it that end in "
        + "-wal and -shm, and its folder writable for the user that runs the server.";

    private readonly WarningThrottle _throttle = new();

    public void Refused(UnwritableDatabaseException refusal) => _throttle.Happened(
        clock.GetTimestamp() / (double)clock.TimestampFrequency,
        () => log.LogError(
            "Cannot store calls in the database {Database}, as it cannot be written ({Reason}): {Remedy}",
            settings.Database, refusal.Reason, Remedy),
        calls => log.LogError(
            "Could not store {Calls} calls in the database {Database} since the last warning, as it cannot be written "
                + "({Reason}): {Remedy}",
            calls, settings.Database, refusal.Reason, Remedy));
}
