namespace Grovemark.Game.Characters.Projectiles;

/// <summary>Stands in the way for its life. Its effect builds up, holds still, and plays out when the obstacle goes.</summary>
public sealed class ObstacleProjectileController : ProjectileController
{
    /// <summary>Its blocking parts.</summary>
    public SceneObject[] ObjectsToDisableWithObstacle { get; init; } = [];

    public required ParticleEmitter ParticleSystem { get; init; }

    /// <summary>The moment of the effect at which it is held.</summary>
    public float ParticleOffsetTime { get; init; } = 2;

    public void PauseParticles() => ParticleSystem.Pause();

    public override void Die()
    {
        if (IsDead)
        {
            return;
        }

        base.Die();
        foreach (var part in ObjectsToDisableWithObstacle)
        {
            part.SetActive(false);
        }

        FinishParticles();
        if (!HasLifeEnded)
        {
            LifeEnded();
        }
    }

    protected override void Start() => CallLater(PauseParticles, ParticleOffsetTime);

    private void FinishParticles()
    {
        CancelCalls(PauseParticles);
        ParticleSystem.Simulate(MathF.Max(0, ParticleOffsetTime - ParticleSystem.PlaybackTime));
        ParticleSystem.Play();
    }
}
