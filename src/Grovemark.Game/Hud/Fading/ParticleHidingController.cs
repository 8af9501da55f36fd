namespace Grovemark.Game.Hud.Fading;

/// <summary>Fades an effect as its owner hides in the dark. Its particles live on unseen.</summary>
public sealed class ParticleHidingController : Component, ICanLightHide
{
    private const float Gone = 0.999f;

    /// <summary>By default, the one on this object.</summary>
    public ParticleEmitter ParticleSystem { get => field ??= RequireComponent<ParticleEmitter>(); init; }

    /// <summary>Off for an effect that appears as its owner hides.</summary>
    public bool ReverseTransparency { get; init; } = true;

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide)
        {
            ParticleSystem.Opacity = percentage > Gone ? 0 : ReverseTransparency ? 1 - percentage : percentage;
        }
    }
}
