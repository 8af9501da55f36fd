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
    public void A_change_that_could_not_be_written_is_written_once_the_file_can_be()
    {
        TestLog.ExpectError("The preferences could not be saved");
        Preferences.Open(FilePath);
        var blocker = Directory.CreateDirectory(FilePath + ".new");
        Preferences.SetString("guest", "abc");
        Frames.Step(3);
        blocker.Delete();
        Frames.Step();

        Preferences.Open(FilePath);
        Assert.Equal("abc", Preferences.GetString("guest"));
        Assert.Single(TestLog.Entries, entry => entry.Severity == LogSeverity.Error);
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
}
