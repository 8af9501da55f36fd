/*
 * Runs the KeepArrows target of the checkout's own Directory.Build.targets on a throwaway project
 * and reads the verdict from MSBuild's exit code and output. CheckArrows lays out a small
 * repository in a temporary folder, writes one project with one reference, and starts dotnet on
 * it. xUnit makes an instance for each case, so each has its own folder, which Dispose removes.
 */
using System.Diagnostics;

namespace Grovemark.Engine.Tests.Harness;

/// <summary>The check of the project references, run by the build on a project of its own beside a copy of its rules.</summary>
public sealed class ArrowTests : IDisposable
{
    private const string Rule = "Project references keep the arrows of docs/architecture.md: ";

    private readonly string _folder = Directory.CreateTempSubdirectory("grovemark-arrows-").FullName;

    [Theory]
    [InlineData("Grovemark.Game", "Grovemark.Content",
        "Grovemark.Game may reference Grovemark.Net, not Grovemark.Content, which would close the loop Grovemark.Game -> "
            + "Grovemark.Content -> Grovemark.Game")]
    [InlineData("Grovemark.Engine", "Grovemark.Desktop",
        "Grovemark.Engine may reference no project, not Grovemark.Desktop, which would close the loop Grovemark.Engine -> "
            + "Grovemark.Desktop -> Grovemark.Content -> Grovemark.Game -> Grovemark.Net -> Grovemark.Engine")]
    [InlineData("Grovemark.Game", "Grovemark.Server", "Grovemark.Game may reference Grovemark.Net, not Grovemark.Server")]
    [InlineData("Grovemark.Server", "Grovemark.Game", "Grovemark.Server may reference Grovemark.Protocol, not Grovemark.Game")]
    public async Task A_reference_that_no_arrow_draws_fails_the_build_and_one_that_closes_a_loop_says_so(
        string project, string reference, string fault)
    {
        var (exitCode, output) = await CheckArrows(project, reference);
        Assert.NotEqual(0, exitCode);
        // The output as a whole is the failure message, as a build that broke for another reason
        // has no line with the rule.
        var line = output.Split('\n').FirstOrDefault(line => line.Contains(Rule, StringComparison.Ordinal));
        Assert.True(line is not null, output);
        var said = line[(line.IndexOf(Rule, StringComparison.Ordinal) + Rule.Length)..];
        // MSBuild ends an error line with the project's path in brackets, which differs from run
        // to run; cutting at the last " [" leaves the fault alone.
        Assert.Equal($"{fault}.", said[..said.LastIndexOf(" [", StringComparison.Ordinal)]);
    }

    [Fact]
    public async Task A_reference_that_an_arrow_draws_passes() =>
        Assert.Equal(0, (await CheckArrows("Grovemark.Game", "Grovemark.Net")).ExitCode);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Runs the check on a project of src/ that has one project reference and the checkout's rules.</summary>
    private async Task<(int ExitCode, string Output)> CheckArrows(string project, string reference)
    {
        // RepositoryRoot points at the temporary folder, so that the copied rules take its src
        // folder for the repository's. The property is expanded by MSBuild, not by C#.
        File.WriteAllText(
            Path.Combine(_folder, "Directory.Build.props"),
            "<Project><PropertyGroup><RepositoryRoot>$(MSBuildThisFileDirectory)</RepositoryRoot></PropertyGroup></Project>");
        File.Copy(Path.Combine(Checkout.Root, "Directory.Build.targets"), Path.Combine(_folder, "Directory.Build.targets"));
        string folder = Directory.CreateDirectory(Path.Combine(_folder, "src", project)).FullName;
        string file = Path.Combine(folder, $"{project}.csproj");
        // The project names no SDK, so nothing imports the two Directory.Build files for it and it
        // has to do so itself. The referenced project is never written; its name in the path is
        // enough for the check.
        File.WriteAllText(file, $"""
            <Project>
              <Import Project="../../Directory.Build.props" />
              <ItemGroup><ProjectReference Include="../{reference}/{reference}.csproj" /></ItemGroup>
              <Import Project="../../Directory.Build.targets" />
            </Project>
            """);

        // Without node reuse no build process lives on after the test to hold on to the folder
        // that Dispose deletes.
        using var build = Process.Start(new ProcessStartInfo(
            "dotnet", ["msbuild", file, "-t:KeepArrows", "-nologo", "-nodeReuse:false"])
        {
            RedirectStandardOutput = true,
        })!;
        // Reads to the end before waiting, as a child that fills the pipe would block and never
        // exit.
        string output = await build.StandardOutput.ReadToEndAsync();
        await build.WaitForExitAsync();
        return (build.ExitCode, output);
    }
}
