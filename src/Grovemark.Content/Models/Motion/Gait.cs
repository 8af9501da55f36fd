namespace Grovemark.Content.Models.Motion;

/// <summary>
/// Walks any number of feet. A planted foot moves back exactly as fast as the body moves on, so it never slides; a higher
/// speed makes the steps both longer and quicker.
/// </summary>
/// <param name="feet">Each foot, with the share of the cycle at which it comes down.</param>
internal sealed class Gait(params (Joint Foot, float Phase)[] feet)
{
    /// <summary>The speed at which the steps reach their full length, in modelled metres a second.</summary>
    private const float FullSpeed = 3.5f;

    /// <summary>Metres that a planted foot travels at full speed.</summary>
    public float Reach { get; init; } = 1.05f;

    public float Lift { get; init; } = 0.36f;

    /// <summary>The share of the cycle for which a foot is planted.</summary>
    public float Contact { get; init; } = 0.34f;

    /// <summary>Degrees that a foot tips while it is in the air.</summary>
    public float Tip { get; init; } = 38;

    /// <summary>0 when standing, 1 at a full run.</summary>
    public static float Effort(Vector2 velocity) => MathF.Sqrt(MathF.Min(velocity.Length() / FullSpeed, 1));

    /// <summary>Adds the run to a rig, with a footstep for each half of the cycle.</summary>
    /// <param name="velocity">Rightward and forward, in metres a second.</param>
    /// <param name="body">Moves the rest of the body, given the phase and the velocity shortened to its effort.</param>
    public void AddTo(ModelRig rig, Func<Vector2> velocity, Action<Pose, float, Vector2> body)
    {
        var dead = rig.Animator.Parameter("dead");
        Vector2 Modelled() => dead.IsOn ? Vector2.Zero : velocity() / rig.Size;
        void Run(Pose pose, float phase)
        {
            var current = Modelled();
            if (current != Vector2.Zero)
            {
                var drive = Vector2.Normalize(current) * Effort(current);
                Step(pose, phase, drive);
                body(pose, phase, drive);
            }
        }

        rig.Animator.AddCycle("run", 1, Run)
            .AtRate(() => Cadence(Modelled())).At(0.5f, rig.RaiseFootstep).At(1, rig.RaiseFootstep);
    }

    private float Cadence(Vector2 velocity) =>
        velocity == Vector2.Zero ? 0 : velocity.Length() * Contact / (Reach * Effort(velocity));

    private void Step(Pose pose, float phase, Vector2 drive)
    {
        foreach (var (foot, landing) in feet)
        {
            var t = (phase + 1 - landing) % 1;
            var swing = MathF.Max((t - Contact) / (1 - Contact), 0);
            var along = t < Contact ? 0.5f - t / Contact : Ease.Smooth.Apply(swing) - 0.5f - 0.16f * Easing.Wave(swing);
            var air = float.SinPi(MathF.Pow(swing, 0.8f)) * drive.Length();
            pose.Move(foot, drive.X * along * Reach, air * Lift, drive.Y * along * Reach);
            pose.Turn(foot, pitch: air * Tip * (1.3f - 2 * swing));
        }
    }
}
