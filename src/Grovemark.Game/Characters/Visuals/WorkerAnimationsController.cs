namespace Grovemark.Game.Characters.Visuals;

/// <summary>A worker's animation driver, which picks one of two ways of moving so that a crew is not in step.</summary>
public sealed class WorkerAnimationsController : CharacterAnimationsController
{
    public override void SetAiming(bool aiming)
    {
    }

    protected override void Start() => Animator.SetInteger(AnimationParameters.Random2, Rng.Cosmetic.Range(0, 2));
}
