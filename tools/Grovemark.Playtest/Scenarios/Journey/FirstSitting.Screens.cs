/*
 * Spends what the matches have earned and then opens the screens that are left. Play runs
 * SpendWinnings first and OpenTheOtherScreens second, and both start from home and return to it.
 * Most screens go through Open, which names the panel it expects, so a button that leads elsewhere
 * does not pass.
 */
namespace Grovemark.Playtest.Scenarios.Journey;

// The round of the menu, once everything in it has opened.
internal sealed partial class FirstSitting
{
    private void SpendWinnings()
    {
        Open("Skulls", Menu.SkullRoad);
        // The button is looked up again after each drop, since claiming one reward can leave
        // another to claim. With nothing to claim the loop is skipped.
        while (GameDriver.FindButton("Claim") is { } claim)
        {
            game.Click(claim);
            game.StepSeconds(DropSeconds);
        }

        GoHome();
        Open("Evolution", Menu.GetEvolutionPanel());
        Visit("Claim", "evolution-choice");
        Visit("Choose", "evolution-claimed", DropSeconds);
        GoHome();

        Open("Characters", Menu.CharacterSelection);
        Open("Vesper", Menu.CharacterDetailPanel);
        Visit("UpgradeCharacter", "upgraded", 1.5f);
        Train();
        Open("CharacterSkins", Menu.CharacterSkinsPanel);
        GoHome();
    }

    /// <summary>From a character's page, to which the training leads back.</summary>
    private void Train()
    {
        game.Press("TryCharacter");
        game.StepUntil(() => Hands.Own is not null);
        Look("training");
        game.Press("Exit");
        game.WaitForMenu();
    }

    private void OpenTheOtherScreens()
    {
        (string Button, MenuPanelController Panel)[] screens =
        [
            ("Missions", Menu.GeMissionsPanel()), ("Shop", Menu.ShopPanel), ("Mode", Menu.ModeSelection), ("Friends", Menu.FriendsPanel),
            ("Profile", Menu.ProfilePanel), ("CharacterDiscovery", Menu.GetCharacterRoad()),
        ];
        foreach (var (button, panel) in screens)
        {
            Open(button, panel);
            GoHome();
        }

        Open("FriendlyMatch", Menu.GetMatchingPanel());
        game.Tap(Key.Escape);

        // Read before the press, because the wait is for any rate other than this one. The new
        // rate is among the facts compared after the restart.
        var rate = LocalStorageManager.Instance.GetTargetFPS();
        Open("Settings", Menu.Settings);
        game.Press("FrameRate");
        game.StepUntil(() => LocalStorageManager.Instance.GetTargetFPS() != rate);
        Visit("Language", "languages");
        GoHome();
    }

    private void Open(string button, MenuPanelController panel)
    {
        // The picture takes the button's name in lower case, so CharacterDiscovery gives
        // characterdiscovery.
        Visit(button, button.ToLowerInvariant(), 1.5f);
        game.StepUntil(() => panel.SceneObject.ActiveInHierarchy, text: $"the screen behind '{button}'");
    }
}
