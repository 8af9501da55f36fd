using System.Text.RegularExpressions;

namespace Grovemark.Server.Tests.Hosting;

/// <summary>The database taken from under a running server, as by a host's rm, or a copy put in its place.</summary>
public sealed class LostDatabaseTests : ServerTest
{
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    [InlineData("replaced")]
    public async Task A_database_gone_from_its_path_answers_writes_503_in_one_line_of_log_and_goes_on_reading(string lost)
    {
        string folder = Path.Combine(Folder, "data");
        string database = Path.Combine(folder, ServerSettings.DatabaseFileName);
        using var process = new ServerProcess($"--Database={database}");
        var address = await process.Address;
        var ada = await TestPlayer.Login(address, "ada");

        switch (lost)
        {
            case "file":
                File.Delete(database);
                break;
            case "folder":
                Directory.Delete(folder, recursive: true);
                break;
            default:
                File.Copy(database, database + ".copy");
                File.Move(database + ".copy", database, overwrite: true);
                break;
        }

        for (int call = 0; call < 5; call++)
        {
            var refused = await Assert.ThrowsAsync<ServiceException>(() => TestPlayer.Login(address, $"bea-{call}"));
            Assert.Equal(
                (ServiceErrorCode.Unavailable, "The server cannot store the call now. Try again later."),
                (refused.Code, refused.Message));
            Assert.NotEmpty((await ada.Data()).PlayerData);
        }

        var said = Assert.Single(Regex.Matches(process.Log, @"(?m)^(warn|fail|crit): .*\n\s+(.*)"));
        Assert.Matches(
            $"^The database {Regex.Escape(database)} that the server opened is gone or another file is in its place: .*503",
            said.Groups[2].Value);
        Assert.DoesNotMatch(@"(?m)^\s+at ", process.Log + process.Errors);
    }
}
