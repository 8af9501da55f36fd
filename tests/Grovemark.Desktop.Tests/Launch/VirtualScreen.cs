using System.Diagnostics;
using System.Text;

namespace Grovemark.Desktop.Tests.Launch;

/// <summary>
/// A display of its own, with a real pointer. What is started on it ends with it. Its server is a process of the test's
/// own, which needs no temporary file and no step to tidy up but its end.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Stack<Process> _processes = [];
    private readonly Dictionary<Process, StringBuilder> _errors = [];

    public VirtualScreen(int width = Width, int height = Height)
    {
        // Without -noreset the display starts over whenever its last client leaves.
        var server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24");
        Display = server.StandardOutput.ReadLine() is { Length: > 0 } number
            ? $":{number}"
            : throw new InvalidOperationException($"Xvfb gave no display:\n{ErrorsOf(server)}");
    }

    /// <summary>What DISPLAY says to a program that draws on this screen.</summary>
    public string Display { get; } = "";

    public Process Start(params string[] command)
    {
        var start =
            new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XAUTHORITY");
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        var errors = _errors[process] = new StringBuilder();
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.Append(line.Data).Append('\n');
            }
        };
        process.BeginErrorReadLine();
        _processes.Push(process);
        return process;
    }

    /// <summary>The whole standard error of a process started here: all of it once the process has ended.</summary>
    public string ErrorsOf(Process process)
    {
        if (process.HasExited)
        {
            process.WaitForExit();
        }

        var errors = _errors[process];
        lock (errors)
        {
            return errors.ToString();
        }
    }

    /// <summary>A code that surprises comes with what the process said of it.</summary>
    public void AssertExitCode(Process process, int expected) =>
        ProgramRun.AssertExitCode(process.StartInfo.FileName, process.ExitCode, expected, ErrorsOf(process));

    /// <summary>Presses and releases at once, as a touchpad's tap does. Pixels count from the upper left corner.</summary>
    public Task Click(int x, int y) => Start("xdotool", "mousemove", $"{x}", $"{y}", "click", "1").WaitForExitAsync();

    /// <summary>Waits until a window with this title is shown, and gives its id.</summary>
    public async Task<string> WindowTitled(string title)
    {
        var search = Start("xdotool", "search", "--sync", "--onlyvisible", "--name", title);
        var found = await search.StandardOutput.ReadLineAsync();
        return found is { Length: > 0 } ? found : throw new InvalidOperationException($"No window is titled {title}.");
    }

    /// <summary>Presses a key in a window, with the pointer over it, as the keyboard's focus follows the pointer here.</summary>
    public Task Press(string window, string key) =>
        Start("xdotool", "mousemove", "--window", window, "20", "20", "key", key).WaitForExitAsync();

    /// <summary>Asks a process to end, so that it can tidy up, and kills it if it does not.</summary>
    public static void End(Process process)
    {
        if (!process.HasExited)
        {
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        }

        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
        }
    }

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            End(process);
            process.Dispose();
        }
    }
}
