namespace Grovemark.Game.Characters.Projectiles;

/// <summary>The beacon to which a teleport returns. It vanishes in a burst when it is used.</summary>
public sealed class TeleporterProjectileController : ProjectileController
{
    public required ParticleEmitter ParticleSystem { get; init; }

    public required SceneObject Mesh { get; init; }

    public override void DestroyProjectile()
    {
        base.DestroyProjectile();
        if (OwnerCharacter is not null)
        {
            ParticleSystem.Play();
        }

        Mesh.SetActive(false);
    }
}
