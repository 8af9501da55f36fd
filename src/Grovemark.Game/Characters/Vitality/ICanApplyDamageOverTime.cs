namespace Grovemark.Game.Characters.Vitality;

/// <summary>A listener that is handed a character's lingering damage whenever an entry is added or ends.</summary>
public interface ICanApplyDamageOverTime
{
    void IDamageOverTimeApplied(IReadOnlyList<DamageOverTime> entries);
}
