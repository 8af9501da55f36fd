namespace Grovemark.Content.Screens.Kit.Motion;

/// <summary>Slowly turning rays in a glow, to set behind a reward or a hero.</summary>
public sealed class Sunburst : Image
{
    private const float DegreesPerSecond = 9;

    public Sunburst(float size, Color? color = null)
        : base(Icons.Effect.Rays, size) => (Color, Additive, Floating) = ((color ?? Theme.Main).WithAlpha(0.55f), true, true);

    protected override void Animate(float deltaTime) => Rotation -= DegreesPerSecond * deltaTime;
}
