namespace Grovemark.Engine.Rendering;

/// <summary>The glare round a lamp or a glowing thing. Unlike bloom it shows at every quality level.</summary>
public sealed class Halo : EffectRenderer
{
    public float Radius { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public EffectShape Shape { get; set; } = EffectShape.Glow;

    protected internal override bool IsInView(in Frustum frustum) =>
        frustum.Touches(MeshBounds.Around(Transform.Position, Radius));

    protected internal override void Draw(EffectBatch batch) =>
        batch.Billboard(Transform.Position, Radius * 2 * Transform.WorldScale.X, 0, Color, Shape, Blending.Additive);
}
