namespace Grovemark.Server.Accounts;

/// <summary>Writes an <see cref="AccountSeed"/> into a guest's account.</summary>
internal sealed class AccountSeeder(Database database, TitleContent title, ServerSettings settings, TimeProvider clock)
{
    /// <summary>A match's player slot holds no longer id, and would recognise nobody.</summary>
    private const int MaxAccountIdLength = 32;

    public Task<string> SeedAsync(string guestId, AccountSeed seed) => database.RunAsync(stores =>
    {
        Refuse.Unless(seed.AccountId is not { Length: > MaxAccountIdLength }, "An account id has at most 32 characters.");
        string subject = Secrets.Hash(guestId);
        var account = stores.Accounts.Find(stores.Logins.FindOwner(LoginProvider.CustomId, subject))
            ?? Logins.CreateAccount(
                stores, LoginProvider.CustomId, subject, settings, clock.GetUtcNow().UtcDateTime, seed.AccountId);
        if (seed.Name is not null)
        {
            account.Name = Profiles.CheckName(seed.Name);
            Refuse.Unless(stores.Accounts.FindIdByLookAlikeName(account.Name, account.Id) is null, "The name is taken.");
        }

        SeedInventory(account.Progress.Inventory, seed);
        SeedRecord(account.Progress, seed);
        Leaderboards.WriteSkulls(stores, account);
        stores.Accounts.Save(account);
        SeedFriends(stores, account.Id, seed);
        return account.Id;
    });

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
            Refuse.Unless(catalog.Items.Any(item => item.Id == id), $"The catalogue has no item {id}.");
            inventory.Amounts[id] = amount;
        }

        if (seed.Skulls > 0)
        {
            Refuse.Unless(inventory.Owns(hunter.Id), "Skulls need the starting hunter.");
            inventory.Skulls[hunter.Id] = seed.Skulls;
        }
    }

    private static void SeedFriends(Stores stores, string accountId, AccountSeed seed)
    {
        foreach (string name in seed.Friends.Concat(seed.FriendRequests))
        {
            string other = stores.Accounts.FindIdByName(name)
                ?? throw ServiceException.BadRequest($"Nobody is called {name}.");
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
}
