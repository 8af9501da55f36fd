/*
 * Starts the particles on death and, if ShakesCamera is set, also reports a medium explosion at
 * this object's position to the shared FeedbackManager.
 */
namespace Grovemark.Game.Characters.Visuals;

/// <summary>Plays a burst of particles when the character dies.</summary>
public sealed class DeathEffectController : Component, ICanDie
{
    public required ParticleEmitter Particles { get; init; }

    public bool ShakesCamera { get; init; }

    public void Die()
    {
        Particles.Play();
        if (ShakesCamera)
        {
            FeedbackManager.Instance.Explosion(Transform.Position, FeedbackManager.ExplosionSize.MEDIUM);
        }
    }
}
