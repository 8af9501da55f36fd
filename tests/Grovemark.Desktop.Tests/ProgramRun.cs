using System.Diagnostics;

namespace Grovemark.Desktop.Tests;

/// <summary>One of our programs, run to its end in a process of its own, as a player or a script would run it.</summary>
internal sealed record ProgramRun(int ExitCode, string Output, string Errors)
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    /// <summary>The start of a command line that gives what follows a virtual screen.</summary>
    public static string[] OnVirtualScreen { get; } = ["xvfb-run", "--auto-servernum", "--server-args=-screen 0 1920x1080x24"];

    public static string[] Game { get; } = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Grovemark.Desktop.dll")];

    public static string[] Playtest { get; } = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Grovemark.Playtest.dll")];

    /// <summary>Runs a command line with no display but the one that it brings itself.</summary>
    public static Task<ProgramRun> Of(params string[] command) => Of(Limit, command);

    public static async Task<ProgramRun> Of(TimeSpan limit, string[] command)
    {
        var start =
            new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        try
        {
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync().WaitAsync(limit);
            return new ProgramRun(process.ExitCode, await output, await errors);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
        }
    }
}
