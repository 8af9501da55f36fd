/*
 * Runs iterators as routines, each holding a stack of nested steps and the wait that it is paused
 * on. Start runs a routine up to its first unfinished wait, and ResumeAll then takes every listed
 * routine on as far as its waits allow. Stopping only clears IsRunning; ResumeAll drops the
 * stopped ones after its pass, so routines may start or stop others meanwhile.
 */
namespace Grovemark.Engine.Routines;

/// <summary>A running sequence of steps that spreads over frames. <see cref="Component.StartRoutine"/> makes one.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;

    private Routine(Component? owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; }

    private Component? Owner { get; }

    /// <summary>Ends the routine for good. A routine may call this on itself, and then runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal static Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // A refused routine is returned with IsRunning false, so waiting for it ends at once.
        if (owner is null || (!owner.IsDestroyed && owner.SceneObject.ActiveInHierarchy))
        {
            routine.IsRunning = true;
            Running.Add(routine);
            routine.Resume();
        }

        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            routine.IsRunning &= routine.Owner != owner;
        }
    }

    internal static void ResumeAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume()
    {
        try
        {
            while (IsRunning && _wait.IsOver)
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            // A failure in nested steps ends the whole routine; the outer steps do not get to
            // handle it.
            IsRunning = false;
            Log.Error($"A routine of {Owner?.ToString() ?? "the process"} failed", exception);
        }
    }

    private void Step()
    {
        var steps = _steps.Peek();
        // A default wait is already over, so after inner steps are pushed or popped the loop in
        // Resume goes straight on, and nesting costs no frame.
        _wait = default;
        if (!steps.MoveNext())
        {
            _steps.Pop();
            IsRunning &= _steps.Count > 0;
        }
        else if (steps.Current.Inner is { } inner)
        {
            _steps.Push(inner);
        }
        else
        {
            _wait = steps.Current;
        }
    }
}
