/*
 * Checks accounts from login to deletion against a running server: tickets, linked identities,
 * names and relay tokens. NewPlayer and TestPlayer.Login create the callers, Clock.Now moves time,
 * and refusals arrive as ServiceException. Several tests call StopServer, edit the database or
 * exchange the verifier, and then use Server again; since the address must then be read afresh,
 * they copy the player with the new one. The name tests rely on the first name being free, which
 * is why many of them take a new player for each accepted name.
 */
using System.Globalization;
using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Server.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_ticket_survives_a_restart_and_lasts_for_days_but_not_for_ever()
    {
        var player = await NewPlayer();
        Assert.True(player.Session.NewlyCreated);
        StopServer();

        player = player with { Address = Server.Address };
        // The ticket is good 7 days after login and refused 30 days after that, when the account
        // itself still accepts its credential.
        Clock.Now += TimeSpan.FromDays(7);
        Assert.Equal(player.Id, (await player.Data()).Profile.PlayerId);
        Clock.Now += TimeSpan.FromDays(30);
        await AssertNotAuthenticated(player.Data);

        var again = await TestPlayer.Login(Server.Address, player.Credential);
        Assert.Equal((player.Id, false), (again.Id, again.Session.NewlyCreated));
    }

    [Fact]
    public async Task An_account_keeps_the_tickets_of_its_latest_logins_and_the_oldest_go_first()
    {
        var logins = new List<TestPlayer> { await NewPlayer() };
        // Together with the first login this makes three more than the limit, so exactly the
        // logins 0, 1 and 2 must have lost their tickets.
        for (int login = 1; login < Logins.LiveTicketsPerAccount + 3; login++)
        {
            // Gives each ticket its own time, so that which one is oldest is not left to chance.
            Clock.Now += TimeSpan.FromSeconds(1);
            logins.Add(await TestPlayer.Login(Server.Address, logins[0].Credential));
        }

        foreach (var (login, player) in logins.Index())
        {
            bool kept = login >= logins.Count - Logins.LiveTicketsPerAccount;
            var call = player.Data();
            Assert.True(kept ? await call is not null : await IsNotAuthenticated(call), $"the ticket of login {login} is {(kept ? "refused" : "still good")}");
        }

        StopServer();
        using var sql = new SqlConnection(Path.Combine(Folder, ServerSettings.DatabaseFileName));
        // Counts the rows as well, for a surplus ticket must be deleted and not merely refused.
        Assert.Equal(Logins.LiveTicketsPerAccount, sql.Number("SELECT count(*) FROM tickets"));
    }

    [Fact]
    public async Task Each_device_links_its_own_custom_id_but_never_takes_another_accounts()
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        await player.Call(Routes.Link, new Credential(LoginProvider.CustomId, "second device"));
        await player.Refused(() => player.Call(Routes.Link, other.Credential));

        Assert.Equal(player.Id, (await TestPlayer.Login(Server.Address, "second device")).Id);
        Assert.Equal(player.Id, (await TestPlayer.Login(Server.Address, player.Credential)).Id);
        // A linked custom id works for login but is not reported in the account's details.
        Assert.Null((await player.Data()).AccountInfo.CustomId);
    }

    [Fact]
    public async Task An_account_links_a_bounded_number_of_custom_ids_and_keeps_those_that_it_has()
    {
        var player = await NewPlayer();
        // Starts at 1 because the credential that created the account already takes one of the
        // places.
        for (int device = 1; device < Logins.CustomIdsPerAccount; device++)
        {
            await player.Call(Routes.Link, new Credential(LoginProvider.CustomId, $"device {device}"));
        }

        await player.Refused(() => player.Call(Routes.Link, new Credential(LoginProvider.CustomId, "one device too many")));
        // Linking an id that the account already holds succeeds even at the limit, since it adds
        // nothing.
        await player.Call(Routes.Link, new Credential(LoginProvider.CustomId, "device 1"));
        Assert.Equal(player.Id, (await TestPlayer.Login(Server.Address, $"device {Logins.CustomIdsPerAccount - 1}")).Id);
        // The refused id belongs to nobody, so a login with it opens a new account.
        Assert.True((await TestPlayer.Login(Server.Address, "one device too many")).Session.NewlyCreated);
    }

    [Theory]
    [InlineData(LoginProvider.Google)]
    [InlineData(LoginProvider.Apple)]
    public async Task A_platform_identity_counts_only_when_verified_and_a_link_moves_it(LoginProvider provider)
    {
        var (signed, guest) = (new Credential(provider, "signed:subject-1"), await NewPlayer());
        // The server has not been given the PrefixVerifier yet, so even the signed form is
        // refused, for a login and for a link.
        await AssertNotAuthenticated(() => TestPlayer.Login(Server.Address, signed));
        await AssertNotAuthenticated(() => guest.Call(Routes.Link, signed));
        StopServer();
        // Set while the server is stopped, so that the one started by the next use of Server works
        // with it.
        Verifier = new PrefixVerifier();

        guest = guest with { Address = Server.Address };
        var first = await TestPlayer.Login(Server.Address, signed);
        await AssertNotAuthenticated(() => TestPlayer.Login(Server.Address, new Credential(provider, "subject-1")));
        await AssertNotAuthenticated(() => guest.Call(Routes.Link, new Credential(provider, "subject-1")));
        // The identity already belongs to the first account. Linking takes it away from there,
        // which leaves that account with empty details, as checked below.
        await guest.Call(Routes.Link, signed);

        Assert.Equal(guest.Id, (await TestPlayer.Login(Server.Address, signed)).Id);
        Assert.Equal(new AccountInfo(), (await first.Data()).AccountInfo);
        var linked = (await guest.Data()).AccountInfo;
        Assert.Equal("subject-1", provider == LoginProvider.Google ? linked.GooglePlayerId : linked.AppleSubjectId);

        // An account has one identity on each platform: another takes its place.
        await guest.Call(Routes.Link, new Credential(provider, "signed:subject-2"));
        // The replaced identity is free again and does not lead back to the guest, so its next
        // login creates an account.
        Assert.True((await TestPlayer.Login(Server.Address, signed)).Session.NewlyCreated);
    }

    [Fact]
    public async Task The_first_name_is_free_and_the_next_costs_starfuel_unless_it_is_taken()
    {
        await NewPlayer(new AccountSeed { Name = "taken" });
        var player = await NewPlayerWith((CurrencyType.STARTFUEL, 30));
        async Task<string?> Rename(string username, int price) =>
            (await player.Run(ServerFunctions.UsernameChange, new { username, price })).Text;

        // In order: too short with 3 letters, too long with 16, markup, and a line break.
        foreach (string bad in new[] { "abc", "sixteen-letters!", "<b>bold", "two\nlines" })
        {
            await player.Refused(() => Rename(bad, 0));
        }

        // The surrounding spaces are dropped, as the lookup of "o'neil;--" below shows, while
        // quote, semicolon and dashes are kept as ordinary characters.
        Assert.Equal("ok", await Rename(" O'Neil;-- ", 0));
        // The free name is used up, so a price of 0 is refused, and so is a negative one, which
        // would otherwise add currency.
        await player.Refused(() => Rename("second", 0));
        await player.Refused(() => Rename("second", -25));
        Assert.Equal("taken", await Rename("TAKEN", 25));
        // This is the player's own present name, and it counts as taken like anyone else's.
        Assert.Equal("taken", await Rename("o'neil;--", 25));
        Assert.Equal("ok", await Rename("second", 25));
        await player.Refused(() => Rename("third", 25));
        // Of the 30 only one successful change took 25. The two answers of "taken" cost nothing,
        // and the 5 left could not pay for a third name.
        Assert.Equal(("second", 5), ((await player.Data()).Profile.DisplayName, await player.Amount(CurrencyType.STARTFUEL)));
    }

    /// <summary>A letter is what a player counts as one: a letter beyond the basic plane, or a letter with its accent as a mark.</summary>
    [Fact]
    public async Task A_names_length_is_counted_in_the_letters_that_a_player_sees()
    {
        // Four letters of two UTF-16 units each. Cutting 2 units off a repetition therefore
        // removes exactly one letter: three repeats less one are 11 letters, four repeats less one
        // are 15.
        const string Bold = "\U0001D41B\U0001D428\U0001D425\U0001D41D";
        // One visible letter made of two characters: 15 of them are 30 characters and pass, while
        // 3 are 6 characters and are still too short.
        const string Accented = "e\u0301";
        (string Name, bool Accepted)[] names =
        [
            (string.Concat(Enumerable.Repeat(Bold, 3))[..^2], true),
            (string.Concat(Enumerable.Repeat(Bold, 4))[..^2], true),
            (string.Concat(Enumerable.Repeat(Bold, 4)), false),
            (string.Concat(Enumerable.Repeat(Accented, 15)), true),
            (string.Concat(Enumerable.Repeat(Accented, 16)), false),
            (string.Concat(Enumerable.Repeat(Accented, 3)), false),
        ];
        foreach (var (name, accepted) in names)
        {
            // Each case needs a new player, because an accepted name uses up the free change.
            var player = await NewPlayer();
            var change = player.Run(ServerFunctions.UsernameChange, new { username = name, price = 0 });
            Assert.True(accepted == await TestPlayer.Succeeds(change), $"{new StringInfo(name).LengthInTextElements} letters");
        }
    }

    /// <summary>Each of these looks like "alice", or like "ali ce", to whoever reads it.</summary>
    [Fact]
    public async Task A_name_with_a_character_that_does_not_show_is_refused()
    {
        var player = await NewPlayer();
        // Holds zero-width characters, direction controls, blank fillers, variation selectors,
        // unusual spaces, a line separator, a private-use character and a tag character.
        string[] hidden =
        [
            "a\u200Bli\u200Bce", "ali\u202Ece", "ali\u2066ce", "alice\u200D", "\uFEFFalice", "ali\u00ADce", "ali\u2060ce",
            "ali\u3164ce", "ali\u115Fce", "ali\u1160ce", "ali\uFFA0ce", "ali\u2800ce", "ali\u034Fce", "alice\uFE0F",
            "alice\U000E0100", "ali\u180Bce", "ali\u00A0ce", "ali\u2003ce", "ali\u3000ce", "ali\u2028ce", "ali\uE000ce",
            "alice\U000E0041",
        ];
        foreach (string username in hidden)
        {
            await player.Refused(ServerFunctions.UsernameChange, new { username, price = 0 });
        }

        // The plain space and the accent pass. That the price is still 0 also shows that the
        // refusals above did not use up the free name.
        Assert.Equal("ok", (await player.Run(ServerFunctions.UsernameChange, new { username = "ali cé", price = 0 })).Text);
    }

    /// <summary>
    /// Each look-alike reads as a taken name, in capitals, in full width, in mathematical bold, in small capitals, with
    /// letters of another script, with digits that read as letters, with its accents as marks of their own, in any order,
    /// or with a dot above an i or a j, which is the letter's own; a name is stored in lower case, and a name whose letters
    /// mix scripts is refused whatever it reads as, while a name in one script, with digits and spaces, passes.
    /// </summary>
    [Fact]
    public async Task A_name_that_reads_as_a_taken_one_is_taken_and_one_that_mixes_scripts_is_refused()
    {
        foreach (string taken in new[] { "victim", "caf\u00E9x", "coca", "\u0111\u1EB7ng", "tool", "gogo1", "lillian", "jojo" })
        {
            await NewPlayer(new AccountSeed { Name = taken });
        }

        var player = await NewPlayer();
        async Task<string?> Rename(TestPlayer who, string username) =>
            (await who.Run(ServerFunctions.UsernameChange, new { username, price = 0 })).Text;
        // In "victirn" the letters r and n together read as m. The Cyrillic look-alike of "coca"
        // is wholly in one script, so it is answered with "taken" and not refused as a mixture.
        string[] lookAlikes =
        [
            "VICTIM", "\uFF56\uFF49\uFF43\uFF54\uFF49\uFF4D", "\U0001D42F\U0001D422\U0001D41C\U0001D42D\U0001D422\U0001D426",
            "\u1D20\u026A\u1D04\u1D1B\u026A\u1D0D", "victirn", "cafe\u0301x", "CAFE\u0301X", "\u0441\u043E\u0441\u0430",
            "\u0111\u0103\u0323ng", "t00l", "g0g01", "G0G0L", "li\u0307llian", "l\u0130ll\u0130an", "LI\u0307LL\u0131\u0307AN",
            "j\u0307oj\u0307o",
        ];
        foreach (string lookAlike in lookAlikes)
        {
            Assert.True(await Rename(player, lookAlike) == "taken", $"{lookAlike} is not taken");
        }

        // Mixing is judged before likeness: the first of these reads as "victim", yet it is
        // refused and not reported as taken. The last shows that a space between the scripts does
        // not help.
        foreach (string mixed in new[] { "v\u0456ct\u0456m", "v\u0456ctor", "\u03B1lpha", "ivan \u0438\u0432\u0430\u043D" })
        {
            await player.Refused(() => Rename(player, mixed));
        }

        Assert.Equal("ok", await Rename(player, "B\u0130LL\u0130E"));
        // The dot of the capital is folded away with the case, so the stored name is plain
        // "billie".
        Assert.Equal("billie", (await player.Data()).Profile.DisplayName);
        // A dot above an l is not part of that letter, so this name differs from the taken
        // "lillian".
        Assert.Equal("ok", await Rename(await NewPlayer(), "lil\u0307lian"));

        // Seeding goes through the same comparison: the name with its accent as a separate mark
        // collides with the composed one.
        Assert.Throws<ServiceException>(() => Server.Seed(Guid.NewGuid().ToString(), new AccountSeed { Name = "cafe\u0301x" }));
        // Latin beside Chinese characters and kana beside them are accepted, so not every
        // combination of scripts counts as mixed. A taken name with something added, or with its
        // last letter missing, is a different name.
        string[] honest =
        [
            "\u0438\u0432\u0430\u043D \u043F\u0435\u0442\u0440\u043E\u0432", "\u03B4\u03B7\u03BC\u03AE\u03C4\u03C1\u03B7\u03C2",
            "\u738B\u5C0F\u660E\u660E", "\u5C71\u7530\u305F\u308D\u3046", "\uAE40\uBBFC\uC900\uC774", "player 42",
            "ming \u5C0F\u660E", "victim 2", "caf\u00E9",
        ];
        foreach (string name in honest)
        {
            Assert.True(await Rename(await NewPlayer(), name) == "ok", $"{name} is refused");
        }
    }

    [Fact]
    public async Task An_older_database_keeps_the_names_that_it_holds_and_refuses_what_reads_as_them()
    {
        var composed = await NewPlayer(new AccountSeed { Name = "caf\u00E9x" });
        var decomposed = await NewPlayer(new AccountSeed { Name = "second" });
        StopServer();
        using (var sql = new SqlConnection(Path.Combine(Folder, ServerSettings.DatabaseFileName)))
        {
            // As a server that did not fold names left it, with one name taken twice.
            sql.Execute("DROP INDEX accounts_by_name_key; ALTER TABLE accounts DROP COLUMN name_key; PRAGMA user_version = 1");
            // Both accounts now read as the same name in different encodings, which a new rename
            // would not allow.
            sql.Execute("UPDATE accounts SET name = $1 WHERE id = $2", "cafe\u0301x", decomposed.Id);
        }

        foreach (var (player, name) in new[] { (composed, "caf\u00E9x"), (decomposed, "cafe\u0301x") })
        {
            // Reading Server starts it on the altered file. Both owners must get their names back
            // exactly as stored, even though the two read alike.
            Assert.Equal(name, (await (player with { Address = Server.Address }).Data()).Profile.DisplayName);
        }

        var newcomer = await NewPlayer();
        async Task<string?> Rename(string username) =>
            (await newcomer.Run(ServerFunctions.UsernameChange, new { username, price = 0 })).Text;
        // The shared reading is still protected against newcomers, while "cafe", without the final
        // x, is free.
        Assert.Equal("taken", await Rename("CAF\u00C9X"));
        Assert.Equal("ok", await Rename("cafe"));
    }

    /// <summary>From each older rule, whose keys it left as they are here, whichever of them a database was last folded by.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public async Task A_database_whose_names_were_folded_by_an_older_rule_folds_them_again_and_keeps_them(int version)
    {
        var taken = await NewPlayer(new AccountSeed { Name = "t00l" });
        var digits = await NewPlayer(new AccountSeed { Name = "g0g01" });
        var twin = await NewPlayer(new AccountSeed { Name = "second" });
        var dotted = await NewPlayer(new AccountSeed { Name = "third" });
        StopServer();
        using (var sql = new SqlConnection(Path.Combine(Folder, ServerSettings.DatabaseFileName)))
        {
            // A digit 0 as the skeleton's capital O, and so a twin; a capital I with a dot kept as it was typed, its dot a mark.
            sql.Execute("UPDATE accounts SET name_key = $1 WHERE id = $2", "tOOl", taken.Id);
            sql.Execute("UPDATE accounts SET name_key = $1 WHERE id = $2", "gOgOl", digits.Id);
            // Under the older keys "gOgOl" and "gogol" differ, but "g0g01" and "gogo1" read the
            // same when folded now. The upgrade has to cope with two owners of one reading.
            sql.Execute("UPDATE accounts SET (name, name_key) = ($1, $2) WHERE id = $3", "gogo1", "gogol", twin.Id);
            sql.Execute(
                "UPDATE accounts SET (name, name_key) = ($1, $2) WHERE id = $3", "l\u0130ll\u0130an", "li\u0307lli\u0307an", dotted.Id);
            // Marks the keys as made by the older rule, which is what makes the server fold them
            // again.
            sql.Execute($"PRAGMA user_version = {version}");
        }

        // Only the keys are renewed; the names keep their spelling, including the dotted capitals
        // that a rename would have put in lower case.
        foreach (var (player, name) in new[] { (taken, "t00l"), (digits, "g0g01"), (twin, "gogo1"), (dotted, "l\u0130ll\u0130an") })
        {
            Assert.Equal(name, (await (player with { Address = Server.Address }).Data()).Profile.DisplayName);
        }

        var newcomer = await NewPlayer();
        // These match only the renewed keys of "t00l" and of the dotted name, so "taken" shows
        // that the folding was repeated.
        foreach (string username in new[] { "TOOL", "lillian" })
        {
            Assert.Equal("taken", (await newcomer.Run(ServerFunctions.UsernameChange, new { username, price = 0 })).Text);
        }
    }

    [Fact]
    public async Task A_deleted_account_leaves_no_ticket_login_name_rank_or_friendship()
    {
        var leaver = await NewPlayer(new AccountSeed { Name = "leaver", Skulls = 900 });
        // The friend gets just the skulls needed for using friends, since AddFriend must succeed
        // before the deletion can be seen to undo it.
        var friend = await NewPlayer(new AccountSeed { Skulls = EconomyRules.DefaultFriendsSkullsNeeded });
        await friend.Run(ServerFunctions.AddFriend, new { username = "leaver" });
        await leaver.Run(ServerFunctions.AccountDelete);

        await AssertNotAuthenticated(leaver.Data);
        Assert.Empty(await friend.Call(Routes.Friends, Nothing.Value));
        // Positions count from 0, so the friend now leads a board on which the deleted account no
        // longer appears.
        Assert.Equal(0, (await friend.Call(Routes.Leaderboard, new LeaderboardRequest("skulls"))).Position);
        Assert.Equal("ok", (await friend.Run(ServerFunctions.UsernameChange, new { username = "leaver", price = 0 })).Text);
        // The old credential is no longer tied to an account and opens a new one.
        Assert.True((await TestPlayer.Login(Server.Address, leaver.Credential)).Session.NewlyCreated);
    }

    [Fact]
    public async Task A_relay_token_names_its_player_briefly_and_cannot_be_altered()
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        var tokens = Server.Services.GetRequiredService<RelayTokens>();
        string token = (await player.Call(Routes.RelayToken, Nothing.Value)).Token;

        Assert.Equal(player.Id, tokens.Verify(token));
        // The player's id stands in the token as readable text, so it can be swapped for another;
        // the check must then fail and give null.
        Assert.Null(tokens.Verify(token.Replace(player.Id, other.Id)));
        Assert.Null(tokens.Verify(player.Session.Ticket));
        // At exactly the full lifetime the token has already expired, so the limit itself is
        // excluded.
        Clock.Now += RelayTokens.Lifetime;
        Assert.Null(tokens.Verify(token));
    }

    /// <summary>
    /// Takes a delegate, so a refusal is caught whether the call throws at once or through its
    /// task.
    /// </summary>
    private static async Task AssertNotAuthenticated(Func<Task> call) =>
        Assert.Equal(ServiceErrorCode.NotAuthenticated, (await Assert.ThrowsAsync<ServiceException>(call)).Code);

    /// <summary>
    /// Gives false when the call succeeds. A refusal with another code is not caught and fails the
    /// test with its own error.
    /// </summary>
    private static async Task<bool> IsNotAuthenticated(Task call)
    {
        try
        {
            await call;
            return false;
        }
        catch (ServiceException refusal) when (refusal.Code == ServiceErrorCode.NotAuthenticated)
        {
            return true;
        }
    }

    /// <summary>
    /// Accepts exactly two parts with "signed" in front: "signed:subject-1" gives "subject-1",
    /// while a bare "subject-1" is a single part and gives null, meaning not verified.
    /// </summary>
    private sealed class PrefixVerifier : IIdentityVerifier
    {
        public Task<string?> VerifyAsync(Credential credential) =>
            Task.FromResult(credential.Secret.Split(':') is ["signed", var subject] ? subject : null);
    }
}
