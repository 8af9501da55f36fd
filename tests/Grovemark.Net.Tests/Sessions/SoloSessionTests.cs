/*
 * Checks a session without other players, run directly in the test's own World and advanced frame
 * by frame. StartSolo must come before anything that needs World.Runner, and it returns once the
 * start has succeeded. The tests cover the tick clock, timers, the period in which networked state
 * may be used, and the fate of scene objects at shutdown.
 */
namespace Grovemark.Net.Tests.Sessions;

public sealed class SoloSessionTests
{
    [IsolatedFact]
    public void Ticks_follow_real_time_catch_up_after_a_stall_and_stand_still_while_paused()
    {
        StartSolo();
        var sample = World.Spawn("a");
        Time.Scale = 0;
        Frames.Step(60);
        GameLoop.Frame(2);
        // With 60 ticks a second, 60 frames give 60 ticks and the single frame of 2 seconds gives
        // 120, although the time scale is 0.
        Assert.Equal(180, sample.Ticks);

        var tick = World.Runner.Tick;
        World.Runner.IsSinglePlayerPaused = true;
        Frames.Step(60);
        // The call is made while ticks stand still and still takes effect: Health is 99 after the
        // one tick that follows.
        World.Spawn("b").RPC_Hurt(1);
        World.Runner.IsSinglePlayerPaused = false;
        Frames.Step();
        Assert.Equal((tick + 1, 99), (World.Runner.Tick, World.Get("b").Health));
    }

    [IsolatedFact]
    public void A_timer_rounds_up_without_float_error_and_runs_on_after_it_expires()
    {
        StartSolo();
        var runner = World.Runner;
        // A part of a tick counts as a whole one, so 0.31 seconds, or 18.6 ticks, give 19. The
        // float 0.1 lies slightly above a tenth, and rounding its exact product with 60 upwards
        // would give 7 instead of 6.
        foreach (var (seconds,
            ticks) in new[] { (0f, 0), (0.001f, 1), (0.1f, 6), (0.3f, 18), (0.31f, 19), (2.4f, 144), (300f, 18000) })
        {
            Assert.Equal(ticks, TickTimer.CreateFromSeconds(runner, seconds).RemainingTicks(runner));
        }

        var timer = TickTimer.CreateFromTicks(runner, 2);
        Frames.Step();
        Assert.False(timer.Expired(runner) || TickTimer.None.Expired(runner));
        Frames.Step();
        Assert.True(timer.Expired(runner) && timer.IsRunning);
    }

    [IsolatedFact]
    public void State_is_open_from_the_hook_to_the_end_of_the_tick_of_the_despawn()
    {
        StartSolo();
        var unspawned = World.Template.Instantiate().RequireComponent<Sample>();
        Assert.Equal(
            "Error when accessing Sample.Count. Networked properties can only be accessed when Spawned() has been called.",
            Assert.Throws<InvalidOperationException>(() => unspawned.Count).Message);

        var (doomed, watcher) = (World.Spawn("too long"), World.Spawn("b"));
        watcher.Friend = doomed;
        var seen = "";
        // The doomed object despawns itself in its own tick. The watcher, which ticks after it,
        // can still read its state, but a reference to it already reads as null; access ends with
        // the tick.
        doomed.Ticked = () => World.Runner.Despawn(doomed.Object);
        watcher.Ticked = () => seen = $"{doomed.Label} {doomed.Health} {watcher.Friend is null}";
        Frames.Step();

        Assert.Equal("too l 100 True", seen);
        Assert.Throws<InvalidOperationException>(() => doomed.Count = 1);
        Assert.True(doomed.IsDestroyed);
    }

    [IsolatedFact]
    public void The_active_scene_is_adopted_and_its_objects_outlive_a_shutdown_from_inside_a_tick()
    {
        // Touching a static property runs the static constructor of World, which registers the
        // scenes. World.Map is a constant and would not trigger it, so the load below would come
        // too early.
        _ = World.Events;
        SceneLoader.Load(World.Map);
        Frames.Step();
        var scene = SceneLoader.ActiveRoot;
        StartSolo();
        var (door, spawned) = (World.Get("door"), World.Spawn("a"));
        World.Events.Clear();
        Task? stopped = null;
        door.Ticked = () => stopped = World.Runner.Shutdown();
        Frames.StepUntil(() => stopped?.IsCompleted == true);

        Assert.Same(scene, SceneLoader.ActiveRoot);
        Assert.Equal(["a shut down", "crate shut down", "door shut down", "shutdown Ok"], World.Events);
        // The door belongs to the scene and survives, the spawned object is destroyed, and its
        // count of 0 shows that the shutdown inside the door's tick kept later objects from
        // ticking.
        Assert.Equal((false, true, true, 0), (door.IsDestroyed, spawned.IsDestroyed, World.Runner.IsDestroyed, spawned.Ticks));
    }

    private static void StartSolo()
    {
        World.Start(World.Solo);
        // The start does not complete within the call; it needs the frames stepped below.
        Assert.Null(World.Result);
        Frames.StepUntil(() => World.Result is { Ok: true });
    }
}
