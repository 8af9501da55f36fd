using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Grovemark.Server.Tests.Harness;

/// <summary>The server program, run as an operator runs it.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _log = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly TaskCompletionSource<Uri> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>A server starts on free ports, unless the arguments name others.</summary>
    public ServerProcess(params string[] arguments)
    {
        string[] ports = arguments is ["seed", ..] ? [] : ["--Urls=http://127.0.0.1:0", "--RelayPort=0"];
        string[] command = [typeof(EmbeddedServer).Assembly.Location, .. ports, .. arguments];
        _process = new Process { StartInfo = new("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true } };
        _process.OutputDataReceived += (_, line) => Take(line.Data ?? "");
        _process.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data ?? "");
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public Task<Uri> Address => _address.Task.WaitAsync(TimeSpan.FromSeconds(60));

    public string Log => string.Join('\n', _log);

    /// <summary>What the process wrote to standard error.</summary>
    public string Errors => string.Join('\n', _errors).Trim();

    public async Task<int> Exit()
    {
        await _process.WaitForExitAsync();
        return _process.ExitCode;
    }

    /// <summary>Ends the process with no chance to flush anything.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private void Take(string line)
    {
        _log.Enqueue(line);
        if (Regex.Match(line, @"listening on: (http\S+)") is { Success: true } match)
        {
            _address.TrySetResult(new Uri(match.Groups[1].Value));
        }
    }
}
