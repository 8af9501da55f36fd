if (args.Contains("--help") || args.Contains("-h"))
{
    Console.Write(ServerUsage.Text);
    return 0;
}

if (args is ["seed", .. var seedArguments])
{
    return await SeedCommand.RunAsync(seedArguments);
}

var builder = ServerApplication.CreateBuilder(args);
builder.WebHost.UseKestrelHttpsConfiguration();
builder.Configuration["Urls"] ??= ServerApplication.DefaultUrl;
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
builder.Services.AddHostedService<RemoteValuesWatcher>();

await using var app = ServerApplication.Build(builder, ServerSettings.From(builder.Configuration), TimeProvider.System);
await app.RunAsync();
return 0;
