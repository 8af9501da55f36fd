/*
 * Turns an attacker's current damage into a timed damage entry on the target's health controller,
 * and does nothing without an attacker.
 */
namespace Grovemark.Game.Characters.OnHit;

/// <summary>Leaves acid or fire on the target, as strong as the attacker's slot.</summary>
public sealed class OnHitDamageOverTime : OnHitEffect
{
    public DamageOverTimeType Type { get; init; } = DamageOverTimeType.ACID;

    public float Duration { get; init; } = 1;

    public float DpsModifier { get; init; } = 0.3f;

    public override void ApplyEffect(KorvalenCharacterController other, PlayerWrapperController? source)
    {
        if (source is not null)
        {
            // With 60 ticks a second, a duration of 1.5 that starts at tick 600 ends at tick 690;
            // a fraction of a tick is cut off.
            var until = Math.Max(0, source.Runner.Tick + (int)(Duration * NetworkRunner.TickRate));
            other.GetHealthController()?.AddDamageOverTime(
                new DamageOverTime(source, Type, until, source.GetDamage() * DpsModifier));
        }
    }
}
