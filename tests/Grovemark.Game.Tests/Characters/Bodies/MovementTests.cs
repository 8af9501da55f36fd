/*
 * Checks how fast characters walk and which way they face. Speed modifiers are combined on their
 * own, without a game. The other tests set the stick or the hands, step a Clearing, and read
 * velocity, facing and animator values, so the time stepped so far decides each reading.
 */
namespace Grovemark.Game.Tests.Characters.Bodies;

public sealed class MovementTests
{
    /// <summary>
    /// At equal priority a slow and a boost multiply (0.5 * 1.5 = 0.75), but of two slows only the
    /// stronger counts (0.4, not 0.28). A higher priority replaces the lower one, whichever was
    /// added first.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 1.5f, 1, 0.75f)]
    [InlineData(0.5f, 1, 1.5f, 2, 1.5f)]
    [InlineData(0.5f, 2, 1.5f, 1, 0.5f)]
    [InlineData(0.7f, 1, 0.4f, 1, 0.4f)]
    [InlineData(0.2f, 1, 0.9f, 2, 0.9f)]
    [InlineData(0, 1, 1.5f, 1, 0)]
    public void Speed_modifiers_combine_by_priority(
        float first, int firstPriority, float second, int secondPriority, float expected)
    {
        var modifiers = new SpeedModifiers();
        modifiers.Add(new(first, default, firstPriority));
        modifiers.Add(new(second, default, secondPriority));
        Assert.Equal(expected, modifiers.Combine());
    }

    [IsolatedFact]
    public void The_stick_gives_full_speed_beyond_its_dead_zone_and_a_slow_wears_off()
    {
        using var clearing = new Clearing(Gnash);
        clearing.Movement.UnsetRotateTarget();

        Assert.Equal(0, SpeedWithStick(0.19f));
        Assert.Equal(clearing.Own.GetSpeed(), SpeedWithStick(0.3f), tolerance: 0.01);
        Assert.Equal(0, Vector3.Angle(clearing.Own.Transform.Forward, clearing.Movement.Velocity), tolerance: 1);

        // Each reading below steps 0.4 s. The first falls inside the 0.6 s slow, the second at 0.8
        // s, after it has worn off.
        clearing.Movement.AddSpeedModifier(0.5f, seconds: 0.6f, priority: 1);
        Assert.Equal(clearing.Own.GetSpeed() / 2, SpeedWithStick(-1), tolerance: 0.01);
        Assert.Equal(clearing.Own.GetSpeed(), SpeedWithStick(-1), tolerance: 0.01);
        Assert.Equal(0, SpeedWithStick(0));

        // The stick stays where it was put, and each call moves the clock on, so the order of the
        // calls matters.
        float SpeedWithStick(float x)
        {
            InputDevices.Pad.LeftStick = new Vector2(x, 0);
            clearing.Game.StepSeconds(0.4f);
            return clearing.Movement.Velocity.Length();
        }
    }

    [IsolatedFact]
    public void A_hunter_strafes_while_it_faces_its_aim()
    {
        using var clearing = new Clearing(Vesper);
        var (hands, animator) = (new Hands(onPad: true), clearing.Own.GetAnimationsController()!.Animator);
        clearing.Movement.UnsetRotateTarget();

        hands.AimAt(clearing.At(90, 100));
        clearing.Game.StepSeconds(0.1f);
        // The turn has not begun after 0.1 s; the next half second leaves time for it.
        Assert.Equal(0, clearing.Own.Transform.Forward.Yaw, tolerance: 0.1);
        clearing.Game.StepSeconds(0.5f);
        hands.Walk(-Vector3.Forward);
        clearing.Game.StepSeconds(0.7f);

        Assert.Equal(90, clearing.Own.Transform.Forward.Yaw, tolerance: 1);
        // She faces yaw 90 and walks at right angles to that, so Speed holds the whole sideways
        // speed and Speed2, along her facing, is zero.
        Assert.Equal(clearing.Own.GetSpeed(), animator.GetFloat(AnimationParameters.Speed), tolerance: 0.1);
        Assert.Equal(0, animator.GetFloat(AnimationParameters.Speed2), tolerance: 0.1);
    }
}
