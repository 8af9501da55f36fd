/*
 * Checks the order and number of component hooks as objects are loaded, switched, destroyed and
 * quit. Probes note their hooks in the shared Probe.Calls list, and Drain turns it into one line
 * to compare. The tests drive the loop through GameLoop or single frames, since starts, updates
 * and final destruction wait for a frame.
 */
namespace Grovemark.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    [IsolatedFact]
    public void Hooks_run_in_order_from_the_first_scene_to_the_quit()
    {
        SceneLoader.Register(0, "first", () => new Probe("a").On(new Probe("b").On()));
        // The callback runs after the scene is awake and enabled but before any Start.
        GameLoop.Start(0, () => Probe.Calls.Add("hook"));
        Frames.Step();
        GameLoop.Stop();

        Assert.Equal(
            "a.wake b.wake a.enable b.enable hook a.start b.start a.update b.update "
            + "a.quit b.quit a.disable b.disable a.destroy b.destroy",
            Probe.Drain());
    }

    [IsolatedFact]
    public void An_inactive_object_wakes_at_its_first_activation_and_updates_once_however_often_it_is_switched()
    {
        var hidden = SceneLoader.Add(new SceneObject { ActiveSelf = false, Components = [new Probe("a")] });
        Frames.Step();
        Assert.Empty(Probe.Calls);

        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        Frames.Step();
        // One start and one update, although the object was enabled twice before the frame.
        Assert.Equal("a.wake a.enable a.disable a.enable a.start a.update", Probe.Drain());
    }

    [IsolatedFact]
    public void A_disable_hook_may_destroy_its_object_which_lasts_until_the_end_of_the_frame()
    {
        // Destroys the object while its parent is still passing the deactivation down.
        var probe = new Probe("a") { Disabled = self => self.SceneObject.Destroy() };
        var parent = SceneLoader.Add(new SceneObject { Children = [probe.On()] });

        parent.SetActive(false);
        Assert.True(probe.Exists());
        Frames.Step();

        Assert.False(probe.Exists());
        Assert.Empty(parent.Children);
        // Destroying an already disabled object does not disable it a second time.
        Assert.Equal("a.wake a.enable a.disable a.destroy", Probe.Drain());
    }

    [IsolatedFact]
    public void A_scene_asked_for_by_a_wake_hook_is_built_afresh_and_spares_what_persists()
    {
        var builds = 0;
        // The keeper is a child of the reloader, so it must leave that tree to outlive it. It
        // wakes after its parent has asked for the load, so the load must not cut the waking
        // short.
        var keeper = new Probe("keeper") { Woken = self => self.SceneObject.MakePersistent() };
        var reloader = new Probe("reloader") { Woken = _ => SceneLoader.Load(0) };
        // The second build is a plain object; another reloader would ask for loads without end.
        SceneLoader.Register(0, "only", () => ++builds == 1 ? reloader.On(keeper.On()) : new SceneObject());

        GameLoop.Start(0);
        // Spare frames, in which a surplus build would show up in the count.
        Frames.Step(3);

        Assert.Equal(2, builds);
        Assert.True(reloader.IsDestroyed);
        Assert.True(keeper.IsActiveAndEnabled);
    }

    [IsolatedFact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        TestLog.ExpectError("Update of Probe on root/bad failed");
        // The failing probe comes before the good one, so the good update proves that the loop
        // went on.
        SceneLoader.Add(
            new Probe("root").On(new Probe("bad") { Updated = _ => throw new IOException() }.On(), new Probe("good").On()));

        Frames.Step();

        Assert.Contains("good.update", Probe.Calls);
    }
}
