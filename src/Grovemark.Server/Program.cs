if (args.Contains("--help") || args.Contains("-h"))
{
    Console.Write(ServerUsage.Text);
    return 0;
}

if (args is ["seed", .. var seedArguments])
{
    return await SeedCommand.RunAsync(seedArguments);
}

if (!ServerStart.TryCreateBuilder(args, [], out var builder, out string? refusal))
{
    return await ServerStart.Say(refusal, ServerStart.BadSetting);
}

builder.WebHost.UseKestrelHttpsConfiguration();
builder.Configuration["Urls"] ??= ServerApplication.DefaultUrl;
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
builder.Services.AddHostedService<RemoteValuesWatcher>();

return await ServerStart.RunAsync(builder, settings => ServerApplication.Build(builder, settings, TimeProvider.System));
