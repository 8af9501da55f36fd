namespace Grovemark.Game.Characters.Vitality;

/// <summary>What weapons, projectiles and explosions deal their damage to.</summary>
public abstract class HitController : KorvalenNetworkBehaviour
{
    /// <summary>A hit that only a player's slot stands behind, such as acid or a turret's shot.</summary>
    public abstract void Hit(float damage, PlayerWrapperController? source);

    /// <summary>A hit by a character's weapon or ability, which can be heard and felt.</summary>
    public abstract void HitByCharacter(float damage, KorvalenCharacterController attacker);
}
