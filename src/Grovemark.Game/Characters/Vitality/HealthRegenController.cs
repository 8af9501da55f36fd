/*
 * Heals in half-second steps once RegenTimeout seconds have passed without a loss of health. One
 * timer serves both the wait and the steps: a fall in health restarts it at the full timeout, and
 * Tick, on the state authority, heals when it has run out and sets it to one step.
 */
namespace Grovemark.Game.Characters.Vitality;

/// <summary>Slowly heals a character that has not been hurt for a while. It sits beside the health controller.</summary>
public sealed class HealthRegenController : KorvalenNetworkBehaviour, ICanChangeHealth, ICanDie
{
    private const float StepSeconds = 0.5f;

    /// <summary>
    /// A timer that was never started counts as run out, so no wait applies before the first
    /// damage.
    /// </summary>
    private TickTimer _nextRegenTime;
    private bool _disabled;

    /// <summary>Seconds without damage before it starts.</summary>
    public float RegenTimeout { get; init; } = 6;

    public float RegenModifier { get; init; } = 1;

    private HealthController Health => field ??= RequireComponent<HealthController>();

    public void ResetTimeout() => _nextRegenTime = TickTimer.CreateFromSeconds(Runner, RegenTimeout);

    public void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
        if (delta < 0)
        {
            ResetTimeout();
        }
    }

    public void Heal(HealthController health, float delta)
    {
    }

    public void Die() => _disabled = true;

    protected override void Tick()
    {
        if (HasStateAuthority && !_disabled && _nextRegenTime.ExpiredOrNotRunning(Runner))
        {
            _nextRegenTime = TickTimer.CreateFromSeconds(Runner, StepSeconds);
            // The constant is a share of the maximum per second. The cast drops the fraction, so a
            // step worth 2.9 heals 2.
            Health.Heal((int)(Health.MaximumHealth * KorvalenConstants.HunterHealthRegen * RegenModifier * StepSeconds));
        }
    }
}
