namespace Grovemark.Game.Hud.Vision;

/// <summary>The ground that a lamp lights all round.</summary>
public sealed class VisionCircleController : VisionIndicatorController
{
    private const float StandingStill = 0.1f;
    private const int StillFactor = 5;

    public float CircleDistance { get; set; } = 15;

    /// <summary>Draws the full circle, whatever stands in it.</summary>
    public bool SkipCollision { get; init; }

    protected override int RayCount => Quality * 36;

    protected override bool IsClosed => true;

    protected override int GetFrequency() =>
        Frequency * (Vector3.Distance(Transform.Position, LastFramePosition) < StandingStill ? StillFactor : 1);

    protected override Vector3 CastRay(int index, Vector3 forward) =>
        Reach(Quaternion.FromYaw(index * 360f / RayCount) * forward, CircleDistance, !SkipCollision);
}
