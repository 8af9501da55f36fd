namespace Grovemark.Game.Characters.Visuals;

/// <summary>Changes how light and darkness treat a body once it is dead, for one side or for both.</summary>
public sealed class DeathRenderingLayerChange : Component, ICanDie
{
    public required MeshRenderer Renderer { get; init; }

    /// <summary>Bits of <see cref="RenderingLayers"/>.</summary>
    public required uint RenderingLayer { get; init; }

    public bool HunterSide { get; init; }

    public bool MonsterSide { get; init; }

    public void Die()
    {
        if (GameController.GetInstance().IsLocalPlayerMonster() ? MonsterSide : HunterSide)
        {
            Renderer.RenderingLayerMask = RenderingLayer;
        }
    }
}
