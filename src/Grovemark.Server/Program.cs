// Picks one run from the arguments: a help flag anywhere wins, even after seed; a leading seed
// passes the rest to the seed command; anything else starts the server.
if (args.Contains("--help") || args.Contains("-h"))
{
    Console.Write(ServerUsage.Text);
    return 0;
}

if (args is ["seed", .. var seedArguments])
{
    return await SeedCommand.RunAsync(seedArguments);
}

return await ServerStart.RunAsync(
    args,
    builder =>
    {
        builder.WebHost.UseKestrelHttpsConfiguration();
        if (!builder.Configuration.GetSection("Kestrel:Endpoints").Exists())
        {
            // Fills in only a missing Urls, and only without Kestrel:Endpoints.
            builder.Configuration["Urls"] ??= ServerApplication.DefaultUrl;
        }

        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Services.AddHostedService<RemoteValuesWatcher>();
    },
    (builder, settings) => ServerApplication.Build(builder, settings, TimeProvider.System));
