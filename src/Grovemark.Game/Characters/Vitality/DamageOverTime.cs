namespace Grovemark.Game.Characters.Vitality;

/// <summary>Lingering damage, up to and including the tick <paramref name="Until"/>.</summary>
public readonly record struct DamageOverTime(
    PlayerWrapperController? Source, DamageOverTimeType Type, int Until, float DamagePerSecond);
