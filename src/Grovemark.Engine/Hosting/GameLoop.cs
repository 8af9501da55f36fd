namespace Grovemark.Engine.Hosting;

/// <summary>Steps the whole game. The window, the playtest tool and the tests all call the same <see cref="Frame"/>.</summary>
public static class GameLoop
{
    private static readonly Action[][] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];

    private static float _fixedBacklog;

    /// <summary>Adds a system to a phase of every frame from now on.</summary>
    public static void On(FramePhase phase, Action system) => Systems[(int)phase] = [.. Systems[(int)phase], system];

    public static void Off(FramePhase phase, Action system) =>
        Systems[(int)phase] = Array.FindAll(Systems[(int)phase], other => other != system);

    /// <summary>Loads the first scene, and runs the start-up hooks between its wakes and its starts.</summary>
    public static void Start(int firstScene, params IEnumerable<Action> startupHooks)
    {
        using var scope = MainThread.Enter();
        SceneLoader.Load(firstScene);
        SceneLoader.LoadPending();
        foreach (var hook in startupHooks)
        {
            Log.Guard(hook);
        }
    }

    public static void Frame(float realSeconds)
    {
        using var scope = MainThread.Enter();
        Time.Advance(realSeconds);
        MainThread.Deliver();
        Run(FramePhase.Input);
        RunFixedSteps();
        Run(FramePhase.Network);
        Lifecycle.Run(Hook.Update);
        DelayedCalls.RunDue();
        Routine.ResumeAll();
        Run(FramePhase.Movement);
        Run(FramePhase.Animation);
        Lifecycle.Run(Hook.LateUpdate);
        Run(FramePhase.Presentation);
        Lifecycle.DestroyDoomed();
        SceneLoader.LoadPending();
        Run(FramePhase.End);
        InputDevices.EndFrame();
        Preferences.Save();
    }

    /// <summary>Ends the game: the quit notice, then every object's disable and destroy hooks.</summary>
    public static void Stop()
    {
        using var scope = MainThread.Enter();
        Lifecycle.Broadcast(Hook.Quit);
        SceneLoader.Unload(sparePersistent: false);
        Preferences.Save();
    }

    private static void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        for (_fixedBacklog += frameDelta; _fixedBacklog >= Time.FixedDelta; _fixedBacklog -= Time.FixedDelta)
        {
            Lifecycle.Run(Hook.FixedUpdate);
            Run(FramePhase.FixedStep);
        }

        Time.Delta = frameDelta;
    }

    private static void Run(FramePhase phase)
    {
        Lifecycle.StartNewcomers();
        foreach (var system in Systems[(int)phase])
        {
            Log.Guard(system);
        }
    }
}
