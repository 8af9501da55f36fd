namespace Grovemark.Game.Characters.OnHit;

/// <summary>
/// One thing that happens to a character when an attack reaches it. It keeps no state, so attacks may share it.
/// </summary>
public abstract class OnHitEffect
{
    /// <param name="source">The attacker's slot; none for an attacker that belongs to nobody.</param>
    public abstract void ApplyEffect(KorvalenCharacterController other, PlayerWrapperController? source);
}
