namespace Grovemark.Game.Characters.Visuals;

/// <summary>A hunter's animation driver. A hunter strafes, so its speed has a sideways and a forward part.</summary>
public sealed class HunterAnimationsController : PlayerAnimationsController
{
    public void SetRotation(float rotation) => Animator.SetFloat(AnimationParameters.Rotation, rotation);

    protected override void SetSpeed()
    {
        var own = Transform.InverseTransformDirection(Velocity);
        SetRunSpeed(own.X);
        SetRunSpeed2(own.Z);
    }
}
