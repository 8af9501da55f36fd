/*
 * Delayed calls sit in one static list, each with the scaled time at which it falls due. RunDue
 * walks the list, and Cancel only flags entries, so an action may cancel or add calls during the
 * walk. Flagged entries are swept out once the walk is over.
 */
namespace Grovemark.Engine.Routines;

/// <summary>The calls that components have put off, in scaled time. They outlive deactivation, but not their component.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action action, float delay, float? interval) =>
        Calls.Add(new Call(owner, action, interval) { Due = Time.PreciseScaled + delay });

    public static void Cancel(Component owner, Action? action)
    {
        foreach (var call in Calls)
        {
            call.IsOver |= call.Matches(owner, action);
        }
    }

    public static void RunDue()
    {
        // The count is taken beforehand, so a call that an action adds waits for the next RunDue,
        // even with no delay.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            Calls[i].RunIfDue();
        }

        Calls.RemoveAll(static call => call.IsOver);
    }

    private sealed class Call(Component owner, Action action, float? interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(Component component, Action? wanted) =>
            !IsOver && owner == component && (wanted is null || wanted == action);

        public void RunIfDue()
        {
            IsOver |= owner.IsDestroyed;
            if (IsOver || Time.PreciseScaled < Due)
            {
                return;
            }

            IsOver = interval is null;
            // Counts from the due time rather than from now, so lateness does not add up: due at
            // 2.0 with interval 0.5 and run at 2.1, it is next due at 2.5.
            Due += interval ?? 0;
            Log.Guard(action);
        }
    }
}
