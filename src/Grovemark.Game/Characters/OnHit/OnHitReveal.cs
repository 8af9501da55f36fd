namespace Grovemark.Game.Characters.OnHit;

/// <summary>Keeps the target from hiding for a while.</summary>
public sealed class OnHitReveal : OnHitEffect
{
    public float Duration { get; init; } = 1;

    public override void ApplyEffect(KorvalenCharacterController other, PlayerWrapperController? source) =>
        other.Reveal((int)(Duration * NetworkRunner.TickRate));
}
