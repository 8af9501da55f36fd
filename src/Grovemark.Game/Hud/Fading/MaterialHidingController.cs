namespace Grovemark.Game.Hud.Fading;

/// <summary>Fades a mesh as its owner hides in the dark.</summary>
public sealed class MaterialHidingController : Component, ICanLightHide
{
    private const float Gone = 0.999f;

    /// <summary>By default, the one on this object.</summary>
    public MeshRenderer MeshRenderer { get => field ??= RequireComponent<MeshRenderer>(); init; }

    /// <summary>Off for a mesh that appears as its owner hides.</summary>
    public bool ReverseTransparency { get; init; } = true;

    public float HidingPercentageMultiplier { get; init; } = 1;

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide)
        {
            var hidden = HidingPercentageMultiplier * percentage;
            MeshRenderer.Opacity = ReverseTransparency ? Math.Abs(hidden - 1) : hidden;
            MeshRenderer.Enabled = hidden <= Gone;
        }
    }
}
