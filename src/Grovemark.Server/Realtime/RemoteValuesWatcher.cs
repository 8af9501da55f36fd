using Microsoft.AspNetCore.SignalR;

namespace Grovemark.Server.Realtime;

/// <summary>Publishes an operator's edit of the remote values while the server runs, and tells the connected games.</summary>
internal sealed class RemoteValuesWatcher(TitleContent title, IHubContext<RealtimeHub> hub, ILogger<RemoteValuesWatcher> log)
    : BackgroundService
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        var values = title.RemoteValues;
        if (values.HostFile is { } hostFile)
        {
            log.LogInformation("Remote values of this host: {File}", hostFile);
        }

        DateTime[] seen = [];
        using var timer = new PeriodicTimer(Interval);
        while (await timer.WaitForNextTickAsync(stoppingToken))
        {
            // A missing file has a time of its own, so a host's file is read once it is made, and forgotten once deleted.
            DateTime[] written = [.. values.Files.Select(File.GetLastWriteTimeUtc)];
            if (!written.SequenceEqual(seen) && Reload(values) is { Length: > 0 } keys)
            {
                await hub.Clients.All.SendAsync(RealtimeMethods.RemoteValuesUpdated, keys, stoppingToken);
            }

            seen = written;
        }
    }

    private string[] Reload(RemoteValueSet values)
    {
        try
        {
            return values.Reload();
        }
        catch (Exception error) when (error is TableException or IOException or UnauthorizedAccessException)
        {
            // A host's typo: the server goes on serving what it had, and the next edit is read again.
            log.LogWarning("The remote values stay as they were: {Problem}", error.Message);
            return [];
        }
    }
}
