namespace Grovemark.Desktop.Tests.Launch;

public sealed class ExitCodeTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    private string[] Game => [.. ProgramRun.Game, "--data-dir", _data.FullName];

    [Theory]
    [InlineData("--fly")]
    [InlineData("--server", "not-an-address")]
    public async Task A_wrong_option_prints_the_usage_and_gives_2(params string[] options)
    {
        var run = await ProgramRun.Of([.. Game, .. options]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--data-dir", run.Output);
    }

    [Fact]
    public async Task No_display_gives_one_line_and_1() => AssertRefused(await ProgramRun.Of(Game), "no display");

    [Fact]
    public async Task Too_old_an_OpenGL_gives_one_line_and_1() =>
        AssertRefused(
            await ProgramRun.Of([.. ProgramRun.OnVirtualScreen, "env", "MESA_GL_VERSION_OVERRIDE=2.1", .. Game]), "OpenGL 3.3");

    [Fact]
    public async Task A_data_folder_that_cannot_be_made_gives_one_line_and_1()
    {
        var file = Path.Combine(_data.FullName, "taken");
        await File.WriteAllTextAsync(file, "");

        AssertRefused(await ProgramRun.Of([.. ProgramRun.Game, "--data-dir", file]), file);
    }

    public void Dispose() => _data.Delete(recursive: true);

    private static void AssertRefused(ProgramRun run, string reason)
    {
        Assert.Equal(1, run.ExitCode);
        Assert.Contains(reason, Assert.Single((run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
