namespace Grovemark.Engine.Rendering;

/// <summary>Draws a few unlit shapes afresh each frame. All effects together take two draw calls.</summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>Whether it lies on the ground, under every see-through mesh and every other effect.</summary>
    protected internal virtual bool IsOnGround => false;

    /// <summary>Whether it is worth drawing; by default, when its object is anywhere near the view.</summary>
    protected internal virtual bool IsInView(in Frustum frustum) => frustum.Touches(MeshBounds.Around(Transform.Position, 25));

    /// <summary>Adds this frame's shapes. Never called without a window.</summary>
    protected internal abstract void Draw(EffectBatch batch);

    protected override void OnEnable() => RenderWorld.Effects.Add(this);

    protected override void OnDisable() => RenderWorld.Effects.Remove(this);
}
