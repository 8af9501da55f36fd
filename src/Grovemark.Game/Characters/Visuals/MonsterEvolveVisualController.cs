namespace Grovemark.Game.Characters.Visuals;

/// <summary>Swaps a monster's mesh for that of its evolved stage.</summary>
public sealed class MonsterEvolveVisualController : Component, ICanUpgrade
{
    public required MeshRenderer Renderer { get; init; }

    public required Mesh EvolvedMesh { get; init; }

    public void CharacterUpgraded(bool upgraded)
    {
        if (upgraded)
        {
            Renderer.Mesh = EvolvedMesh;
        }
    }
}
