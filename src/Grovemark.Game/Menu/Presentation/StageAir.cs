/*
 * Bundles the colours and fog values of one stage, which CharacterVisualizationSceneController
 * applies when it sets up its character. ApplyTo writes each value whether or not fog is on, so a
 * new stage leaves none of these settings over from the one before.
 */
namespace Grovemark.Game.Menu.Presentation;

/// <summary>The ambient light and the fog of a menu stage.</summary>
public sealed record StageAir(Color SkyColor, Color EquatorSkyColor, Color GroundSkyColor, Color FogColor)
{
    public bool FogOn { get; init; } = true;

    /// <summary>
    /// Left unset, this is the enum's zero value, as there is no default here.
    /// </summary>
    public FogMode FogMode { get; init; }

    public float FogDensity { get; init; } = 0.02f;

    public float FogStartDistance { get; init; } = 8;

    public float FogEndDistance { get; init; } = 62;

    public void ApplyTo(RenderSettings settings)
    {
        (settings.AmbientSky, settings.AmbientEquator, settings.AmbientGround) = (SkyColor, EquatorSkyColor, GroundSkyColor);
        (settings.Fog, settings.FogMode, settings.FogColor, settings.FogDensity) = (FogOn, FogMode, FogColor, FogDensity);
        (settings.FogStartDistance, settings.FogEndDistance) = (FogStartDistance, FogEndDistance);
    }
}
