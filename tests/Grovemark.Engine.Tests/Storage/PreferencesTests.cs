/*
 * Checks that preferences survive restarts, damaged files and failed writes. Every test has its
 * own temporary folder with a settings file and, in many tests, an account file that has a backup
 * copy. Preferences is static, and opening it again stands for the next start of the game: values
 * are then read back from disk. Changes are written at the end of a frame or by Save, so tests
 * step a frame before they look at the files.
 */
namespace Grovemark.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// The keys that belong in the account file; the others stay with the settings.
    /// </summary>
    private static readonly HashSet<string> AccountKeys = ["guest"];

    private string FilePath => Path.Combine(_folder.FullName, "preferences.json");

    private string AccountPath => Path.Combine(_folder.FullName, "account.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [IsolatedFact]
    public void A_change_is_on_disk_by_the_end_of_its_frame_for_its_owner_alone()
    {
        Preferences.Open(FilePath);
        Preferences.SetFloat("volume", 0.25f);
        // No Save is called, so the frame itself has to write the change.
        Frames.Step();

        Preferences.Open(FilePath);
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
    }

    [IsolatedFact]
    public void A_corrupt_file_is_set_aside()
    {
        // The text breaks off inside a string, so it cannot be parsed.
        File.WriteAllText(FilePath, "{ \"guest\": \"abc");

        Preferences.Open(FilePath);
        Preferences.SetInt("level", 2);
        // Writes a new file at the old path, which must leave the damaged one untouched beside it.
        Preferences.Save();

        var aside = Assert.Single(_folder.GetFiles("*.corrupt-*")).FullName;
        Assert.Equal("{ \"guest\": \"abc", File.ReadAllText(aside));
        Assert.Equal(aside, Assert.Single(Preferences.SetAside));
        Preferences.Open(FilePath);
        // The list tells of the latest opening, and this one found a good file.
        Assert.Empty(Preferences.SetAside);
    }

    [IsolatedFact]
    public void The_account_keeps_its_values_in_its_own_file_which_a_damaged_settings_file_cannot_reach()
    {
        File.WriteAllText(FilePath, """{ "guest": "abc", "volume": "0.5" }""");
        // The settings file still holds the account's key, and opening moves it to the account
        // file. The volume is stored as text and still reads as a number.
        Preferences.Open(FilePath, AccountPath, AccountKeys);
        Assert.Equal(("abc", 0.5f), (Preferences.GetString("guest"), Preferences.GetFloat("volume")));
        Assert.DoesNotContain("abc", File.ReadAllText(FilePath));
        Assert.Contains("abc", File.ReadAllText(AccountPath));

        Preferences.SetString("guest", "def");
        Preferences.SetFloat("volume", 1);
        Frames.Step();
        // Damages the settings alone; the volume falls back to 0 while the account keeps "def".
        File.WriteAllText(FilePath, "{ \"volume\": ");
        Preferences.Open(FilePath, AccountPath, AccountKeys);

        Assert.Equal(("def", 0f), (Preferences.GetString("guest"), Preferences.GetFloat("volume")));
        Assert.Equal(Assert.Single(_folder.GetFiles("preferences.json.corrupt-*")).FullName, Assert.Single(Preferences.SetAside));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_account_file_gives_way_to_its_last_good_copy_which_an_older_folder_is_given_at_once(bool cut)
    {
        // As an older game left it, with no copy; and then as a later write left it.
        File.WriteAllText(AccountPath, """{ "guest": "abc" }""");
        // In the first round the value set equals the one on disk, so the copy has to come from
        // opening. The second round changes it, so the copy must follow a later write.
        foreach (var guest in (string[])["abc", "def"])
        {
            Preferences.Open(FilePath, AccountPath, AccountKeys);
            Preferences.SetString("guest", guest);
            Frames.Step();
            var whole = File.ReadAllBytes(AccountPath);
            // Twelve bytes are too few even for {"guest":"abc"}, which takes 15, so the cut file
            // cannot be complete. The other damage puts junk before intact content.
            byte[] damage = cut ? whole[..12] : [.. "garbage{{\"\0\xff"u8, .. whole];
            File.WriteAllBytes(AccountPath, damage);

            Preferences.Open(FilePath, AccountPath, AccountKeys);

            Assert.Equal(guest, Preferences.GetString("guest"));
            Assert.True(Preferences.IsAccountRestored);
            Assert.Empty(Preferences.SetAside);
            // Read from the list and not from the folder, where the first round's file may still
            // lie.
            var aside = Assert.Single(Preferences.AccountSetAside);
            Assert.Equal(damage, File.ReadAllBytes(aside));
            // The file is restored byte for byte, not just its values in memory.
            Assert.Equal(whole, File.ReadAllBytes(AccountPath));
            Assert.Contains(
                TestLog.Entries, entry => entry.Message.Contains("account's saved state") && entry.Message.Contains(aside));
        }
    }

    [IsolatedTheory]
    [InlineData("removed")]
    [InlineData("{ }")]
    public void An_account_file_that_is_gone_or_holds_no_account_gives_way_to_its_copy_that_holds_one(string file)
    {
        File.WriteAllText(Preferences.CopyOf(AccountPath), """{ "guest": "abc" }""");
        // "removed" is a marker for no file at all; the other case is valid JSON without an
        // account.
        if (file != "removed")
        {
            File.WriteAllText(AccountPath, file);
        }

        // The id key tells what makes a file hold an account, so "{ }" is passed over although it
        // parses.
        Preferences.Open(FilePath, AccountPath, AccountKeys, accountIdKey: "guest");

        Assert.Equal("abc", Preferences.GetString("guest"));
        Assert.True(Preferences.IsAccountRestored);
        Assert.Equal(File.ReadAllText(Preferences.CopyOf(AccountPath)), File.ReadAllText(AccountPath));
        // Equal files could both be empty of an account, so the content is checked as well.
        Assert.Contains("abc", File.ReadAllText(AccountPath));
        // With no file there is nothing to set aside; "{ }" is kept as it was.
        Assert.Equal(file == "removed" ? [] : [file], Preferences.AccountSetAside.Select(File.ReadAllText));
        Assert.Contains(TestLog.Entries, entry => entry.Message.Contains("account's saved state")
            && entry.Message.Contains(Preferences.CopyOf(AccountPath)));
    }

    [IsolatedFact]
    public void A_removed_account_file_whose_copy_is_damaged_starts_afresh_with_the_copy_set_aside()
    {
        File.WriteAllText(Preferences.CopyOf(AccountPath), "{ \"gue");
        Preferences.Open(FilePath, AccountPath, AccountKeys, accountIdKey: "guest");

        Assert.False(Preferences.Has("guest") || Preferences.IsAccountRestored);
        Assert.Equal(["{ \"gue"], Preferences.AccountSetAside.Select(File.ReadAllText));
        // The damaged copy was moved away, so it cannot be taken for a good one next time.
        Assert.False(File.Exists(Preferences.CopyOf(AccountPath)));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_account_never_overwrites_a_copy_that_holds_another(bool atOpen)
    {
        // With atOpen the two files already disagree when opened; without it they agree until the
        // new guest is set below.
        File.WriteAllText(AccountPath, atOpen ? """{ "guest": "def" }""" : """{ "guest": "abc" }""");
        File.WriteAllText(Preferences.CopyOf(AccountPath), """{ "guest": "abc" }""");
        Preferences.Open(FilePath, AccountPath, AccountKeys, accountIdKey: "guest");
        Preferences.SetString("guest", "def");
        Frames.Step();

        Assert.Contains("def", File.ReadAllText(Preferences.CopyOf(AccountPath)));
        // The dot at the end of the prefix leaves out the current copy, which now holds "def".
        var kept = Assert.Single(_folder.GetFiles(), file => file.Name.StartsWith("account.json.bak."));
        Assert.Contains("\"abc\"", File.ReadAllText(kept.FullName));
        Assert.Contains(
            TestLog.Entries, entry => entry.Message.Contains("another account") && entry.Message.Contains(kept.FullName));
    }

    [IsolatedFact]
    public void With_its_copy_damaged_too_the_account_starts_afresh_and_both_are_set_aside()
    {
        File.WriteAllText(AccountPath, "{ \"guest\": ");
        File.WriteAllText(Preferences.CopyOf(AccountPath), "{ \"gue");
        Preferences.Open(FilePath, AccountPath, AccountKeys);

        Assert.False(Preferences.Has("guest") || Preferences.IsAccountRestored);
        Assert.Equal(2, Preferences.AccountSetAside.Count);
        // Sorted so that the order in which the files were set aside does not matter; the shorter
        // text is a prefix of the longer and comes first.
        Assert.Equal(["{ \"gue", "{ \"guest\": "], Preferences.AccountSetAside.Select(File.ReadAllText).Order());
    }

    [IsolatedFact]
    public void Account_values_stay_in_the_settings_file_until_their_own_file_could_be_written()
    {
        TestLog.ExpectError("The preferences could not be saved");
        File.WriteAllText(FilePath, """{ "guest": "abc" }""");
        // A folder at the draft's path makes writing the account file fail.
        var blocker = Directory.CreateDirectory(AccountPath + ".new");
        Preferences.Open(FilePath, AccountPath, AccountKeys);
        Assert.Equal("abc", Preferences.GetString("guest"));
        // The key must not leave the settings file before it is stored elsewhere, or a failed move
        // would lose it.
        Assert.Contains("abc", File.ReadAllText(FilePath));

        blocker.Delete();
        // With the way clear, the next opening completes the move.
        Preferences.Open(FilePath, AccountPath, AccountKeys);
        Assert.Equal("abc", Preferences.GetString("guest"));
        Assert.DoesNotContain("abc", File.ReadAllText(FilePath));
    }

    [IsolatedFact]
    public void A_change_that_cannot_be_written_is_written_once_the_disk_allows()
    {
        TestLog.ExpectError("The preferences could not be saved");
        // The draft cannot be created while a folder has its name.
        var blocker = Directory.CreateDirectory(FilePath + ".new");
        Preferences.Open(FilePath);
        Preferences.SetString("guest", "key");
        Frames.Step(3);
        Assert.False(File.Exists(FilePath));

        blocker.Delete();
        // No new change is made, so the write must have stayed pending.
        Frames.Step();

        Preferences.Open(FilePath);
        Assert.Equal("key", Preferences.GetString("guest"));
        // Several frames failed to write, but the log tells of it once.
        Assert.Single(TestLog.Entries, entry => entry.Message.Contains("could not be saved"));
    }

    [IsolatedFact]
    public void A_change_that_cannot_be_kept_leaves_no_draft_and_is_told_once_in_one_line_with_its_file()
    {
        TestLog.ExpectError("The preferences could not be saved");
        var failed = new List<string>();
        Preferences.SaveFailed += failed.Add;
        Preferences.Open(FilePath);

        // The draft is written whole, and then cannot take the file's place.
        var blocker = Directory.CreateDirectory(FilePath);
        Preferences.SetString("language", "de-DE");
        Frames.Step(3);
        // The one entry left is the blocking folder, so the draft was removed after each failure.
        Assert.Equal(["preferences.json"], _folder.GetFileSystemInfos().Select(file => file.Name));

        var told = Assert.Single(TestLog.Entries, entry => entry.Message.Contains("could not be saved"));
        // The message has to name the file itself, since no exception with a stack trace goes with
        // it.
        Assert.Null(told.Exception);
        Assert.Contains(FilePath, told.Message);
        Assert.Equal([FilePath], failed);

        blocker.Delete();
        Frames.Step();
        Preferences.Open(FilePath);
        Assert.Equal("de-DE", Preferences.GetString("language"));
    }
}
