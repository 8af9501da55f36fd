namespace Grovemark.Playtest.Scenarios.Gallery.Models;

/// <summary>A figure held still at one moment of its animation.</summary>
/// <param name="Parameter">The animator parameter that is switched on, if any.</param>
/// <param name="Seconds">How long after that the moment is.</param>
internal sealed record Exhibit(Figure Figure, Look Look = default, string? Parameter = null, float Seconds = 0)
{
    private const float RunSpeed = 4.2f;
    private const float SettleSeconds = 1.4f;
    private const float Step = 0.01f;

    /// <summary>Degrees that it is turned away from facing the viewer.</summary>
    public float Yaw { get; init; } = 32;

    public ModelRig Place(Vector3 position)
    {
        var rig = Figure.Create(Look);
        rig.Transform.SetPose(position, Quaternion.FromYaw(180 - Yaw));
        rig.Animator.Enabled = false;
        rig.Animator.Advance(SettleSeconds);
        if (Parameter == "attack")
        {
            rig.Animator.SetTrigger(Parameter);
        }
        else if (Parameter is not null)
        {
            rig.Animator.SetFloat(Parameter, Parameter.StartsWith("speed") ? RunSpeed : 1);
        }

        for (var time = 0f; time < Seconds; time += Step)
        {
            rig.Animator.Advance(Step);
        }

        return rig;
    }
}
