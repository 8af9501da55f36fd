namespace Grovemark.Content.Maps.Scenery;

/// <summary>The light that a piece of scenery gives. It is coloured and faint, so that it is never taken for a torch.</summary>
/// <param name="Color">Its alpha is the intensity.</param>
/// <param name="Range">Metres.</param>
/// <param name="Height">Metres above the scenery's foot.</param>
/// <param name="Glare">The radius of its halo, or 0 for none.</param>
public sealed record SceneryGlow(Color Color, float Range, float Height = 0.8f, float Glare = 0)
{
    private const float GlareStrength = 0.24f;

    public SceneObject At(Vector2 point)
    {
        var glow = new SceneObject("Glow") { LocalPosition = point.OnGround(Height) };
        glow.Add(new Light
        {
            Type = LightType.Point,
            Color = Color.WithAlpha(1),
            Intensity = Color.A,
            Range = Range,
            CastsShadows = false,
            IsMood = true,
        });
        if (Glare > 0)
        {
            glow.Add(new Halo { Color = Color.WithAlpha(GlareStrength), Radius = Glare });
        }

        return glow;
    }
}
