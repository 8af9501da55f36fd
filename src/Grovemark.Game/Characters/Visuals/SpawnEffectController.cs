namespace Grovemark.Game.Characters.Visuals;

/// <summary>Gives the particles of a spawn the colour in which the character dissolves, and keeps them out of the menu.</summary>
public sealed class SpawnEffectController : Component
{
    public required MeshRenderer Character { get; init; }

    public required IReadOnlyList<ParticleEmitter> Particles { get; init; }

    protected override void Start()
    {
        SceneObject.SetActive(KorvalenHelper.ShouldDoSpawnEffect());
        foreach (var emitter in Particles)
        {
            emitter.StartColor = Character.Material.DissolveColor;
        }
    }
}
