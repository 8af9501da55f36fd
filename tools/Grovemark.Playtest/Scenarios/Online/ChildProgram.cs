using System.Diagnostics;

namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>One of our programs in a process of its own, which does not outlive this object.</summary>
internal sealed class ChildProgram : IDisposable
{
    private readonly Process _process;

    /// <param name="program">Any type of the program's assembly.</param>
    /// <param name="arguments">Its command line.</param>
    /// <param name="onLine">Gets each line of its standard output, on another thread.</param>
    public ChildProgram(Type program, IEnumerable<string> arguments, Action<string> onLine)
    {
        _process = new Process
        {
            StartInfo = new("dotnet", [program.Assembly.Location, .. arguments])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            },
        };
        _process.OutputDataReceived += (_, line) => onLine(line.Data ?? "");
        _process.Start();
        _process.BeginOutputReadLine();
    }

    public bool HasExited => _process.HasExited;

    public StreamWriter Input => _process.StandardInput;

    public int WaitForExit()
    {
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Lets the program end in good order, and waits for that up to the limit.</summary>
    public void AskToQuit(TimeSpan limit)
    {
        if (OperatingSystem.IsWindows())
        {
            _process.CloseMainWindow();
        }
        else
        {
            Process.Start("sh", ["-c", $"kill {_process.Id}"]).Dispose();
        }

        _process.WaitForExit(limit);
    }

    /// <summary>Stops the process where it is, as a terminal's suspend does, and lets it go on after the action.</summary>
    public void SuspendDuring(Action action)
    {
        Signal("STOP");
        try
        {
            action();
        }
        finally
        {
            Signal("CONT");
        }
    }

    /// <summary>Kills the process, which gets no chance to say goodbye or to save anything.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Signal(string name)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{_process.Id}"]);
        kill.WaitForExit();
    }
}
