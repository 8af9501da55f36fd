using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Grovemark.Server.Tests.Harness;

/// <summary>The shell lines of docs/hosting.md, taken from the guide as a host reads them and run as a host runs them.</summary>
internal static class HostingGuide
{
    public static string Text => File.ReadAllText(Path.Combine(ServerProcess.Checkout(), "docs", "hosting.md"));

    /// <summary>
    /// Every command of the guide that names the database, with its lines continued, and the server run as the tests
    /// built it.
    /// </summary>
    public static string[] LinesNamingTheDatabase() => [.. Regex.Matches(Text, @"```sh\n([\s\S]*?)```")
        .SelectMany(block => block.Groups[1].Value.Replace("\\\n", " ").Split('\n'))
        .Where(line => NamesTheDatabase(line) && !line.StartsWith('#'))
        .Select(line => line.Replace("dotnet run -c Release", $"dotnet run --no-build -c {ServerProcess.Configuration}"))];

    /// <summary>Whether a line takes the database that <c>DATABASE</c> names, rather than setting it.</summary>
    public static bool NamesTheDatabase(string line) => Regex.IsMatch(line, @"\$\{?DATABASE\b");

    /// <summary>The lines of a shell block of a section of the guide that a host types.</summary>
    public static string[] Lines(string section, int block)
    {
        string text = Regex.Match(Text, $@"## {section}\n([\s\S]*?)\n## ").Groups[1].Value;
        string lines = Regex.Matches(text, @"```sh\n([\s\S]*?)```")[block].Groups[1].Value;
        return [.. lines.Replace("\\\n", " ").Split('\n').Where(line => line.Length > 0 && !line.StartsWith('#'))];
    }

    /// <summary>
    /// Runs the lines in one shell, with each variable that <paramref name="values"/> names set to its value in place of
    /// what the guide gives it.
    /// </summary>
    public static async Task<(int Exit, string Errors)> Run(
        string folder, string[] lines, IReadOnlyDictionary<string, string>? values = null)
    {
        // The day is held, so that a copy made before midnight is the one put back after it.
        string[] script = ["date() { command date --date=2030-06-01 \"$@\"; }", .. lines];
        foreach (var (name, value) in values ?? new Dictionary<string, string>())
        {
            script = [.. script.Select(line => Regex.Replace(line, $"^{name}=.*", $"{name}='{value}'"))];
        }

        var start = new ProcessStartInfo("bash", ["-c", string.Join('\n', script)])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["GROVEMARK"] = ServerProcess.Checkout() },
        };
        // A line run where the guide's variables are not set meets none from the tests' own environment.
        start.Environment.Remove("DATABASE");
        start.Environment.Remove("COPY");
        using var shell = Process.Start(start)!;
        var output = shell.StandardOutput.ReadToEndAsync();
        string errors = await shell.StandardError.ReadToEndAsync();
        await Task.WhenAll(output, shell.WaitForExitAsync());
        return (shell.ExitCode, errors);
    }

    /// <summary>Runs the lines, which must succeed.</summary>
    public static async Task Follow(string folder, string[] lines, IReadOnlyDictionary<string, string> values)
    {
        var (exit, errors) = await Run(folder, lines, values);
        Assert.True(exit == 0, errors);
    }
}
