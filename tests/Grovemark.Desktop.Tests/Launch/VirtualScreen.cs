using System.Diagnostics;

namespace Grovemark.Desktop.Tests.Launch;

/// <summary>A display of its own, with a real pointer. What is started on it ends with it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Stack<Process> _processes = [];
    private readonly string _display = "";

    public VirtualScreen()
    {
        // Without -noreset the display starts over whenever its last client leaves.
        var server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24");
        _display = $":{server.StandardOutput.ReadLine()}";
    }

    public Process Start(params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        _processes.Push(Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start."));
        return _processes.Peek();
    }

    /// <summary>Presses and releases at once, as a touchpad's tap does. Pixels count from the upper left corner.</summary>
    public Task Click(int x, int y) => Start("xdotool", "mousemove", $"{x}", $"{y}", "click", "1").WaitForExitAsync();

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
