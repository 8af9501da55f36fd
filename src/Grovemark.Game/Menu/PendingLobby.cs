/*
 * Declares the menu's panels for matching, a profile and friends, and a dialog component, as types
 * that other code can already refer to. Starting a match or showing a profile through them ends in
 * a NotImplementedException.
 */
namespace Grovemark.Game.Menu;

public sealed class MenuMatchingPanelController : MenuPanelController
{
    public override string GetPanelName() => "";

    public void StartMatching(KorvalenGameMode mode, MenuPanelController previousPanel) => throw new NotImplementedException();

    public void StartMatchingNonMenu(KorvalenGameMode mode, Action goBack) => throw new NotImplementedException();

    public void StartMatchingFriendly(KorvalenGameMode mode, MenuPanelController previousPanel) => throw new NotImplementedException();

    public void StartInvitedMatching(GameInvitation invitation, MenuPanelController previousPanel) => throw new NotImplementedException();
}

/// <summary>
/// Shares its simple name with the panel in Grovemark.Game.Menu.Profile, so the namespace and
/// usings of a caller decide which of the two it gets.
/// </summary>
public sealed class PlayerProfilePanelController : MenuPanelController
{
    public override string GetPanelName() => "";

    public void ShowProfile(KorvalenFriend? friend, MenuPanelController panel) => throw new NotImplementedException();
}

public sealed class FriendsPanelController : MenuPanelController
{
    public override string GetPanelName() => "";
}

public sealed class FriendSelectionDialogController : Component;
