/*
 * Strikes around the caster from the channel's update, on a timer that each strike restarts.
 */
namespace Grovemark.Game.Characters.Abilities.Areas;

/// <summary>A channel that hurts the enemies around the caster at every interval.</summary>
public sealed class ExplodingChanneledAbilityController : ChanneledPlayerAbilityController
{
    private readonly AreaStrike _pulse = new();
    private TickTimer _nextPulse;

    public float DamageInterval { get; init; } = 0.5f;

    public float DamageModifier { get; init; } = 1;

    public float ExplosionRadius { get; init; } = 3;

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    protected override void ChannelingUpdate()
    {
        base.ChannelingUpdate();
        // A timer that was never started counts as due, so the first update of the first channel
        // strikes at once and the next strike follows 0.5 seconds later by default.
        if (_nextPulse.ExpiredOrNotRunning(Runner))
        {
            _nextPulse = TickTimer.CreateFromSeconds(Runner, DamageInterval);
            _pulse.Strike(Caster, ExplosionRadius, CollisionConfiguration, DamageModifier, []);
        }
    }
}
