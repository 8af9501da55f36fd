/*
 * Checks the animator's states, transitions, events and layers, and the skeleton, pose and curve
 * that go with them. The tests marked `IsolatedFact` put an animator into a scene and let `Frames`
 * move time on; the others call `Advance` with exact steps or need no time at all. Most read their
 * results from local variables that the animator's callbacks write.
 */
namespace Grovemark.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    [IsolatedFact]
    public void A_banner_hides_itself_at_time_scale_zero_and_starts_afresh_when_shown_again()
    {
        var alpha = -1f;
        var banner = SceneLoader.Add(new SceneObject());
        var animator = new Animator { UnscaledTime = true };
        var show = animator.State("show", 0.2f).Tween(0, 1, value => alpha = value);
        // Here `at: 1` means the end of the state, as a share of its length: 1 s would come too
        // late for the 0.3 s allowed below.
        var hide = animator.State("hide", 0.2f).Tween(1, 0.5f, value => alpha = value).Activate(banner, false, at: 1);
        show.To(hide).When("hide");
        banner.Add(animator);
        Time.Scale = 0;

        Frames.StepSeconds(0.3f);
        Assert.Equal(1, alpha);
        animator.SetTrigger("hide");
        Frames.Step();
        // This second trigger comes when `hide` has already begun. If it outlived the hiding, the
        // banner shown again would go on to hide instead of staying at 1.
        animator.SetTrigger("hide");
        Frames.StepUntil(() => !banner.ActiveSelf, 0.3f);
        Assert.Equal(0.5f, alpha);

        banner.SetActive(true);
        // No frame has passed since the banner was shown, so switching it on must itself apply the
        // start of `show`.
        Assert.Equal(0, alpha);
        Frames.StepSeconds(0.5f);
        Assert.Equal(1, alpha);
    }

    [IsolatedFact]
    public void An_animator_that_is_switched_off_waits_and_then_carries_on()
    {
        var progress = 0f;
        var animator = SceneLoader.Add(new SceneObject()).Add(new Animator().Once(1, t => progress = t, Ease.Linear));
        Frames.Step(30);

        animator.Enabled = false;
        Frames.Step(30);
        animator.Enabled = true;
        Frames.Step(6);

        // The 30 and 6 frames while it was on make 0.6 s at 60 frames a second. The 30 between
        // them would have carried it to its end.
        Assert.Equal(0.6f, progress, 0.02f);
    }

    [Fact]
    public void Events_come_once_and_in_order_however_long_the_frames_are()
    {
        var heard = "";
        var animator = new Animator();
        animator.State("walk", 1).Looping().OnEnd(() => heard += "c").OnEnter(() => heard += "a").At(0.5f, () => heard += "b");

        // The steps add up to 2.75 s of a 1 s loop: `a` at 0, `b` at 0.5, `c` then `a` at 1 and at
        // 2, `b` at 1.5 and 2.5. Steps of zero must repeat nothing, and the last passes several
        // events at once.
        foreach (var seconds in new[] { 0, 0, 0.25f, 0.25f, 0.5f, 0, 1.75f })
        {
            animator.Advance(seconds);
        }

        Assert.Equal("abcabcab", heard);
    }

    [Fact]
    public void A_restart_clears_the_parameters_and_drops_the_events_that_were_still_due()
    {
        var ended = false;
        var animator = new Animator();
        animator.State("play", 1).At(0.5f, animator.Restart).OnEnd(() => ended = true);
        animator.SetInteger("Rarity", 3);
        Assert.Equal(3, animator.GetInteger("Rarity"));

        // One step passes both the event at 0.5 and the end at 1. The restart made in the first
        // must drop the second.
        animator.Advance(2);

        Assert.False(ended);
        Assert.Equal(0, animator.GetInteger("Rarity"));
        Assert.Empty(animator.Parameters);
    }

    [Fact]
    public void A_trigger_restarts_its_state_once_unless_it_is_reset_while_a_bool_lets_it_play_on()
    {
        var starts = 0;
        var animator = new Animator();
        animator.State("rest");
        animator.FromAny(animator.State("cast", 9).OnEnter(() => starts++)).When("ability");
        // The second step would show a start that repeats. The count runs on between calls: 0
        // after the reset, 1 from the bool, which stays true, and 2 from the trigger on top of it.
        int StartsAfter(Action input)
        {
            input();
            animator.Advance(0.1f);
            animator.Advance(0.1f);
            return starts;
        }

        animator.SetTrigger("ability");
        Assert.Equal(0, StartsAfter(() => animator.ResetTrigger("ability")));
        Assert.Equal(1, StartsAfter(() => animator.SetBool("ability", true)));
        Assert.Equal(2, StartsAfter(() => animator.SetTrigger("ability")));
    }

    [Fact]
    public void A_toggle_turns_round_where_it_is_and_reports_only_the_end_that_it_reaches()
    {
        var (value, ends) = (0f, "");
        var animator = new Animator().Toggle("on", 1, t => value = t, Ease.Linear, () => ends += "full", () => ends += "empty");

        // The value rises to 0.75 and falls by 0.25 to 0.5. The next step reaches 0 and reports
        // it, and the last must not report it again; 1 was never reached.
        animator.SetBool("on", true);
        animator.Advance(0.75f);
        animator.SetBool("on", false);
        animator.Advance(0.25f);
        Assert.Equal(0.5f, value);
        animator.Advance(1);
        animator.Advance(1);

        Assert.Equal("empty", ends);
    }

    [Fact]
    public void Layers_add_up_and_an_overriding_state_fades_out_those_below()
    {
        var (skeleton, animator) = (new Skeleton(), new Animator());
        animator.State("run").Poses((pose, _) => pose.Move(skeleton.Root, x: 1));
        animator.AddLayer().State("aim").Poses((pose, _) => pose.Move(skeleton.Root, y: 1));
        var top = animator.AddLayer();
        top.State("alive")
            .To(top.State("dead").Overriding().Poses((pose, _) => pose.Move(skeleton.Root, z: 1))).When("dead").Fade(1);
        var joints = new AnimatedPose(skeleton, animator);
        Assert.Equal(new Vector3(1, 1, 0), joints.GetJointMatrices()[0].Translation);

        animator.SetBool("dead", true);
        animator.Advance(0.25f);
        // A quarter into the fade of 1 s the top layer weighs 0.25, and the sum of those below is
        // scaled to 0.75.
        Assert.Equal(new Vector3(0.75f, 0.75f, 0.25f), joints.GetJointMatrices()[0].Translation);
        animator.Advance(1);
        Assert.Equal(Vector3.UnitZ, joints.GetJointMatrices()[0].Translation);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 0.3f)]
    [InlineData(-1, -0.5f)]
    public void A_limb_stays_joined_and_bends_forward_wherever_its_end_is_put(float up, float forward)
    {
        var skeleton = new Skeleton();
        // The twin is the mirrored limb, hence the -0.2 expected below. In the last case its end
        // lies about 2.06 from its upper point, while its two parts measure 1.02 together, so it
        // must stretch.
        var leg = skeleton.AddLimbPair(skeleton.Root, new(0.2f, 1, 0), new(0.2f, 0.5f, 0.1f), new(0.2f, 0, 0), skeleton.Root)
            .Twin;
        var pose = new Pose(skeleton);
        pose.Move(leg.End, 0, up, forward);

        var matrices = pose.Solve().ToArray();
        // Carries a joint's rest position along with the given joint's matrix. A point shared by
        // two parts must land in the same place through either, or the limb has come apart.
        Vector3 Where(Joint point, Joint carrier) => Vector3.Transform(point.Position, matrices[carrier.Index]);

        Assert.Equal(0, Vector3.Distance(Where(leg.Lower, leg.Upper), Where(leg.Lower, leg.Lower)), 1e-4f);
        Assert.Equal(0, Vector3.Distance(Where(leg.End, leg.Lower), new Vector3(-0.2f, up, forward)), 1e-4f);
        Assert.True(Where(leg.Lower, leg.Upper).Z >= forward / 2 - 1e-4f);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting()
    {
        var curve = new Curve((0, 0), (0.2f, 0.95f), (1, 1));
        // These run from -0.05 to 1.05, so the first and last values also show that the curve
        // holds its end keys beyond them. Being in sorted order between 0 and 1 rules out any
        // overshoot.
        var values = Enumerable.Range(-5, 111).Select(step => curve.Evaluate(step / 100f)).ToList();

        Assert.Equal(0.95f, curve.Evaluate(0.2f), 1e-5f);
        Assert.Equal(values.Order(), values);
        Assert.Equal((0, 1), (values[0], values[^1]));
    }
}
