/*
 * Tests how accounts are created, linked, restored and deleted, and how their settings are stored
 * on the device. The login tests start a game against a backend, make chosen routes fail through
 * Tap.Failing, and compare account ids before and after a silent login. The settings tests work on
 * GameHost and real files in a temporary folder instead. Two tables of cases at the end cover link
 * filtering and version comparison.
 */
using Grovemark.Desktop.Launch;
using Grovemark.Desktop.Services;
using Grovemark.Server.Accounts;
using static Grovemark.Game.Backend.Account.AccountManager.SilentLoginResult;

namespace Grovemark.Game.Tests.Backend;

public sealed class AccountTests : BackendTest
{
    private static AccountManager Account => AccountManager.Instance;

    private static LocalStorageManager Storage => LocalStorageManager.Instance;

    [IsolatedFact]
    public void A_guest_logs_in_silently_from_then_on_and_keeps_the_id_when_the_server_is_down()
    {
        Start();
        // With no guest id stored yet, a silent login reports that there is no account rather than
        // creating one.
        Assert.Equal(NO_ACCOUNT, SilentLogin());
        Assert.True(Succeeds(Account.AnonymousLogin));
        var (account, guestId) = (Backend.GetAccountId(), Storage.GetAnonymousId());
        Assert.False(Account.HasUserName());

        // A failing server must give NO_INTERNET, not NO_ACCOUNT: a caller has to be able to tell
        // an unreachable account from one that does not exist.
        Tap.Failing = Routes.Login.Path;
        TestLog.ExpectError("Login custom id failed");
        Assert.Equal(NO_INTERNET, SilentLogin());
        Tap.Failing = null;
        // Tuple elements are evaluated from left to right, so the account id is read after the
        // login. The same account shows that the failure did not cost the device its guest id.
        Assert.Equal((SUCCESS, account), (SilentLogin(), Backend.GetAccountId()));
        // Neither the guest id nor the session ticket may appear in the log, even after a login
        // that failed and logged an error.
        Assert.False(TestLog.Contains(guestId ?? "") || TestLog.Contains(Game.Host.Services.Backend.Ticket ?? ""));
    }

    /// <summary>The server keeps only an account's latest tickets, so a game that held on to an older one would be shut out.</summary>
    [IsolatedFact]
    public void A_game_that_logs_in_again_and_again_goes_on_with_the_ticket_of_its_latest_login()
    {
        Start();
        Assert.True(Succeeds(Account.AnonymousLogin));
        // Together with the guest login above, this makes one login more than the number of live
        // tickets, so the first ticket is no longer among the latest.
        for (int login = 0; login < Logins.LiveTicketsPerAccount; login++)
        {
            Assert.Equal(SUCCESS, SilentLogin());
        }

        // A request after the logins shows which ticket the game sends: with the first one it
        // would be refused.
        Assert.True(Succeeds(InventoryManager.Instance.FetchInventory));
    }

    [IsolatedFact]
    public void A_platform_sign_in_after_a_failed_first_guest_login_is_the_account_of_the_next_start()
    {
        StartWithSignIns();
        Tap.Failing = Routes.Login.Path;
        TestLog.ExpectError("Login custom id failed");
        Assert.False(Succeeds(Account.AnonymousLogin));

        Tap.Failing = null;
        Assert.True(Succeeds(Account.GoogleLogin));
        var account = Backend.GetAccountId();
        // The guest id may be stored only some steps after the sign-in has succeeded. The silent
        // login depends on it, so the test waits for it first.
        Game.StepUntil(Storage.HasAnonymousId);
        Assert.Equal((SUCCESS, account), (SilentLogin(), Backend.GetAccountId()));
    }

    [IsolatedFact]
    public void A_linked_identity_logs_in_to_the_guests_account()
    {
        StartWithSignIns();
        Assert.True(Succeeds(Account.AnonymousLogin));
        var account = Backend.GetAccountId();
        // Linking Apple must set that link alone, so Google is checked too.
        Assert.True(Succeeds(Account.AppleLink) && Backend.HasAppleLinked() && !Backend.HasGoogleLinked());
        Assert.True(Succeeds(Account.AppleLogin));
        Assert.Equal(account, Backend.GetAccountId());
    }

    [IsolatedFact]
    public void Deleting_the_account_wipes_the_device_and_quits_only_once_the_server_has_agreed()
    {
        LogIn();
        Tap.Failing = ServerFunctions.AccountDelete;
        TestLog.ExpectError("Account delete failed");
        Account.DeleteAccount();
        // Gives the failed answer time to arrive, so that the next line does not pass merely
        // because nothing has happened yet.
        Game.Step(2);
        Assert.True(Storage.HasAnonymousId() && !Application.IsQuitRequested);

        Tap.Failing = null;
        Account.DeleteAccount();
        // The id is checked as soon as the quit is requested, so the wipe must be done by then.
        Game.StepUntil(() => Application.IsQuitRequested);
        Assert.False(Storage.HasAnonymousId());
    }

