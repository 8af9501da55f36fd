/*
 * Shapes the base class's fan as an open wedge, rebuilt less often while its direction holds
 * nearly still.
 */
namespace Grovemark.Game.Hud.Vision;

/// <summary>The ground that a torch lights.</summary>
public sealed class VisionConeController : VisionIndicatorController
{
    /// <summary>The whole width, in degrees.</summary>
    public int ConeAngle { get; init; } = 90;

    public float ConeDistance { get; set; } = 15;

    protected override int RayCount => ConeAngle * Quality;

    protected override bool IsClosed => false;

    /// <summary>
    /// Compares directions, not positions. With a Frequency of 1, a steady torch is rebuilt every
    /// fourth frame.
    /// </summary>
    protected override int GetFrequency() => Frequency * Vector3.Distance(Transform.Forward, LastFrameForward) switch
    {
        < 0.001f => 4,
        < 0.005f => 3,
        _ => 1,
    };

    /// <summary>
    /// At 90 degrees and a Quality of 4, the 360 rays run from -45 to 44.75 degrees in quarter
    /// steps.
    /// </summary>
    protected override Vector3 CastRay(int index, Vector3 forward) =>
        Reach(Quaternion.FromYaw((-ConeAngle / 2f) + ((float)index / Quality)) * forward, ConeDistance);
}
