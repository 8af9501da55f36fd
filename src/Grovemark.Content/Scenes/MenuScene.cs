/*
 * Registers the menu with the scene loader and builds its tree of objects. Build makes a canvas
 * and a world, fills the canvas while it sets the properties of MenuSceneController, and puts that
 * controller on the root. The controller thereby holds a reference to each panel it is given, and
 * the canvas holds the same panels as children.
 */
namespace Grovemark.Content.Scenes;

/// <summary>The menu: every panel and dialog on one canvas, in front of the current character's stage.</summary>
public static class MenuScene
{
    /// <summary>
    /// Hands over Build as a delegate, so no panel is made at registration.
    /// </summary>
    public static void Register() => SceneLoader.Register((int)KorvalenSceneManager.Scene.MENU, "Menu", Build);

    private static SceneObject Build()
    {
        // Has to exist before the controller, whose initialiser places the panels on it. C# runs
        // those assignments from top to bottom, so moving one also changes which panel is drawn
        // over which.
        var canvas = new Canvas { Name = "Menu" };
        // Starts empty. The same object goes to the controller and into the scene below; with two
        // different ones, whatever is put into the container would stay out of the scene.
        var world = new SceneObject("World");

        // In drawing order: what opens without hiding the screen beneath comes after it.
        var controller = new MenuSceneController
        {
            MainCanvas = canvas,
            WorldContainer = world,
            HomePanel = canvas.Place(HomeScreen.Build()),
            CharacterSelection = canvas.Place(RosterScreen.Build()),
            CharacterDetailPanel = canvas.Place(CharacterScreen.Build()),
            CharacterSkinsPanel = canvas.Place(SkinsScreen.Build()),
            SkullRoad = canvas.Place(SkullRoadScreen.Build()),
            EvolutionTree = canvas.Place(EvolutionScreen.Build()),
            Missions = canvas.Place(MissionsScreen.Build()),
            CharacterRoad = canvas.Place(CharacterRoadScreen.Build()),
            ChooseCharacterUnlockPanel = canvas.Place(UnlockChoiceScreen.Build()),
            CharacterUnlocked = canvas.Place(UnlockedScreen.Build()),
            TutorialCharSelection = canvas.Place(FirstCharacterScreen.Build()),
            ModeSelection = canvas.Place(ModesScreen.Build()),
            MatchingPanelController = canvas.Place(LobbyScreen.Build()),
            FriendCardSelection = canvas.Place(FriendChoiceDialog.Build()),
            FriendsPanel = canvas.Place(FriendsScreen.Build()),
            ProfilePanel = canvas.Place(ProfileScreen.Build()),
            ShopPanel = canvas.Place(ShopScreen.Build()),
            Settings = canvas.Place(SettingsScreen.Build(inMenu: true)),
            LanguageSelection = canvas.Place(LanguagesScreen.Build(inMenu: true)),
            DiffVersionDialog = canvas.AddChild(NoticeDialogs.OtherVersion()),
            ModeLockedDialog = canvas.AddChild(NoticeDialogs.ModeLocked()),
            RateDialog = canvas.Place(RatingDialog.Build(KorvalenConfiguration.GetInstance().Links)),
            CommunityDialog = canvas.Place(CommunityDialog.Build()),
            UserNameSettings = canvas.Place(NameDialog.Build()),
            ConfirmDialog = canvas.Place(PurchaseDialog.Build()),
            NetworkError = canvas.Place(NoticeDialogs.NetworkError()),
            Messages = canvas.Place(MessageStrip.Build()),
            WaitingPanel = canvas.AddChild(new WaitingOverlay()).Controller,
            SceneTransitionController = canvas.AddChild(new SceneCurtain()).Controller,
        };
        // The controller sits on the root, above the camera, world and canvas that it works with.
        return new SceneObject("Menu scene") { Components = [controller], Children = [Camera(), world, canvas] };
    }

    /// <summary>
    /// Both resting places of the camera, the normal one and the one for skins, come from
    /// MenuStages, so a change to the views belongs there. Inside this method, new Camera() means
    /// the component and not the method itself.
    /// </summary>
    private static SceneObject Camera() => new("Camera")
    {
        Components =
        [
            new Camera(),
            new MenuCameraController
            {
                NormalPosition = MenuStages.NormalPosition,
                NormalRotation = MenuStages.NormalRotation,
                SkinsPosition = MenuStages.SkinsPosition,
                SkinsRotation = MenuStages.SkinsRotation,
            },
        ],
    };
}
