namespace Grovemark.Game.Characters.Hiding;

/// <summary>Fades a shadow, a halo or any other effect with its owner, so that it does not give a hidden owner away.</summary>
public sealed class EffectHidingController : Component, ICanLightHide
{
    public required Renderer Renderer { get; init; }

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide)
        {
            Renderer.Opacity = 1 - percentage;
        }
    }
}
