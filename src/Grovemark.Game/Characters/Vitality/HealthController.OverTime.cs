/*
 * Holds a character's running damage and heal entries and applies them in steps of 30 ticks. On
 * each tick divisible by the step, the class's Tick runs the damage entries and then the heal
 * entries, through the same Hit and Heal that other callers use. Ended entries are dropped in
 * those passes.
 */
namespace Grovemark.Game.Characters.Vitality;

// Lingering damage and healing. The lists are local: every peer fills its own from the same replayed hits.
public sealed partial class HealthController
{
    private const int OverTimeStepTicks = 30;
    private const float OverTimeStepSeconds = (float)OverTimeStepTicks / NetworkRunner.TickRate;

    private readonly List<ICanApplyDamageOverTime> _damageOverTimeListeners = [];
    private readonly List<DamageOverTime> _damageOverTimes = [];
    private readonly List<HealOverTime> _healOverTimes = [];

    /// <summary>
    /// Stores a rate instead of the total: 20 over 4 seconds becomes 5 a second. The seconds must
    /// be above zero, since they divide the amount.
    /// </summary>
    public void HealOverTime(float amount, float seconds, PlayerWrapperController? source) =>
        _healOverTimes.Add(new(source, Runner.Tick + (int)(NetworkRunner.TickRate * seconds), amount / seconds));

    /// <summary>Renews an entry of the same source and type that ends no later, and otherwise runs beside the others.</summary>
    public void AddDamageOverTime(DamageOverTime entry)
    {
        for (var i = _damageOverTimes.Count - 1; i >= 0; i--)
        {
            var running = _damageOverTimes[i];
            if (running.Source == entry.Source && running.Type == entry.Type && running.Until <= entry.Until)
            {
                // The new entry brings its own rate, even a lower one. The number of entries stays
                // the same, so the listeners are not called.
                _damageOverTimes[i] = entry;
                return;
            }
        }

        _damageOverTimes.Add(entry);
        AnnounceDamageOverTime();
    }

    private void CalculateDamageOverTime()
    {
        var countBefore = _damageOverTimes.Count;
        // Runs backwards, so that RemoveAt shifts only entries already visited.
        for (var i = countBefore - 1; i >= 0; i--)
        {
            var entry = _damageOverTimes[i];
            if (entry.Until < Runner.Tick)
            {
                _damageOverTimes.RemoveAt(i);
            }
            else
            {
                // Invulnerability and the damage modifier are applied at each step, not when the
                // entry is added.
                Hit(entry.DamagePerSecond * OverTimeStepSeconds, entry.Source);
            }
        }

        if (_damageOverTimes.Count < countBefore)
        {
            AnnounceDamageOverTime();
        }
    }

    private void CalculateHealOverTime()
    {
        for (var i = _healOverTimes.Count - 1; i >= 0; i--)
        {
            if (_healOverTimes[i].Until < Runner.Tick)
            {
                _healOverTimes.RemoveAt(i);
            }
            else
            {
                // Heal turns away a full or dead character, but the entry still runs out at its
                // end tick.
                Heal(_healOverTimes[i].HealPerSecond * OverTimeStepSeconds);
            }
        }
    }

    private void AnnounceDamageOverTime()
    {
        foreach (var listener in _damageOverTimeListeners)
        {
            // Hands over the list itself, so a listener that keeps it will see later changes.
            listener.IDamageOverTimeApplied(_damageOverTimes);
        }
    }
}
