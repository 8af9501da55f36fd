/*
 * Feeds components from a queue of newcomers into one list for each per-frame hook. Run first
 * starts the newcomers, then calls its hook on the active components in its list and drops the
 * inactive ones. A bit in each component says which lists hold it, and must change together with
 * them. Destruction is queued separately and carried out by DestroyDoomed.
 */
using System.Reflection;

namespace Grovemark.Engine.Scenes;

/// <summary>The lists from which components get their start and per-frame hooks, and of what dies at the frame's end.</summary>
internal static class Lifecycle
{
    private static readonly Hook[] FrameHooks = [Hook.Update, Hook.LateUpdate, Hook.FixedUpdate];
    private static readonly List<Component>[] Listed = [[], [], []];
    private static readonly Dictionary<Type, Hook[]> OverriddenHooks = [];
    private static readonly Queue<Component> Newcomers = new();
    private static readonly Queue<Action> Doomed = new();

    public static void Enlist(Component component) => Newcomers.Enqueue(component);

    public static void AtFrameEnd(Action destroy) => Doomed.Enqueue(destroy);

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // It may have been disabled since it was queued; its next enabling queues it again.
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            component.StartOnce();
            foreach (var hook in HooksOf(component.GetType()))
            {
                // A component that was disabled and enabled again between two runs is still in the
                // list, and must not be called twice a frame.
                if (!component.IsListed(hook))
                {
                    component.SetListed(hook, true);
                    Listed[(int)hook].Add(component);
                }
            }
        }
    }

    public static void Run(Hook hook)
    {
        StartNewcomers();
        var listed = Listed[(int)hook];
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            var component = listed[i];
            if (component.IsActiveAndEnabled)
            {
                // Closes gaps in place while keeping the order: with A, B, C and B inactive, C
                // moves to index 1 and the last slot is cut off. Activity is read at each turn, so
                // a component disabled by an earlier one is skipped.
                listed[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.SetListed(hook, false);
            }
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    public static void Broadcast(Hook hook)
    {
        foreach (var component in SceneLoader.FindAll<Component>())
        {
            component.Call(hook);
        }
    }

    public static void DestroyDoomed()
    {
        // Also carries out what the destroy hooks themselves queue, within the same call.
        while (Doomed.TryDequeue(out var destroy))
        {
            destroy();
        }
    }

    // Most components have no per-frame hook. Looking that up once for each class keeps them out of the frame altogether.
    private static Hook[] HooksOf(Type type)
    {
        if (!OverriddenHooks.TryGetValue(type, out var hooks))
        {
            OverriddenHooks[type] = hooks = FindOverriddenHooks(type);
        }

        return hooks;
    }

    /// <summary>
    /// The declaring type is Component only where no subclass overrides the hook. The lookup goes
    /// by name, so the enum members must be spelled like the methods; a name that is not found
    /// would count as overridden for every class.
    /// </summary>
    private static Hook[] FindOverriddenHooks(Type type) => Array.FindAll(FrameHooks, hook =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
