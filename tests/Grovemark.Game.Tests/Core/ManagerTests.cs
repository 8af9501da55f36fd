/*
 * Covers the shared machinery beneath the game: the life of singletons, delivery on the event bus,
 * reuse in the object pool and the gate between keys and actions. Counter and Thing are the
 * smallest types that a singleton and a pool can hold. Where an object should have been destroyed,
 * a frame is stepped before the test looks.
 */
namespace Grovemark.Game.Tests.Core;

public sealed class ManagerTests
{
    [IsolatedFact]
    public void A_manager_wakes_once_outlives_scenes_and_is_not_remade_while_quitting()
    {
        SceneLoader.Register(0, "empty", () => new SceneObject());
        GameLoop.Start(0, KorvalenHelper.RunOnStart);
        var manager = Counter.Instance;
        SceneLoader.Load(0);
        Frames.Step();
        Assert.Same(manager, Counter.Instance);

        GameLoop.Stop();

        Assert.False(KorvalenHelper.IsGamePlaying());
        Assert.Equal(1, Counter.Instance.Wakes);
        // Reaching for managers after the stop must not build new scene objects, neither for
        // Counter above nor for the event bus here. The empty roots below prove it.
        EventManager.Instance.TriggerEvent(KorvalenEvent.APP_REVIEW);
        Assert.Empty(SceneLoader.Roots);
    }

    [IsolatedFact]
    public void A_second_manager_of_a_kind_is_reported_and_removed()
    {
        TestLog.ExpectError("There should never be more than one Singleton of type Counter");
        var first = Counter.Instance;
        var second = SceneLoader.Add(new SceneObject()).Add(new Counter());
        Frames.Step();
        // The newcomer is destroyed without having woken, and the first instance remains the one
        // in use.
        Assert.Equal((first, true, 0), (Counter.Instance, second.IsDestroyed, second.Wakes));
    }

    [IsolatedFact]
    public void Listeners_run_in_order_and_may_leave_during_delivery()
    {
        var bus = EventManager.Instance;
        var calls = "";
        void Once(IReadOnlyDictionary<string, string> parameters)
        {
            calls += "a";
            // Leaves the list while it is being walked; the listeners after it must still be
            // called in the same round.
            bus.StopListening(KorvalenEvent.MATCH_STARTED, Once);
        }

        void Always(IReadOnlyDictionary<string, string> parameters) => calls += $"b{parameters.Count}";

        bus.StartListening(KorvalenEvent.MATCH_STARTED, Once);
        bus.StartListening(KorvalenEvent.MATCH_STARTED, Always);
        // Registering twice means being called twice, and one StopListening takes away one of the
        // registrations.
        bus.StartListening(KorvalenEvent.MATCH_STARTED, Always);
        bus.TriggerEvent(KorvalenEvent.MATCH_STARTED);
        bus.StopListening(KorvalenEvent.MATCH_STARTED, Always);
        bus.StopListening(KorvalenEvent.AD_REWARD, Always);
        bus.TriggerEvent(KorvalenEvent.AD_REWARD);
        bus.TriggerEvent(KorvalenEvent.MATCH_STARTED, new Dictionary<string, string> { ["mode"] = "4" });

        // The first round gives "a", then "b0" twice, as a trigger without parameters delivers an
        // empty dictionary. One Always then leaves and Once is gone, so the last round gives "b1".
        // The AD_REWARD calls, which have no listener, add nothing.
        Assert.Equal("ab0b0b1", calls);
    }

    [IsolatedFact]
    public void The_pool_reuses_oldest_first_skips_the_destroyed_and_destroys_strangers()
    {
        var pool = SceneLoader.Add(new SceneObject()).Add(new KorvalenObjectPool<Thing>());
        var template = new Template<Thing>(() => new SceneObject().Add(new Thing()));
        Thing Acquire() => pool.AcquireInstance(template, Vector3.One, Quaternion.Identity);
        var (a, b, c) = (Acquire(), Acquire(), Acquire());
        b.Transform.Position = Vector3.Zero;
        // Releasing b twice must not queue it twice, or the second Acquire below would return b
        // again instead of c.
        Array.ForEach([a, b, b, c], pool.ReleaseInstance);
        Assert.False(b.SceneObject.ActiveInHierarchy);
        a.SceneObject.Destroy();
        Frames.Step();

        Assert.Equal((b, c), (Acquire(), Acquire()));
        // A reused object is switched on again and moved to the requested position, although b was
        // left at zero.
        Assert.Equal((true, Vector3.One), (b.SceneObject.ActiveInHierarchy, b.Transform.Position));

        pool.ReleaseInstance(b);
        // Clearing destroys what lies in the pool, here b, and leaves c, which is in use. The pool
        // has then forgotten c, so releasing it destroys it instead of storing it.
        pool.ClearPools();
        Frames.Step();
        Assert.Equal((true, false), (b.IsDestroyed, c.IsDestroyed));
        pool.ReleaseInstance(c);
        Frames.Step();
        Assert.True(c.IsDestroyed);
    }

    [IsolatedFact]
    public void Keys_reach_no_action_but_through_the_on_screen_controls()
    {
        var actions = GameplayInputManager.Instance.GetInputMaster().Player;
        Array.ForEach([Key.V, Key.W, Key.Right], key => InputDevices.Keyboard.Set(key, true));
        Assert.Equal((true, new Vector2(1, 1).Normalized), (actions.Ability3.IsBindingDown, actions.Move.ReadBindings()));
        // The keys are seen by the bindings, as the line above shows, yet the action values stay
        // at zero. The virtual pad's button does get through.
        Assert.Equal((0, Vector2.Zero), (actions.Ability3.ReadValue(), actions.Move.ReadValue()));

        InputDevices.VirtualPad.Set(PadButton.West, true);
        Assert.Equal(1, actions.Ability3.ReadValue());
    }

    private sealed class Thing : Component;

    private sealed class Counter : Singleton<Counter>
    {
        public int Wakes { get; private set; }

        protected override void OnAwake() => Wakes++;
    }
}
