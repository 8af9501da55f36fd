using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.SignalR;

namespace Grovemark.Server.Hosting;

/// <summary>Puts the server together, the same way on its own and inside the game.</summary>
internal static class ServerApplication
{
    public const string DefaultUrl = "http://127.0.0.1:5580";
    private const int MaxBodyBytes = 32 * 1024;
    private const int MaxRealtimeMessageBytes = 4 * 1024;
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The builder of a server on its own, which the seed command reads its settings from too: <c>appsettings.json</c>
    /// next to the program, the environment and the command line, each read once.
    /// </summary>
    public static WebApplicationBuilder CreateBuilder(string[] args)
    {
        // The settings are checked once, at start, so they are read only then: an edit of the file waits for the next start.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = [.. args, "--hostBuilder:reloadConfigOnChange=false"],
            ContentRootPath = AppContext.BaseDirectory,
        });
        WorkingFolder.ResolveCertificateFiles(builder.Configuration);
        return builder;
    }

    /// <summary>
    /// The first address that the web server listens at: of its endpoints, where the Kestrel settings give them, as these
    /// take the place of <c>Urls</c>; otherwise of <c>Urls</c>. The configuration gives the endpoints in the order of their
    /// names, whatever order they were given in, and the web server binds them in that same order.
    /// </summary>
    public static string FirstAddress(IConfiguration configuration) =>
        configuration.GetSection("Kestrel:Endpoints").GetChildren().Select(endpoint => endpoint["Url"])
            .FirstOrDefault(url => url is not null)
        ?? configuration["Urls"]?.Split(';')[0] ?? "http://127.0.0.1:0";

    public static WebApplication Build(
        WebApplicationBuilder builder, ServerSettings settings, TimeProvider clock, Action<IServiceCollection>? configure = null)
    {
        var services = builder.Services;
        services.Configure<KestrelServerOptions>(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        services.AddSingleton<WebConnections>();
        services.AddOptions<KestrelServerOptions>().Configure<WebConnections>((kestrel, connections) =>
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(connections.Hold)));
        services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        services.AddSingleton<FullDiskWarning>();
        services.AddSingleton<LostDatabaseWarning>();
        services.AddSingleton<UnwritableDatabaseWarning>();
        services.AddSingleton<RealtimeCallLog>();
        services.AddSingleton<InvitationAllowance>();
        services.AddSignalR(hub =>
        {
            hub.MaximumReceiveMessageSize = MaxRealtimeMessageBytes;
            hub.AddFilter<RealtimeCallLog>();
        });
        builder.Logging.AddFilter(RealtimeCallLog.PackageCategory, level => level is >= LogLevel.Warning and < LogLevel.Error);
        services.AddSingleton(settings);
        services.AddSingleton(clock);
        services.AddSingleton(new TitleContent(settings));
        services.AddSingleton(provider => new Database(settings.Database, log: provider.GetRequiredService<ILogger<Database>>()));
        services.AddSingleton<FriendRequestBounds>();
        services.AddSingleton<CallRunner>();
        services.AddSingleton<Logins>();
        services.AddSingleton<AccountSeeder>();
        services.AddSingleton<RelayTokens>();
        services.AddSingleton<RelaySeats>();
        services.AddSingleton<RelayEndpoint>();
        services.AddHostedService<RelayService>();
        services.AddSingleton<ServiceEndpoints>();
        configure?.Invoke(services);

        var app = builder.Build();
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(ServerApplication));
        log.LogInformation("Database: {Database}", settings.Database);
        log.LogInformation("Content folder: {ContentFolder}", settings.ContentFolder);
        app.Services.GetRequiredService<ServiceEndpoints>().Map(app);
        return app;
    }
}
