namespace Grovemark.Engine.Rendering;

/// <summary>
/// The dark blot under something that stands. It stays on the ground, and widens and fades as its object rises.
/// </summary>
public sealed class ContactShadow : EffectRenderer
{
    private const float Darkness = 0.6f;
    private const float FadeHeight = 14;
    private const float Lift = 0.04f;

    public float Radius { get; set; } = 0.9f;

    /// <summary>The world height of the ground that it falls on.</summary>
    public float GroundHeight { get; set; }

    protected internal override bool IsOnGround => true;

    protected internal override void Draw(EffectBatch batch)
    {
        var position = Transform.Position;
        var height = position.Y - GroundHeight;
        var fade = Math.Clamp(height < 0 ? 1 + height : 1 - height / FadeHeight, 0, 1);
        var size = Radius * 2.6f * Transform.WorldScale.X * (1.5f - fade / 2);
        var color = new Color(0, 0, 0.02f, Darkness * fade);
        batch.Flat(position with { Y = GroundHeight + Lift }, size, 0, color, EffectShape.Blot, Blending.Transparent);
    }
}