    [Fact]
    public void Each_server_has_settings_of_its_own()
    {
        // Scheme, host, port and path each tell servers apart, and null, for no server address,
        // has a folder of its own.
        string?[] servers = [null, "https://a.test", "https://b.test", "http://a.test", "https://a.test:444", "https://a.test/x"];
        Assert.Distinct(servers.Select(Folder));
        // Uri puts the host in lower case, and 443 is the default port of https, so both spellings
        // name one server.
        Assert.Equal(Folder("https://a.test"), Folder("https://A.test:443/"));

        static string Folder(string? server) => GameHost.SettingsFolder("data", server is null ? null : new Uri(server));
    }

    [IsolatedFact]
    public void The_machines_settings_serve_every_server_and_each_server_keeps_its_own_account_also_from_older_files()
    {
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            var (a, b) = (new Uri("https://a.test"), new Uri("https://b.test"));
            var shared = Path.Combine(data.FullName, "preferences.json");
            var olderOfA = Path.Combine(GameHost.SettingsFolder(data.FullName, a), "preferences.json");
            // Both files hold an account, and they disagree on the language. Only the shared one
            // has a frame rate and only the older one a music volume, so each value read later
            // shows its source.
            File.WriteAllText(shared, """{ "jkno8378i1z": "own-guest", "lanag": "de-DE", "framerate": "30" }""");
            Directory.CreateDirectory(Path.GetDirectoryName(olderOfA)!);
            File.WriteAllText(olderOfA, """{ "jkno8378i1z": "a-guest", "lanag": "es-MX", "mscVmu": "0.2" }""");

            GameHost.OpenPreferences(data.FullName, a);
            // The account comes from the server's older file. The shared language wins over es-MX,
            // while the volume, which the shared file lacks, is taken over from the older file.
            Assert.Equal(("a-guest", "de-DE", 30, 0.2f), Read());
            Assert.False(File.Exists(olderOfA));
            Storage.SetTargetFPS(120);
            Preferences.Save();

            // The frame rate and volume carry over from the other server, but the account does
            // not.
            GameHost.OpenPreferences(data.FullName, null);
            Assert.Equal(("own-guest", "de-DE", 120, 0.2f), Read());
            GameHost.OpenPreferences(data.FullName, b);
            Assert.Equal((null, "de-DE", 120, 0.2f), Read());
            Assert.DoesNotContain("guest", File.ReadAllText(shared));
            // The fourth piece between quotes is the value of the first property. Sorting makes
            // the result independent of the order in which the files are found. The server at b
            // has no account and so adds none.
            Assert.Equal(
                ["a-guest", "own-guest"],
                data.GetFiles("account.json", SearchOption.AllDirectories).Select(file => File.ReadAllText(file.FullName))
                    .Select(text => text.Split('"')[3]).Order());

            // Deleting the account on one server leaves the other's.
            GameHost.OpenPreferences(data.FullName, a);
            // This clears the machine's settings as well, so the reads below fall back to 60
            // frames and a volume of 0.6.
            Preferences.DeleteAll();
            Preferences.Save();
            Assert.Equal((null, "", 60, 0.6f), Read());
            GameHost.OpenPreferences(data.FullName, null);
            Assert.Equal("own-guest", Storage.GetAnonymousId());
        }
        finally
        {
            data.Delete(recursive: true);
        }

        // Reads through Storage, and so from whichever preferences were opened last.
        static (string?, string, int, float) Read() =>
            (Storage.GetAnonymousId(), Storage.GetCurrentLanguageCode(), Storage.GetTargetFPS(), Storage.GetMusicVolume());
    }

    /// <summary>
    /// Accept returns null for a refused link. Plain http is refused as well as files, and on Unix
    /// .NET can read a bare path such as /bin/sh as a file address.
    /// </summary>
    [Theory]
    [InlineData("https://grovemark.test/chat", true)]
    [InlineData("mailto:us@grovemark.test?subject=Hello", true)]
    [InlineData("http://grovemark.test", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opened) =>
        Assert.Equal(opened, SystemLinkOpener.Accept(link) is not null);

    /// <summary>
    /// Parts compare as numbers, so 1.9 is older than 1.10. A part left out ranks below zero, which
    /// makes 1.2 older than 1.2.0. With no required version, nothing is outdated.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.10", "1.9", false)]
    [InlineData("2.0.1", "2.0", false)]
    [InlineData("2.0", null, false)]
    public void Versions_compare_part_by_part(string own, string? required, bool outdated) =>
        Assert.Equal(outdated, StartupSequence.HasOutdatedVersion(own, required));

    private AccountManager.SilentLoginResult SilentLogin() =>
        Game.Answer<AccountManager.SilentLoginResult>(Account.TrySilentLogin);

    private void StartWithSignIns() => Start(new() { Host = new TestPlatform().AddTo });
}
