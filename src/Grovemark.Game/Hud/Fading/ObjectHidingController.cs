namespace Grovemark.Game.Hud.Fading;

/// <summary>Switches its object off once its owner is hidden beyond a threshold.</summary>
public sealed class ObjectHidingController : Component, ICanLightHide
{
    public float Threshold { get; init; } = 0.01f;

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide)
        {
            SceneObject.SetActive(percentage < Threshold);
        }
    }
}
