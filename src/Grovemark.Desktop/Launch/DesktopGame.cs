using System.Runtime.InteropServices;
using Grovemark.Content.Screens.Notices;
using Grovemark.Desktop.Audio;
using Grovemark.Desktop.Windowing;
using Grovemark.Server.Hosting;

namespace Grovemark.Desktop.Launch;

/// <summary>One run of the game, from opening its data folder to closing its window.</summary>
internal static class DesktopGame
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>The database, and the log and index beside it that its journal keeps while it is open.</summary>
    private static readonly string[] DatabaseFiles = ["", "-wal", "-shm"];

    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        LogFile? log = null;
        DataFolderLock? running = null;
        GameWindow? window = null;
        try
        {
            MakeFolder(options.DataFolder);
            running = DataFolderLock.Take(options.DataFolder);
            log = new LogFile(options.PathOf("grovemark.log"));
            CheckWritable(options.DataFolder);
            CheckWritable(SaveFiles(options));
            StartupProfile.Use(options.DataFolder);
            Play(options, ref window);
            return 0;
        }
        catch (Exception exception) when (IsStop(exception))
        {
            var line = $"Grovemark cannot run: {exception.Message.ReplaceLineEndings(" ")}";
            if (log is null)
            {
                Console.Error.WriteLine(line);
            }
            else
            {
                // The log shows its errors on the terminal too.
                Log.Error(line);
            }

            // Without its library no window can be opened.
            if (exception is not DllNotFoundException)
            {
                ShowUntilClosed(line, ref window);
            }

            return 1;
        }
        finally
        {
            window?.Dispose();
            log?.Dispose();
            running?.Dispose();
        }
    }

    private static bool IsStop(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or DllNotFoundException or TableException;

    /// <summary>
    /// A player who started the game from a desktop has no terminal to read, so the line stays in the window, the one that
    /// is open or a new one, until the player closes it. Where there is no display the terminal has said it all.
    /// </summary>
    private static void ShowUntilClosed(string line, ref GameWindow? window)
    {
        if (window is null && !HasDisplay())
        {
            return;
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        try
        {
            window ??= new GameWindow(Width, Height, waitsForDisplay: true);
            window.SetTitle(StopNotice.Title);
            var closed = false;
            MainThread.Post(() => StopNotice.Show(line, () => closed = true));
            var pacer = new FramePacer();
            while (!closed && !window.IsCloseRequested && !Application.IsQuitRequested)
            {
                var seconds = pacer.NextFrame();
                window.ReadDevices();
                GameLoop.Frame(seconds);
                window.Draw();
            }
        }
        catch (Exception fault) when (IsStop(fault))
        {
            // The line is on the terminal and in the log already.
            Log.Warning($"The window could not show why the game stopped: {fault.Message}");
        }
    }

    /// <summary>The window library ends the process where it finds no display, so that is asked of the environment first.</summary>
    private static bool HasDisplay() => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// In a folder that cannot be written the game would still start, and then keep nothing of what the player does.
    /// </summary>
    private static void CheckWritable(DirectoryInfo dataFolder)
    {
        var probe = Path.Combine(dataFolder.FullName, $".grovemark-{Environment.ProcessId}.probe");
        try
        {
            new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw NotWritable(dataFolder, fault);
        }
    }

    public static IOException NotWritable(DirectoryInfo dataFolder, Exception fault) => new(
        $"the data folder {dataFolder.FullName} cannot be written. Make it writable, or choose another with --data-dir.", fault);

    private static void MakeFolder(DirectoryInfo dataFolder)
    {
        if (File.Exists(dataFolder.FullName))
        {
            throw new IOException(
                $"the data folder {dataFolder.FullName} is a file, not a folder. Choose a folder with --data-dir.");
        }

        try
        {
            dataFolder.Create();
        }
        catch (UnauthorizedAccessException fault)
        {
            // The folders that are missing are made from the nearest one that is there, which is the one to make writable.
            var parent = dataFolder.Parent;
            while (parent is { Exists: false })
            {
                parent = parent.Parent;
            }

            throw new IOException(
                $"the data folder {dataFolder.FullName} cannot be made, as {parent?.FullName} cannot be written. Make it "
                    + "writable, or choose another with --data-dir.",
                fault);
        }
    }

    /// <summary>
    /// A file of the save that cannot be written would let the game start and then fail at its first write: the server's
    /// at every call, for as long as the game runs. It is opened for writing and closed unchanged.
    /// </summary>
    private static void CheckWritable(IEnumerable<string> files)
    {
        foreach (var file in files.Where(File.Exists))
        {
            try
            {
                new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 1).Dispose();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                throw new IOException(
                    $"the file {file} of the save cannot be written. Make it writable, or choose another data folder "
                        + "with --data-dir.",
                    fault);
            }
        }
    }

    /// <summary>What the game rewrites as it is played: the settings, the account's files and its server's database.</summary>
    private static IEnumerable<string> SaveFiles(LaunchOptions options)
    {
        var settings = GameHost.PreferenceFiles(options.DataFolder.FullName, options.Server);
        return options.Server is null
            ? [.. settings, .. DatabaseFiles.Select(ending => options.PathOf(ServerSettings.DatabaseFileName + ending))]
            : settings;
    }

    /// <param name="window">Is left open for the caller, which closes it.</param>
    private static void Play(LaunchOptions options, ref GameWindow? window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

        // The server starts while the window opens: each takes about as long as the other.
        var hosting = Task.Run(() => new GameHost(new GameHostOptions(options.DataFolder.FullName) { Server = options.Server }));
        window = new GameWindow(Width, Height, waitsForDisplay: true);
        window.FitMonitor();
        Log.Info($"Grovemark {Application.Version} has opened its window");
        using var audio = AudioDevice.Open();
        using var host = hosting.GetAwaiter().GetResult();
        GrovemarkGame.Start(host.Services);

        var (pacer, sleep) = (new FramePacer(), new SleepWatch());
        while (!window.IsCloseRequested && !Application.IsQuitRequested)
        {
            var seconds = pacer.NextFrame();
            sleep.Check();
            window.ReadDevices();
            GameLoop.Frame(seconds);
            window.Draw();
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is let through, so that a game that hangs can still be ended.
        signal.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    }
}
