namespace Grovemark.Game.Characters.Vitality;

/// <summary>Lingering healing, up to and including the tick <paramref name="Until"/>.</summary>
public readonly record struct HealOverTime(PlayerWrapperController? Source, int Until, float HealPerSecond);
