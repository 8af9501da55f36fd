/*
 * Declares the menu's character, evolution, mission and reward panels, with a few small
 * components, as types that other code can compile against. Members that would show or return
 * something mostly throw NotImplementedException, while ChooseCharacter returns quietly and
 * RewardClaimedAction takes handlers without keeping them. CurrencyDropController is the one with
 * a real effect: it adds currency to the inventory.
 */
namespace Grovemark.Game.Menu;

public sealed class MenuCharacterSelectionPanelController : MenuPanelController
{
    public override string GetPanelName() => "";

    public void ShowCharacters(MenuPanelController previous, GameInvitation? invitation) => throw new NotImplementedException();
}

public sealed class MenuCharacterDetailPanelController : MenuPanelController
{
    public override string GetPanelName() => "";

    public void ShowCharacter(PlayerCharacter character, MenuPanelController previous) => throw new NotImplementedException();
}

public sealed class SkinsDetailMenuPanelController : MenuPanelController
{
    public override string GetPanelName() => "";

    public void ShowCharacter(PlayerCharacter character, MenuPanelController previous) => throw new NotImplementedException();
}

public sealed class CharacterUnlockedPanelController : MenuPanelController
{
    public override string GetPanelName() => "";

    public void Initialise(PlayerCharacter character, MenuPanelController previous) => throw new NotImplementedException();
}

public sealed class ChooseCharacterUnlockPanelController : MenuPanelController
{
    public override string GetPanelName() => "";

    /// <summary>
    /// Returns at once and leaves the candidates alone, so a caller simply carries on, unlike with
    /// the throwing methods of the panels around it.
    /// </summary>
    public void ChooseCharacter(MenuPanelController previous, IReadOnlyList<PlayerCharacter> candidates)
    {
    }
}

public sealed class TutorialChooseFirstCharacterPanelController : MenuPanelController
{
    public override string GetPanelName() => "";
}

public sealed class MenuCharacterRoadPanelController : MenuPanelController
{
    public override string GetPanelName() => "";
}

public sealed class EvolutionTreeMenuPanelController : MenuPanelController
{
    public override string GetPanelName() => "";
}

public sealed class MenuMissionsPanelController : MenuPanelController
{
    public override string GetPanelName() => "";

    /// <summary>
    /// Throws on being read, so even fetching the target ahead of its use fails.
    /// </summary>
    public Widget MissionTokenTarget => throw new NotImplementedException();
}

public sealed class SkullRoadMenuPanelController : MenuPanelController
{
    /// <summary>
    /// Both accessors are empty: a handler is accepted and forgotten, so this static event keeps no
    /// subscriber alive and removing an unknown handler does no harm.
    /// </summary>
    public static event Action? RewardClaimedAction { add { } remove { } }

    public override string GetPanelName() => "";
}

public sealed class CharacterRoadIndicatorController : Component
{
    public Widget InitialiseDrop() => throw new NotImplementedException();
}

public sealed class CharacterDiscoveryButtonController : Component
{
    public Widget GetCurrencyIcon() => throw new NotImplementedException();
}

public sealed class EvolutionButtonController : Component
{
    public Widget GetCurrencyIcon() => throw new NotImplementedException();
}

public sealed class CurrencyDropController : Component
{
    /// <summary>
    /// Credits the whole amount within this call, then destroys its own object. Nothing guards
    /// against a second call, which would credit again, so a drop takes one call only.
    /// </summary>
    public void Initialise(CurrencyType type, int amount, float delay)
    {
        InventoryManager.Instance.AddItem(CurrencyManager.Instance.GetCurrencyBackendId(type), amount);
        SceneObject.Destroy();
    }
}
