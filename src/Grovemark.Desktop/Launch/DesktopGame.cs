using System.Runtime.InteropServices;
using Grovemark.Desktop.Audio;
using Grovemark.Desktop.Windowing;

namespace Grovemark.Desktop.Launch;

/// <summary>One run of the game, from opening its data folder to closing its window.</summary>
internal static class DesktopGame
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        try
        {
            options.DataFolder.Create();
            StartupProfile.Use(options.DataFolder);
            using var log = new LogFile(options.PathOf("grovemark.log"));
            Play(options);
            return 0;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or DllNotFoundException or TableException)
        {
            Console.Error.WriteLine($"Grovemark cannot run: {exception.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

        // The server starts while the window opens: each takes about as long as the other.
        var hosting = Task.Run(() => new GameHost(new GameHostOptions(options.DataFolder.FullName) { Server = options.Server }));
        using var window = new GameWindow(Width, Height, waitsForDisplay: true);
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
