using System.Collections.Concurrent;

namespace Grovemark.Engine.Routines;

/// <summary>
/// Brings work from other threads and from awaited tasks into the frame, where the game's state may be touched.
/// </summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<(Task Task, Action Deliver)> Expected = [];
    private static readonly FrameContext Context = new();

    /// <summary>Whether any task given to <see cref="Receive"/> has yet to be handed over.</summary>
    public static bool IsExpectingAnswers => Expected.Count > 0;

    /// <summary>Runs the action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Hands a task to the callback at the start of the first frame that finds it complete, failed or not.</summary>
    public static void Receive<TTask>(TTask task, Action<TTask> callback)
        where TTask : Task => Expected.Add((task, () => callback(task)));

    /// <summary>
    /// Blocks until every task given to <see cref="Receive"/> has completed. A driver that steps faster than real time
    /// calls this between frames, so that each answer arrives in the same frame in every run.
    /// </summary>
    public static void WaitForAnswers(TimeSpan limit)
    {
        foreach (var (task, _) in Expected)
        {
            Task.WaitAny([task], limit);
        }
    }

    /// <summary>Waits for answers and hands them over without stepping a frame, for a game that is closing.</summary>
    public static void DeliverAnswers(TimeSpan limit)
    {
        WaitForAnswers(limit);
        Run(Deliver);
    }

    /// <summary>A task that completes inside the frame in which the wait is over, whatever becomes of the caller.</summary>
    public static Task Await(Wait wait)
    {
        var completion = new TaskCompletionSource();
        Routine.Start(null, Steps());
        return completion.Task;

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            completion.SetResult();
        }
    }

    /// <summary>Lets a task run unobserved, but logs its failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error("A task failed", exception);
        }
    }

    /// <summary>Runs game code from outside a frame, so that what it awaits still resumes inside one.</summary>
    public static void Run(Action action)
    {
        using var scope = Enter();
        action();
    }

    internal static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(Context);
        return scope;
    }

    internal static void Deliver()
    {
        for (int i = 0, unseen = Expected.Count; unseen > 0; unseen--)
        {
            var (task, deliver) = Expected[i];
            if (task.IsCompleted)
            {
                Expected.RemoveAt(i);
                Log.Guard(deliver);
            }
            else
            {
                i++;
            }
        }

        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }

    internal readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));
    }
}
