namespace Grovemark.Server.Hosting;

/// <summary>The whole server inside another program, on a free loopback port. The game and the tests run on it.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly WebApplication _app;

    private EmbeddedServer(WebApplication app)
    {
        _app = app;
        Address = new Uri(app.Urls.First());
    }

    public Uri Address { get; }

    public IServiceProvider Services => _app.Services;

    /// <summary>Returns once the server answers.</summary>
    /// <param name="dataFolder">Where the database is kept.</param>
    /// <param name="clock">The time that generators, missions and tickets go by. It is read from other threads.</param>
    /// <param name="remoteValues">Remote values that take the place of the content's.</param>
    /// <param name="configure">Adds or replaces services, such as an <see cref="IIdentityVerifier"/> or a log.</param>
    /// <param name="relayLimits">What the relay lets its peers use, where not what a host has by default.</param>
    public static EmbeddedServer Start(
        string dataFolder,
        TimeProvider? clock = null,
        IReadOnlyDictionary<string, string>? remoteValues = null,
        Action<IServiceCollection>? configure = null,
        RelayLimits? relayLimits = null)
    {
        var settings = new ServerSettings
        {
            Database = Path.Combine(dataFolder, ServerSettings.DatabaseFileName),
            RemoteValues = remoteValues?.ToDictionary() ?? [],
            RelayLimits = relayLimits ?? new(),
            Embedded = true,
        };

        // The empty builder reads no configuration, so nothing in the player's environment can open it to the network.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddConsole(log => log.LogToStandardErrorThreshold = LogLevel.Trace);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();

        var app = ServerApplication.Build(builder, settings, clock ?? TimeProvider.System, configure);
        Wait(() => app.StartAsync());
        return new EmbeddedServer(app);
    }

    /// <summary>Gives the guest's account a head start, creating it when missing, and answers the account's id.</summary>
    public string Seed(string guestId, AccountSeed seed) =>
        Services.GetRequiredService<AccountSeeder>().SeedAsync(guestId, seed).GetAwaiter().GetResult().AccountId;

    public bool HoldsAccounts() =>
        Services.GetRequiredService<Database>().RunAsync(stores => stores.Accounts.Any()).GetAwaiter().GetResult();

    public void Dispose() => Wait(async () =>
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    });

    // On the pool, because the caller's synchronisation context may be waiting for this very thread.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves the process's signals to the program that owns it.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
