namespace Grovemark.Game.Characters.OnHit;

/// <summary>Heals the target over time, more for a source of higher power.</summary>
public sealed class OnHitHealEffect : OnHitEffect
{
    public float HealAmount { get; init; }

    public float Duration { get; init; }

    public override void ApplyEffect(KorvalenCharacterController other, PlayerWrapperController? source)
    {
        var multiplier = source is null ? 1 : KorvalenHelper.GetPowerStatMultiplier(source.GetPower());
        other.GetHealthController()?.HealOverTime(HealAmount * multiplier, Duration, source);
    }
}
