namespace Grovemark.Engine.Rendering;

/// <summary>A flat shape at its object, scaled and turned with it: an area's ring, a scorch mark, a pool of acid.</summary>
public sealed class GroundDecal : EffectRenderer
{
    private const float Lift = 0.05f;

    public EffectShape Shape { get; set; } = EffectShape.Ring;

    public float Radius { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public Blending Blending { get; set; } = Blending.Additive;

    protected internal override bool IsOnGround => true;

    protected internal override void Draw(EffectBatch batch)
    {
        var size = Radius * 2 * Transform.WorldScale.X;
        batch.Flat(Transform.Position + Vector3.UnitY * Lift, size, Transform.EulerAngles.Y, Color, Shape, Blending);
    }
}
