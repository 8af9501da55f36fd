/*
 * Checks routines, delayed calls and awaited tasks against the stepped clock. A Probe placed in
 * the scene owns the work, and the routines and calls write to _steps, so that the order of
 * entries shows what ran and when.
 */
using Grovemark.Engine.Tests.Scenes;

namespace Grovemark.Engine.Tests.Routines;

public sealed class RoutineTests
{
    private readonly Probe _owner = new("owner");
    private readonly List<string> _steps = [];

    /// <summary>
    /// The owner has to be in the scene before a test starts work on it.
    /// </summary>
    public RoutineTests() => SceneLoader.Add(_owner.On());

    [IsolatedFact]
    public void At_time_scale_zero_only_scaled_waits_stand_still()
    {
        Time.Scale = 0;
        _owner.StartRoutine(Steps(() => Wait.For(Steps(() => Wait.Frame)), () => Wait.RealSeconds(1), () => Wait.Seconds(1)));
        // Both zeros are there before any frame: the outer routine runs up to its first wait,
        // which starts the inner one at once.
        Assert.Equal(["0", "0"], _steps);

        Frames.StepSeconds(5);
        // The inner routine ends after a frame and the real second passes, but the scaled second
        // cannot.
        Assert.Equal(["0", "0", "end", "1", "2"], _steps);

        Time.Scale = 1;
        Frames.StepSeconds(1.1f);
        Assert.Equal("end", _steps[^1]);
    }

    [IsolatedFact]
    public void Deactivation_ends_routines_for_good_but_spares_delayed_calls()
    {
        _owner.StartRoutine(Steps(() => Wait.Seconds(1)));
        _owner.CallLater(Ring, 1);
        _owner.SceneObject.SetActive(false);
        // A routine started on an inactive object does not run even its first step, so no second
        // "0" is logged.
        Assert.False(_owner.StartRoutine(Steps(() => Wait.Frame)).IsRunning);
        _owner.SceneObject.SetActive(true);

        Frames.StepSeconds(2);

        // No "end" follows, because activating the object again does not revive the routine.
        Assert.Equal(["0", "ring"], _steps);
    }

    [IsolatedFact]
    public void Delayed_calls_stack_are_cancelled_together_and_die_with_their_object()
    {
        _owner.CallLater(Ring, 1);
        _owner.CallLater(Ring, 2);
        // One cancel removes both pending calls; otherwise there would be four rings.
        _owner.CancelCalls(Ring);
        _owner.CallRepeating(Ring, 3, 1);
        // The rings come at 3 and 4 s, and the object is gone before the one due at 5.
        _owner.SceneObject.DestroyAfter(4.5f);

        Frames.StepSeconds(10);

        Assert.Equal(["ring", "ring"], _steps);
    }

    [IsolatedFact]
    public void An_awaited_task_resumes_inside_a_frame_on_the_injected_clock()
    {
        var thread = Environment.CurrentManagedThreadId;
        (int Thread, float Time)? resumed = null;
        MainThread.Run(() => Work().Forget());

        Frames.StepUntil(() => resumed is not null, limitSeconds: 100_000);

        Assert.Equal(thread, resumed?.Thread);
        Assert.True(resumed?.Time >= 60);

        async Task Work()
        {
            await MainThread.Await(Wait.RealSeconds(60));
            // Without a synchronization context this would resume on a pool thread, so it tests
            // that the main thread takes continuations back.
            await Task.Yield();
            resumed = (Environment.CurrentManagedThreadId, Time.Real);
        }
    }

    private void Ring() => _steps.Add("ring");

    /// <summary>
    /// Logs each index before its wait and "end" after the last. The waits are passed as functions,
    /// so each is created when the routine reaches it.
    /// </summary>
    private IEnumerator<Wait> Steps(params Func<Wait>[] waits)
    {
        foreach (var (index, wait) in waits.Index())
        {
            _steps.Add($"{index}");
            yield return wait();
        }

        _steps.Add("end");
    }
}
