namespace Grovemark.Game.Characters.Visuals;

/// <summary>Swaps a monster's mesh for that of its evolved stage.</summary>
public sealed class MonsterEvolveVisualController : Component, ICanUpgrade
{
    public required MeshRenderer Renderer { get; init; }

    /// <summary>A skin replaces it with its own.</summary>
    public required Mesh EvolvedMesh { get; set; }

    public void CharacterUpgraded(bool upgraded)
    {
        if (upgraded)
        {
            Renderer.Mesh = EvolvedMesh;
        }
    }
}
