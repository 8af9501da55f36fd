namespace Grovemark.Server.Accounts;

/// <summary>Writes an <see cref="AccountSeed"/> into a guest's account.</summary>
internal sealed class AccountSeeder(Database database, TitleContent title, ServerSettings settings, TimeProvider clock)
{
    /// <summary>A match's player slot holds no longer id, and would recognise nobody.</summary>
    private const int MaxAccountIdLength = 32;

    /// <summary>Refuses a seed with values that no account can hold, such as an amount below 0 or an unknown item.</summary>
    /// <exception cref="ServiceException">The first value that cannot be used, named by its setting.</exception>
    public static void Check(AccountSeed seed, Catalog catalog)
    {
        (string Setting, int Amount)[] amounts =
        [
            (nameof(seed.Skulls), seed.Skulls),
            (nameof(seed.SkullRoadCollected), seed.SkullRoadCollected),
            (nameof(seed.WinStreak), seed.WinStreak),
            .. seed.Currencies.Select(held => ($"{nameof(seed.Currencies)}:{held.Key}", held.Value)),
            .. seed.Items.Select(held => ($"{nameof(seed.Items)}:{held.Key}", held.Value)),
        ];
        foreach (var (setting, amount) in amounts)
        {
            Refuse.Unless(amount >= 0, $"The setting {setting} is \"{amount}\", which is not a whole number of 0 or more.");
        }

        Refuse.Unless(
            seed.AccountId is not { Length: 0 or > MaxAccountIdLength },
            $"The setting AccountId is \"{seed.AccountId}\", and an account id has at least 1 and at most "
                + $"{MaxAccountIdLength} characters.");
        if (seed.Name is not null)
        {
            try
            {
                Profiles.CheckName(seed.Name);
            }
            catch (ServiceException refused)
            {
                throw ServiceException.Refused(
                    $"The setting Name is \"{seed.Name}\", which a player could not take: {Lower(refused.Message)}");
            }
        }

        foreach (string id in seed.Items.Keys.Where(id => !catalog.Items.Any(item => item.Id == id)))
        {
            throw ServiceException.Refused(
                $"The setting {nameof(seed.Items)}:{id} names no item of the catalogue, tables/economy/catalog.yaml of the "
                    + "content folder.");
        }
    }

    /// <summary>Changes the account that the guest id logs in to, or makes one for a guest id that no account has.</summary>
    public async Task<Seeded> SeedAsync(string guestId, AccountSeed seed)
    {
        Check(seed, title.Catalog);
        try
        {
            return await database.RunAsync(stores => Seed(stores, guestId, seed));
        }
        catch (Unchanged unchanged)
        {
            return new Seeded(unchanged.AccountId, Made: false, Changed: false);
        }
    }

    private Seeded Seed(Stores stores, string guestId, AccountSeed seed)
    {
        string subject = Secrets.Hash(guestId);
        var known = stores.Accounts.Find(stores.Logins.FindOwner(LoginProvider.CustomId, subject));
        RefuseAnotherAccount(stores, guestId, known, seed);
        string? before = known is null ? null : StateOf(stores, known);
        var account = known ?? Logins.CreateAccount(
            stores, LoginProvider.CustomId, subject, settings, clock.GetUtcNow().UtcDateTime, seed.AccountId);
        if (seed.Name is not null)
        {
            account.Name = Profiles.CheckName(seed.Name);
            Refuse.Unless(
                stores.Accounts.FindIdByLookAlikeName(account.Name, account.Id) is null,
                $"The setting Name is \"{seed.Name}\", which another account has taken, or one that reads as it.");
        }

        SeedInventory(account.Progress.Inventory, seed);
        SeedRecord(account.Progress, seed);
        Leaderboards.WriteSkulls(stores, account);
        stores.Accounts.Save(account);
        SeedFriends(stores, account.Id, seed);

        // An account that already held every value is left as it was, to the last byte: the work is undone.
        return known is null || before != StateOf(stores, account)
            ? new Seeded(account.Id, Made: known is null, Changed: true)
            : throw new Unchanged(account.Id);
    }

