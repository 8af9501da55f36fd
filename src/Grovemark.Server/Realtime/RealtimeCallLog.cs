using Microsoft.AspNetCore.SignalR;

namespace Grovemark.Server.Realtime;

/// <summary>
/// Tells the host of realtime calls that failed. Any player can have a call refused, thousands of times over, so a
/// refusal is one warning as often as a <see cref="WarningThrottle"/> lets it, and so is a call that the full disk of the
/// database, a database gone from its path, or one that cannot be written, could not store; anything else is the
/// server's own fault, told in full as often as its method's throttle lets it, as a player may meet it with every call.
/// </summary>
internal sealed class RealtimeCallLog(
    TimeProvider clock,
    FullDiskWarning fullDisk,
    LostDatabaseWarning lostDatabase,
    UnwritableDatabaseWarning unwritableDatabase,
    ILogger<RealtimeHub> log) : IHubFilter
{
    /// <summary>Where the realtime package would tell of every failed call itself, with its trace.</summary>
    public const string PackageCategory = "Microsoft.AspNetCore.SignalR.Internal.DefaultHubDispatcher";

    private readonly WarningThrottle _refusals = new();
    private readonly WarningThrottles _faults = new();

    public async ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        try
        {
            return await next(invocation);
        }
        catch (HubException refusal)
        {
            Refused(invocation.HubMethodName, refusal.Message);
            throw;
        }
        catch (DiskFullException)
        {
            fullDisk.Refused();
            throw new HubException(FullDiskWarning.Answer);
        }
        catch (LostDatabaseException)
        {
            lostDatabase.Refused();
            throw new HubException(FullDiskWarning.Answer);
        }
        catch (UnwritableDatabaseException refusal)
        {
            unwritableDatabase.Refused(refusal);
            throw new HubException(FullDiskWarning.Answer);
        }
        catch (Exception fault)
        {
            Failed(invocation.HubMethodName, fault);
            throw;
        }
    }

    private void Failed(string method, Exception fault) => _faults.Happened(
        method,
        clock.GetTimestamp() / (double)clock.TimestampFrequency,
        () => log.LogError(fault, "The realtime call {Method} failed.", method),
        faults => log.LogError(
            fault, "The realtime call {Method} failed {Faults} times since the last warning; the last one:", method, faults));

    private void Refused(string method, string reason) => _refusals.Happened(
        clock.GetTimestamp() / (double)clock.TimestampFrequency,
        () => log.LogWarning("Refused a realtime {Method} call: {Reason}", method, reason),
        refusals => log.LogWarning(
            "Refused {Refusals} realtime calls since the last warning, the last a {Method} call: {Reason}",
            refusals, method, reason));
}
