namespace Grovemark.Game.Hud.Fading;

/// <summary>Stops an effect from emitting while its owner is mostly hidden.</summary>
public sealed class ParticleLightHidingController : Component, ICanLightHide
{
    private const float MostlyHidden = 0.5f;

    /// <summary>By default, the one on this object.</summary>
    public ParticleEmitter Particles { get => field ??= RequireComponent<ParticleEmitter>(); init; }

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide)
        {
            Particles.EmissionEnabled = percentage < MostlyHidden;
        }
    }
}
