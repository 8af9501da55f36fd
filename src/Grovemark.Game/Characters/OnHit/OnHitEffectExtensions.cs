namespace Grovemark.Game.Characters.OnHit;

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
