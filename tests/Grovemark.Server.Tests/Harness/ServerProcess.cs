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
        : this(["dotnet", typeof(EmbeddedServer).Assembly.Location], workingFolder: null, arguments)
    {
    }

    private ServerProcess(
        string[] program,
        string? workingFolder,
        string[] arguments,
        IReadOnlyDictionary<string, string>? environment = null,
        bool freePorts = true)
    {
        // The free ports come first, so that ports that a test names take their place.
        string[] ports = arguments is ["seed", ..] || !freePorts ? [] : ["--Urls=http://127.0.0.1:0", "--RelayPort=0"];
        _process = new Process
        {
            StartInfo = new(program[0], [.. program[1..], .. ports, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = workingFolder ?? "",
            },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            _process.StartInfo.Environment[name] = value;
        }

        _process.OutputDataReceived += (_, line) => Take(line.Data ?? "");
        _process.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data ?? "");
        _process.EnableRaisingEvents = true;
        _process.Exited += (_, _) => _address.TrySetException(new InvalidOperationException($"The server ended:\n{Log}"));
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Release or Debug, as these tests were built.</summary>
    public static string Configuration =>
        Path.GetFileName(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)))!;

    private event Action<string>? LineLogged;

    public Task<Uri> Address => _address.Task.WaitAsync(TimeSpan.FromSeconds(60));

    public string Log => string.Join('\n', _log);

    /// <summary>What the process wrote to standard error.</summary>
    public string Errors => string.Join('\n', _errors).Trim();

    /// <summary>The server as the README starts it, with <c>dotnet run</c> of its project, from a folder of the host's.</summary>
    public static ServerProcess Run(string workingFolder, params string[] arguments)
    {
        string project = Path.Combine(Checkout(), "src", "Grovemark.Server");
        return new(["dotnet", "run", "--no-build", "-c", Configuration, "--project", project, "--"], workingFolder, arguments);
    }

    /// <summary>The server with a variable in its environment, as a host's shell may hold one.</summary>
    public static ServerProcess With(string variable, string value, params string[] arguments) =>
        new(["dotnet", typeof(EmbeddedServer).Assembly.Location], workingFolder: null, arguments, new Dictionary<string, string>
        {
            [variable] = value,
        });

    /// <summary>The server with only the settings that the test gives: its ports too, or the defaults.</summary>
    public static ServerProcess Given(params string[] arguments) =>
        new(["dotnet", typeof(EmbeddedServer).Assembly.Location], workingFolder: null, arguments, freePorts: false);

    /// <summary>
    /// The server run as a host who is not root runs it: root writes wherever it likes, whatever the modes say, so it is
    /// started without the capabilities that let it.
    /// </summary>
    public static ServerProcess AsHost(params string[] arguments) => new(
        [.. Environment.IsPrivilegedProcess ? WithoutOverride : [], "dotnet", typeof(EmbeddedServer).Assembly.Location],
        workingFolder: null,
        arguments);

    private static string[] WithoutOverride =>
        ["setpriv", "--bounding-set=-dac_override,-dac_read_search", "--inh-caps=-all", "--"];

    /// <summary>A program at a place of its own, run from <paramref name="workingFolder"/>.</summary>
    public static ServerProcess At(string program, string workingFolder, params string[] arguments) =>
        new(["dotnet", program], workingFolder, arguments);

    /// <summary>Copies the server project's build output, so that the files next to this program are the test's alone.</summary>
    public static string CopyProgram(string folder)
    {
        string built = Path.Combine(Checkout(), "src", "Grovemark.Server", "bin", Configuration, "net10.0");
        foreach (string file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return Path.Combine(folder, "Grovemark.Server.dll");
    }

    /// <summary>The root of the checkout that these tests were built from.</summary>
    public static string Checkout() => Testing.Checkout.Root;

    /// <summary>Answers once the log holds a line with the text.</summary>
    public async Task Logged(string text)
    {
        var seen = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void Look(string line)
        {
            if (line.Contains(text, StringComparison.Ordinal))
            {
                seen.TrySetResult();
            }
        }

        LineLogged += Look;
        try
        {
            foreach (string line in _log)
            {
                Look(line);
            }

            await seen.Task.WaitAsync(RealtimeListener.Patience);
        }
        finally
        {
            LineLogged -= Look;
        }
    }

    public async Task<int> Exit()
    {
        await _process.WaitForExitAsync();
        return _process.ExitCode;
    }

    /// <summary>Stops the server as Ctrl+C or a service manager does, and answers its exit code.</summary>
    public async Task<int> Stop()
    {
        using (var kill = Process.Start("kill", ["-TERM", $"{_process.Id}"]))
        {
            await kill.WaitForExitAsync();
        }

        return await Exit().WaitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>Ends the process, and any that it started, with no chance to flush anything.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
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
        LineLogged?.Invoke(line);
        if (Regex.Match(line, @"listening on: (http\S+)") is { Success: true } match)
        {
            _address.TrySetResult(new Uri(match.Groups[1].Value));
        }
    }
}
