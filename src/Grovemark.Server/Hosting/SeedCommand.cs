namespace Grovemark.Server.Hosting;

/// <summary>
/// <c>seed --GuestId ID [--Database FILE] [--Name NAME] [--Skulls N] ...</c> writes an <see cref="AccountSeed"/> straight
/// into the database, also while a server is running on it, and prints the account's id and the database's full path.
/// It takes its settings from the same places as the server, so a <c>Database</c> in appsettings.json counts here too.
/// </summary>
internal static class SeedCommand
{
    public static async Task<int> RunAsync(string[] arguments)
    {
        if (!ServerStart.TryCreateBuilder(arguments, ["GuestId", typeof(AccountSeed)], out var builder, out string? wrong))
        {
            return await ServerStart.Say(wrong, ServerStart.BadSetting);
        }

        var commandLine = new ConfigurationBuilder().AddCommandLine(arguments).Build();
        if ((ServerStart.RefusalOfValues(builder.Configuration, typeof(ServerSettings))
            ?? ServerStart.RefusalOfValues(commandLine, typeof(AccountSeed))
            ?? RefusalOfCurrencies(commandLine)) is { } unusable)
        {
            return await ServerStart.Say(unusable, ServerStart.BadSetting);
        }

        var configuration = builder.Configuration;
        var settings = ServerSettings.From(configuration);
        var seed = commandLine.Get<AccountSeed>() ?? new();
        try
        {
            using var database = new Database(settings.Database);
            var seeder = new AccountSeeder(database, new TitleContent(settings), settings, TimeProvider.System);
            string guestId = configuration["GuestId"] ?? throw ServiceException.BadRequest("--GuestId is missing.");
            Console.WriteLine(await seeder.SeedAsync(guestId, seed));
            Console.WriteLine($"Database: {settings.Database}");
            return 0;
        }
        catch (Exception refusal) when (refusal is ServiceException or IOException or UnauthorizedAccessException)
        {
            return await ServerStart.Say(refusal.Message, ServerStart.Failed);
        }
    }

    /// <summary>Skulls belong to a character, so only the currencies that an account holds as items can be given.</summary>
    private static string? RefusalOfCurrencies(IConfiguration commandLine) => commandLine
        .GetSection(nameof(AccountSeed.Currencies)).GetChildren()
        .Where(currency => !CurrencyIds.Held.Any(held => held.ToString().Equals(currency.Key, StringComparison.OrdinalIgnoreCase)))
        .Select(currency => $"The setting {currency.Path} names no currency that an account holds: give one of "
            + $"{string.Join(", ", CurrencyIds.Held)}, and skulls as --Skulls N.")
        .FirstOrDefault();
}
