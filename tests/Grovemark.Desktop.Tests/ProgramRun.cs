using System.Diagnostics;
using Grovemark.Content.Screens.Notices;
using Grovemark.Desktop.Tests.Launch;

namespace Grovemark.Desktop.Tests;

/// <summary>One of our programs, run to its end in a process of its own, as a player or a script would run it.</summary>
internal sealed record ProgramRun(int ExitCode, string Output, string Errors)
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static string[] Game { get; } = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Grovemark.Desktop.dll")];

    public static string[] Playtest { get; } = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Grovemark.Playtest.dll")];

    /// <summary>The program that was run, to name it where its code surprises.</summary>
    public string Command { get; init; } = "";

    /// <summary>Runs a command line with no display but the one that it brings itself.</summary>
    public static Task<ProgramRun> Of(params string[] command) => Of(Limit, command);

    public static Task<ProgramRun> Of(TimeSpan limit, string[] command) =>
        Of(limit, command, display: null, meanwhile: _ => Task.CompletedTask);

    /// <summary>
    /// Runs a command line on a virtual screen of its own, which ends with it. Its exit code is the program's own: nothing
    /// between the two has a cleanup of its own that could fail and give another.
    /// </summary>
    public static Task<ProgramRun> OnVirtualScreen(params string[] command) => OnVirtualScreen(Limit, command);

    public static Task<ProgramRun> OnVirtualScreen(TimeSpan limit, string[] command) =>
        OnVirtualScreen(limit, command, meanwhile: (_, _) => Task.CompletedTask);

    /// <summary>The same, doing on the screen what a player would while the program runs.</summary>
    public static async Task<ProgramRun> OnVirtualScreen(
        TimeSpan limit, string[] command, Func<VirtualScreen, Process, Task> meanwhile)
    {
        using var screen = new VirtualScreen(1920, 1080);
        return await Of(limit, command, screen.Display, process => meanwhile(screen, process));
    }

    /// <summary>A code that surprises comes with what the program said of it, all of it.</summary>
    public static void AssertExitCode(string command, int exitCode, int expected, string errors) =>
        Assert.True(
            exitCode == expected,
            $"{command} exited with {exitCode} in place of {expected}. Its standard error:\n{errors}");

    /// <summary>
    /// A player who started the game from a desktop reads why it stops in its window, which stays until it is closed. Esc
    /// is pressed until it is: the first press may come before the notice can take it.
    /// </summary>
    public static async Task CloseStopNotice(VirtualScreen screen, Process game)
    {
        var window = screen.WindowTitled(StopNotice.Title);
        await Task.WhenAny(window, game.WaitForExitAsync());
        Assert.True(window.IsCompletedSuccessfully && !game.HasExited, "The game ended without saying why in its window.");
        while (!game.HasExited)
        {
            await screen.Press(await window, "Escape");
            await Task.Delay(TimeSpan.FromSeconds(0.25));
        }
    }

    public void AssertExitCode(int expected) => AssertExitCode(Command, ExitCode, expected, Errors);

    private static async Task<ProgramRun> Of(
        TimeSpan limit, string[] command, string? display, Func<Process, Task> meanwhile)
    {
        var start =
            new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XAUTHORITY");
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        try
        {
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await meanwhile(process).WaitAsync(limit);
            await process.WaitForExitAsync().WaitAsync(limit);
            return new ProgramRun(process.ExitCode, await output, await errors) { Command = string.Join(' ', command) };
        }
        finally
        {
            process.Kill(entireProcessTree: true);
        }
    }
}
