namespace Grovemark.Server.Hosting;

/// <summary>
/// <c>seed --GuestId ID [--Database FILE] [--Name NAME] [--Skulls N] ...</c> writes an <see cref="AccountSeed"/> straight
/// into the database, also while a server is running on it, and prints the account's id.
/// </summary>
internal static class SeedCommand
{
    public static async Task<int> RunAsync(string[] arguments)
    {
        if (ServerStart.RefusalOf(arguments, "GuestId", typeof(AccountSeed)) is { } wrong)
        {
            await Console.Error.WriteLineAsync(wrong);
            return ServerStart.BadSetting;
        }

        var configuration = new ConfigurationBuilder().AddEnvironmentVariables().AddCommandLine(arguments).Build();
        var settings = ServerSettings.From(configuration);
        var seed = new ConfigurationBuilder().AddCommandLine(arguments).Build().Get<AccountSeed>() ?? new();
        using var database = new Database(settings.Database);
        var seeder = new AccountSeeder(database, new TitleContent(settings), settings, TimeProvider.System);
        try
        {
            string guestId = configuration["GuestId"] ?? throw ServiceException.BadRequest("--GuestId is missing.");
            Console.WriteLine(await seeder.SeedAsync(guestId, seed));
            return 0;
        }
        catch (ServiceException refusal)
        {
            await Console.Error.WriteLineAsync(refusal.Message);
            return 1;
        }
    }
}
