namespace Grovemark.Game.Characters.OnHit;

/// <summary>Works on the list of effects that a weapon or a projectile carries.</summary>
public static class OnHitEffectExtensions
{
    /// <summary>Applies each effect in order. Every peer does so, after the hit's damage.</summary>
    public static void ApplyTo(
        this IReadOnlyList<OnHitEffect> effects, KorvalenCharacterController target, PlayerWrapperController? source)
    {
        for (var i = 0; i < effects.Count; i++)
        {
            effects[i].ApplyEffect(target, source);
        }
    }
}
