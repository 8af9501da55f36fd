namespace Grovemark.Game.Characters.OnHit;

/// <summary>Slows a target that can move.</summary>
public sealed class SlowdownOnHitEffect : OnHitEffect
{
    /// <summary>The share of the speed that is taken away, 0 to 1.</summary>
    public float SlowDownPercentage { get; init; }

    public float Duration { get; init; }

    public override void ApplyEffect(KorvalenCharacterController other, PlayerWrapperController? source) =>
        other.GetMovement()?.AddSpeedModifier(1 - SlowDownPercentage, Duration, 1);
}
