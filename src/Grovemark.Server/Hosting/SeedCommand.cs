namespace Grovemark.Server.Hosting;

/// <summary>
/// <c>seed --GuestId ID [--Database FILE] [--Name NAME] [--Skulls N] ...</c> writes an <see cref="AccountSeed"/> straight
/// into the database, also while a server is running on it, and prints whether it made the account or changed it, the
/// account's id and the database's full path. A value that it cannot use changes nothing, and a database that is not
/// there is not made.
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

        // The account's values are read from the command line alone: the environment holds every variable of the host's
        // shell, where a NAME or an ITEMS may stand for something else.
        var commandLine = new ConfigurationBuilder().AddCommandLine(arguments).Build();
        if ((SettingsCheck.RefusalOf(builder.Configuration)
            ?? SettingsCheck.RefusalOfValues(commandLine, typeof(AccountSeed))
            ?? RefusalOfCurrencies(commandLine)) is { } unusable)
        {
            return await ServerStart.Say(unusable, ServerStart.BadSetting);
        }

        var configuration = builder.Configuration;
        if (commandLine["GuestId"] is not { } guestId || string.IsNullOrWhiteSpace(guestId))
        {
            return await ServerStart.Say(
                "The setting --GuestId is missing: give the guest id that the player's game keeps, not the account's id that "
                    + "the database shows.",
                ServerStart.BadSetting);
        }

        var settings = ServerSettings.From(configuration);
        if (SettingsCheck.MissingOf(settings, configuration) is { } missing)
        {
            return await ServerStart.Say(missing, ServerStart.Failed);
        }

        var seed = commandLine.Get<AccountSeed>() ?? new();
        var leftovers = DatabaseLeftovers.Before(settings.Database);
        bool seeded = false;
        try
        {
            // What the values alone say is said before the database is opened, or made.
            var title = new TitleContent(settings);
            AccountSeeder.Check(seed, title.Catalog);
            if (SettingsCheck.AbsenceOfDatabase(settings) is { } absent)
            {
                return await ServerStart.Say(absent, ServerStart.Failed);
            }

            using var database = new Database(settings.Database, create: false);
            var account = await new AccountSeeder(database, title, settings, TimeProvider.System).SeedAsync(guestId, seed);
            seeded = true;
            Console.WriteLine(account.Made ? $"Made the account {account.AccountId} for a guest id that no account had."
                : account.Changed ? $"Changed the account {account.AccountId} of this guest id."
                : $"The account {account.AccountId} of this guest id already held what was given, so nothing changed.");
            Console.WriteLine($"Database: {settings.Database}");
            return 0;
        }
        catch (ServiceException refusal)
        {
            return await ServerStart.Say(refusal.Message, ServerStart.BadSetting);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or TableException)
        {
            return await ServerStart.Say(failure.Message, ServerStart.Failed);
        }
        catch (Exception failure) when (failure is not ServiceException)
        {
            return await ServerStart.Say(ServerStart.LineOf(failure, configuration, "Seed failed"), ServerStart.Failed);
        }
        finally
        {
            // The database is closed by now. A seed that failed, such as on a full disk, leaves no log files beside it.
            if (!seeded)
            {
                leftovers.Remove();
            }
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