    /// <summary>What a seed may change of an account: its name, its progress and its friends.</summary>
    private static string StateOf(Stores stores, Account account) => string.Join('\n', [
        account.Name,
        WireJson.Write(account.Progress),
        .. stores.Friends.List(account.Id).Select(friend => $"{friend}").Order(),
    ]);

    /// <summary>
    /// A host who reads an id in the database has the account's id, which no game logs in with: seeding a new account
    /// for it would give the player nothing.
    /// </summary>
    private static void RefuseAnotherAccount(Stores stores, string guestId, Account? known, AccountSeed seed)
    {
        if (known is null)
        {
            Refuse.Unless(
                stores.Accounts.Find(guestId.ToUpperInvariant()) is null,
                $"The guest id {guestId} is the id of an account in the database, not its guest id: give the guest id that "
                    + "the player's game keeps, which the database holds only as a hash.");
            Refuse.Unless(
                seed.AccountId is null || stores.Accounts.Find(seed.AccountId) is null,
                $"The setting AccountId is \"{seed.AccountId}\", which another account has.");
        }
        else
        {
            Refuse.Unless(
                seed.AccountId is null || seed.AccountId == known.Id,
                $"The setting AccountId is \"{seed.AccountId}\", but this guest id has the account {known.Id}: an account "
                    + "id is given only to a new account.");
        }
    }

    private static string Lower(string sentence) =>
        sentence.Length > 0 ? char.ToLowerInvariant(sentence[0]) + sentence[1..] : "";

    private void SeedInventory(Inventory inventory, AccountSeed seed)
    {
        var catalog = title.Catalog;
        var hunter = catalog.GetStarter(hunter: true);
        CharacterListing[] starters = seed.TutorialsDone ? [hunter, catalog.GetStarter(hunter: false)] : [];
        foreach (var character in (seed.AllCharacters ? catalog.Characters : starters).Where(one => !inventory.Owns(one.Id)))
        {
            inventory.Unlock(character);
        }

        foreach (var (currency, amount) in seed.Currencies)
        {
            inventory.Amounts[CurrencyIds.Of(currency)] = amount;
        }

        foreach (var (id, amount) in seed.Items)
        {
            inventory.Amounts[id] = amount;
        }

        if (seed.Skulls > 0)
        {
            Refuse.Unless(
                inventory.Owns(hunter.Id),
                "The setting Skulls needs the starting hunter, which TutorialsDone or AllCharacters gives.");
            inventory.Skulls[hunter.Id] = seed.Skulls;
        }
    }

    private static void SeedFriends(Stores stores, string accountId, AccountSeed seed)
    {
        foreach (string name in seed.Friends.Concat(seed.FriendRequests))
        {
            string setting = seed.Friends.Contains(name) ? nameof(seed.Friends) : nameof(seed.FriendRequests);
            string other = stores.Accounts.FindIdByName(name)
                ?? throw ServiceException.Refused($"The setting {setting} names {name}, and no account is called so.");
            stores.Friends.Remove(other, accountId);
            stores.Friends.Request(other, accountId);
            if (seed.Friends.Contains(name))
            {
                stores.Friends.Accept(other, accountId);
            }
        }
    }

    private void SeedRecord(Progress progress, AccountSeed seed)
    {
        progress.Info.SkullRewColl = Math.Max(progress.Info.SkullRewColl, seed.SkullRoadCollected);
        if (seed.ModesSeen)
        {
            progress.Info.ModeSeen = TimeStamps.DateToInt(clock.GetUtcNow().UtcDateTime);
        }

        if (seed.WinStreak > 0)
        {
            progress.Info.WinStrk = progress.Info.WinStreakRec = seed.WinStreak;
        }

        if (seed.TutorialsDone)
        {
            Matches.CountTutorial(progress.Info, hunter: true);
            Matches.CountTutorial(progress.Info, hunter: false);
        }
    }

    private sealed class Unchanged(string accountId) : Exception
    {
        public string AccountId => accountId;
    }

    /// <summary>The account that a seed wrote, whether it made it, and whether it changed anything of it.</summary>
    public sealed record Seeded(string AccountId, bool Made, bool Changed);
}
