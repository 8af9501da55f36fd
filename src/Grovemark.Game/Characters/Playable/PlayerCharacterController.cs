namespace Grovemark.Game.Characters.Playable;

/// <summary>A hunter or a monster.</summary>
public abstract partial class PlayerCharacterController : KorvalenCharacterController
{
    public static event Action<PlayerCharacterController>? EnemyHealthChangedAction { add { } remove { } }

    public override Character GetCharacter() => throw new NotImplementedException();

    public virtual float GetSpeed() => throw new NotImplementedException();

    public bool IsLocalPlayer() => throw new NotImplementedException();

    public PlayerAbilityController GetAbility(AbilityType type) => throw new NotImplementedException();

    public IReadOnlyList<PlayerAbilityController> GetAbilityControllers() => throw new NotImplementedException();

    public PlayerAimIndicator GetAimIndicator() => throw new NotImplementedException();

    public PlayerCollectionController GetCollectionController() => throw new NotImplementedException();

    public void ForceCastAbility(AbilityType type, bool ignoreCooldown) => throw new NotImplementedException();

    public void SetCastedAbility(AbilityType type) => throw new NotImplementedException();
}
