namespace Grovemark.Game.Characters.OnHit;

/// <summary>Speeds up a target that can move.</summary>
public sealed class SpeedupOnHitEffect : OnHitEffect
{
    /// <summary>The speed factor itself: 1.3 is 30 % faster.</summary>
    public float SpeedupPercentage { get; init; }

    public float Duration { get; init; }

    public int SpeedupPriority { get; init; } = 1;

    public override void ApplyEffect(KorvalenCharacterController other, PlayerWrapperController? source) =>
        other.GetMovement()?.AddSpeedModifier(SpeedupPercentage, Duration, SpeedupPriority);
}
