namespace Grovemark.Engine.Hosting;

/// <summary>What the game and the program around it tell each other: version, focus, pause and the wish to quit.</summary>
public static class Application
{
    /// <summary>Whole numbers and dots, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>The frames a second that the window aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the window has the keyboard. Losing it is not a pause.</summary>
    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>The program stops its loop when it sees this.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    public static void SetFocused(bool focused)
    {
        if (IsFocused && !focused)
        {
            InputDevices.ReleaseAll();
        }

        IsFocused = focused;
    }

    /// <summary>Tells every component that the process is being suspended or has resumed. Repeats are ignored.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            using var scope = MainThread.Enter();
            IsPaused = paused;
            Lifecycle.Broadcast(Hook.Pause);
        }
    }
}
