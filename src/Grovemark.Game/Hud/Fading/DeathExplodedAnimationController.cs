namespace Grovemark.Game.Hud.Fading;

/// <summary>Makes a character's death the exploded one.</summary>
public sealed class DeathExplodedAnimationController : Component, ICanDie
{
    public required Animator Animator { get; init; }

    public void Die() => Animator.SetBool(AnimationParameters.Exploded, true);
}
