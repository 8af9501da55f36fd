/*
 * Moves the player between panels and keeps track of where they came from. Most ways in call
 * Leave, which hides the old panel and returns it, and pass the result to the new panel as its way
 * back. The new panel's ShowPanel then reports to SetCurrentPanel, which shifts the current and
 * previous panel. Going back is left to the panels themselves; the pair kept here answers
 * GetCurrentPanel and lets the shop be reopened from within.
 */
namespace Grovemark.Game.Menu.Shell;

// The ways into the panels. A missing previous panel means the home panel.
public sealed partial class MenuSceneController
{
    /// <summary>
    /// Null until a panel has been shown. Hiding a panel does not clear it.
    /// </summary>
    private MenuPanelController? _currentPanel;
    /// <summary>
    /// Read only by ShowShop.
    /// </summary>
    private MenuPanelController? _previousPanel;

    public required MenuHomePanelController HomePanel { private get; init; }

    public required MenuModeSelectionPanelController ModeSelection { get; init; }

    public required MenuCharacterSelectionPanelController CharacterSelection { get; init; }

    public required MenuMatchingPanelController MatchingPanelController { private get; init; }

    public required MenuCharacterDetailPanelController CharacterDetailPanel { get; init; }

    public required SkinsDetailMenuPanelController CharacterSkinsPanel { get; init; }

    public required MenuShopPanelController ShopPanel { get; init; }

    public required PlayerProfilePanelController ProfilePanel { get; init; }

    public required FriendsPanelController FriendsPanel { get; init; }

    public required SettingsPanelController Settings { get; init; }

    public required SkullRoadMenuPanelController SkullRoad { get; init; }

    public required MenuCharacterRoadPanelController CharacterRoad { private get; init; }

    public required ChooseCharacterUnlockPanelController ChooseCharacterUnlockPanel { get; init; }

    public required TutorialChooseFirstCharacterPanelController TutorialCharSelection { get; init; }

    public required EvolutionTreeMenuPanelController EvolutionTree { private get; init; }

    public required CharacterUnlockedPanelController CharacterUnlocked { get; init; }

    public required MenuMissionsPanelController Missions { private get; init; }

    public MenuHomePanelController GetHomePanel() => HomePanel;

    public MenuMatchingPanelController GetMatchingPanel() => MatchingPanelController;

    public MenuMissionsPanelController GeMissionsPanel() => Missions;

    public EvolutionTreeMenuPanelController GetEvolutionPanel() => EvolutionTree;

    public MenuCharacterRoadPanelController GetCharacterRoad() => CharacterRoad;

    /// <summary>The panel that was shown last.</summary>
    public MenuPanelController GetCurrentPanel() => _currentPanel ?? HomePanel;

    public void SetCurrentPanel(MenuPanelController panel)
    {
        // Showing the same panel again must not shift the pair. After going from home to the shop
        // and then to another of its sections, the previous panel is still home; otherwise it
        // would be the shop itself.
        if (panel != _currentPanel)
        {
            (_previousPanel, _currentPanel) = (_currentPanel, panel);
        }
    }

    public void GoHome()
    {
        Log.Info("Go home");
        // The matches are copied into a list first, so that a panel which joins or leaves the
        // registry while another is being hidden cannot break the loop. The home panel is left out
        // because it is shown below.
        foreach (var panel in MenuPanelController.GetPanels().Where(panel => panel.IsShown() && !panel.IsHome()).ToList())
        {
            panel.HidePanel();
        }

        // From the skins panel, the way home never passes the character's page, which would have done this.
        ProgressManager.Instance.RevertCharacterPreview();
        // Null keeps the way back that the home panel already has.
        HomePanel.ShowPanel(null);
    }

    public void ShowTutorialCharSelection() => TutorialCharSelection.ShowPanel(HomePanel);

    /// <summary>
    /// The panel given is not hidden here, only handed on as the way back.
    /// </summary>
    public void ShowCharacterSelection(MenuPanelController? panel, GameInvitation? invite) =>
        CharacterSelection.ShowCharacters(panel ?? HomePanel, invite);

    public void ShowCharacterDetail(PlayerCharacter character, MenuPanelController? previous)
    {
        // Leave hides just the panel that is passed in, so home has to be hidden separately when
        // the player comes from elsewhere.
        HomePanel.HidePanel();
        CharacterDetailPanel.ShowCharacter(character, Leave(previous));
    }

    public void ShowCharacterSkins(PlayerCharacter character, MenuPanelController? previous) =>
        CharacterSkinsPanel.ShowCharacter(character, previous ?? HomePanel);

    public void ShowCharacterUnlocked(PlayerCharacter character, MenuPanelController? previous) =>
        CharacterUnlocked.Initialise(character, Leave(previous));

    public void ShowChooseCharacterUnlock(IReadOnlyList<PlayerCharacter> characters, MenuPanelController? previous) =>
        ChooseCharacterUnlockPanel.ChooseCharacter(previous ?? HomePanel, characters);

    /// <summary>
    /// The argument is evaluated before the call, so the old panel is hidden before the road shows
    /// itself. The same holds for the other ways in that use Leave.
    /// </summary>
    public void ShowCharacterRoad(MenuPanelController? panel) => CharacterRoad.ShowPanel(Leave(panel));

    public void ShowEvolutionTree(MenuPanelController? previous) => EvolutionTree.ShowPanel(Leave(previous));

    public void ShowSkullRoad(MenuPanelController? previous) => SkullRoad.ShowPanel(Leave(previous));

    public void ShowMissions(MenuPanelController? panel) => Missions.ShowPanel(Leave(panel));

    public void ShowFriendsPanel(MenuPanelController? panel) => FriendsPanel.ShowPanel(panel ?? HomePanel);

    /// <param name="friend">Without one, the player's own profile.</param>
    public void ShowProfile(KorvalenFriend? friend, MenuPanelController? panel) =>
        ProfilePanel.ShowProfile(friend, panel ?? HomePanel);

    public void ShowSettings() => Settings.ShowPanel(HomePanel);

    public override void ShowLanguages(MenuPanelController? panel) => LanguageSelection.ShowPanel(panel ?? HomePanel);

    /// <summary>
    /// The mode is chosen from the home panel, so that is hidden and becomes the way back whichever
    /// panel was current.
    /// </summary>
    public void ChooseMode() => ModeSelection.ShowPanel(Leave(HomePanel));

    /// <summary>Opens the shop at a section, after reading the store if that is needed.</summary>
    public void ShowShop(MenuPanelController? panel, MenuShopPanelController.ShopDestination destination)
    {
        // When the shop is opened from the shop, the way back is the panel before it, or else back
        // would lead to the shop again. It is settled before any request, because the current
        // panel may change while the store is read.
        var previous = panel == ShopPanel ? _previousPanel : panel;
        if (ShopManager.Instance.HasFreshData())
        {
            Open();
        }
        else
        {
            // Open runs as the continuation of the request. The old panel is hidden inside Open,
            // so it stays on screen while the data is fetched.
            MenuRequests.Send(ShopManager.Instance.FetchData, Open);
        }

        void Open() => ShopPanel.GoToShop(Leave(previous), destination);
    }

    /// <summary>Hides a panel, and hands it on as the one to come back to.</summary>
    private MenuPanelController Leave(MenuPanelController? panel)
    {
        // Null is resolved first, so the panel that is hidden is the same one that is returned.
        panel ??= HomePanel;
        panel.HidePanel();
        return panel;
    }
}
