namespace Grovemark.Game.Hud.Detail;

/// <summary>Switches a component off while it is far from the match camera, as seen from above.</summary>
public sealed class ObjectCullingController : Component
{
    public float MaxCameraDistance { get; init; } = 50;

    public required Component ComponentToDisable { get; init; }

    public void SetEnabled(bool enabled) => ComponentToDisable.Enabled = enabled;

    protected override void Update()
    {
        if (CameraController.Current is { } rig)
        {
            SetEnabled(
                Vector2.Distance(rig.Transform.Position.XZ, ComponentToDisable.Transform.Position.XZ) <= MaxCameraDistance);
        }
    }
}
