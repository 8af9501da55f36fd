namespace Grovemark.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(_folder.FullName, "preferences.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [IsolatedFact]
    public void A_change_is_on_disk_by_the_end_of_its_frame_for_its_owner_alone()
    {
        Preferences.Open(FilePath);
        Preferences.SetFloat("volume", 0.25f);
        Frames.Step();

        Preferences.Open(FilePath);
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
    }

    [IsolatedFact]
    public void A_corrupt_file_is_set_aside()
    {
        File.WriteAllText(FilePath, "{ \"guest\": \"abc");

        Preferences.Open(FilePath);
        Preferences.SetInt("level", 2);
        Preferences.Save();

        Assert.Equal("{ \"guest\": \"abc", File.ReadAllText(Assert.Single(_folder.GetFiles("*.corrupt-*")).FullName));
    }

    [IsolatedFact]
    public void A_change_that_cannot_be_written_is_written_once_the_disk_allows()
    {
        TestLog.ExpectError("The preferences could not be saved");
        var blocker = Directory.CreateDirectory(FilePath + ".new");
        Preferences.Open(FilePath);
        Preferences.SetString("guest", "key");
        Frames.Step(3);
        Assert.False(File.Exists(FilePath));

        blocker.Delete();
        Frames.Step();

        Preferences.Open(FilePath);
        Assert.Equal("key", Preferences.GetString("guest"));
        Assert.Single(TestLog.Entries, entry => entry.Message.Contains("could not be saved"));
    }
}
