namespace Grovemark.Server.Hosting;

/// <summary>
/// Answers a call that could not be stored for want of space on the database's disk, and tells the host of it as often as a
/// <see cref="WarningThrottle"/> lets it: until there is space again, every call that writes meets it.
/// </summary>
internal sealed class FullDiskWarning(ServerSettings settings, TimeProvider clock, ILogger<Database> log)
{
    public const string Answer = "The server cannot store the call now. Try again later.";

    /// <summary>
    /// What a call meets on a full disk. Its reason tells a full disk from the other causes that share the answer, so that a
    /// game that plays on its own server can tell the player to make room on the disk that they share with it.
    /// </summary>
    public static ServiceError Refusal { get; } = new(ServiceErrorCode.Unavailable, Answer, ServiceErrorReason.DiskFull);

    private readonly WarningThrottle _throttle = new();

    public void Refused() => _throttle.Happened(
        clock.GetTimestamp() / (double)clock.TimestampFrequency,
        () => log.LogError(
            "Cannot store calls in the database {Database}, as its disk is full: they are answered 503 until there is space.",
            settings.Database),
        calls => log.LogError(
            "Could not store {Calls} calls in the database {Database} since the last warning, as its disk is full: they are "
                + "answered 503 until there is space.",
            calls, settings.Database));
}
