/*
 * Runs a CameraBrain frame by frame on one shared Camera and checks where it puts that camera's
 * transform. Each test adds the brain first, then virtual cameras whose targets are scene objects
 * of their own, and reads Position after Frames.Step. Blends last 1 second, which takes 60 steps.
 */
namespace Grovemark.Engine.Tests.Cameras;

public sealed class CameraBrainTests
{
    private readonly Camera _camera = new();

    private Vector3 Position => _camera.Transform.Position;

    [IsolatedFact]
    public void The_brain_cuts_to_the_first_camera_blends_to_a_higher_one_and_freezes_when_switched_off()
    {
        var brain = AddBrain();
        var follow = AddCamera(0, new Vector3(0, 0, 0));
        Frames.Step();
        // The camera stands Distance = 10 behind its target along z, and a first camera is cut to
        // without a blend.
        Assert.Equal((new Vector3(0, 0, -10), false), (Position, brain.IsBlending));

        var special = AddCamera(5, new Vector3(20, 0, 0));
        AddCamera(-1, new Vector3(-50, 0, 0));
        // Thirty steps are half the blend, so X is midway between 0 and 20; the camera of priority
        // -1 has no pull.
        Frames.Step(30);
        Assert.Equal((special, true), (brain.LiveCamera, brain.IsBlending));
        Assert.Equal(10, Position.X, 0.1f);

        special.SceneObject.SetActive(false);
        // The way back starts from where the camera is, at 10, not from the lost camera's place at
        // 20.
        Frames.Step();
        Assert.Equal(10, Position.X, 0.1f);

        brain.Enabled = false;
        Frames.Step(90);
        Assert.Equal(10, Position.X, 0.1f);

        brain.Enabled = true;
        Frames.Step(62);
        Assert.Equal((follow, false, 0f), (brain.LiveCamera, brain.IsBlending, Position.X));
    }

    [IsolatedFact]
    public void A_camera_stays_in_its_box_outlives_its_target_and_shakes_while_time_stands_still()
    {
        AddBrain();
        var follow = AddCamera(0, new Vector3(99, 0, 0));
        follow.Confiner = new CameraConfiner(Vector3.Zero, new Vector3(40));
        Frames.Step();
        follow.Follow?.SceneObject.Destroy();
        Frames.Step(2);
        // The box of size 40 reaches 20 from its centre, so a target at 99 is held at 20.
        Assert.Equal(new Vector3(20, 0, -10), Position);

        Time.Scale = 0;
        follow.NoiseGain = 1;
        Frames.Step();
        var shaken = Position;
        Frames.Step();
        Assert.InRange(Vector3.Distance(shaken, Position), 0.001f, 1);
    }

    private static VirtualCamera AddCamera(int priority, Vector3 target) => SceneLoader.Add(new SceneObject()).Add(
        new VirtualCamera
        {
            Priority = priority,
            Distance = 10,
            Follow = SceneLoader.Add(new SceneObject { LocalPosition = target }).Transform,
        });

    private CameraBrain AddBrain() =>
        SceneLoader.Add(new SceneObject { Components = [_camera] })
            .Add(new CameraBrain { Camera = _camera, DefaultBlendTime = 1 });
}
