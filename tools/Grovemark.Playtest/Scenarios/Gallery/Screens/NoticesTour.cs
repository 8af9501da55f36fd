/*
 * Switches notices on directly through the menu's own objects, without bringing about the
 * conditions that would raise them, and then reaches the other screens by pressing buttons. The
 * walk is one chain: a press needs its button on the screen that the earlier steps left open, so
 * the returns to home hold the sections together.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>What the menu shows only at rare moments, or to a player who has everything.</summary>
public sealed class NoticesTour() : ScreenTour("notices")
{
    private static MenuSceneController Menu => MenuSceneController.GetInstance();

    protected override GameDriver Start(DriverOptions options) =>
        GameDriver.StartAtHome(options with { Account = GameDriver.Veteran });

    protected override void Walk()
    {
        VisitNotice(Menu.DiffVersionDialog, "other-version");
        VisitNotice(Menu.ModeLockedDialog, "mode-locked");
        VisitNotice(Menu.GetMainCanvas().AddChild(NoticeDialogs.UpdateNeeded()), "update-needed");

        Menu.ShowWaitingPanel(true);
        Look("waiting", 1.5f);
        Menu.ShowWaitingPanel(false);

        Game.Press("Shop");
        Visit("Free", "advert", 2);
        Game.Press("Close");
        Game.Press("Home");

        Visit("Characters", "roster-complete");
        // Escape must bring the roster back on each pass, because the next character's button is
        // pressed there.
        foreach (var character in CharacterTable.GetInstance().Playable)
        {
            Visit(character.CharacterName, $"character-{character.Key}");
            Game.Tap(Key.Escape);
        }

        Game.Press("Home");
        Visit("CharacterDiscovery", "road-finished");
        Game.Press("Home");

        MainThread.Run(Menu.ShowTutorialCharSelection);
        Look("first-character");
    }

    private void VisitNotice(SceneObject notice, string stop)
    {
        // The notice is on only for its own picture, so it does not cover the next stop.
        notice.SetActive(true);
        Look(stop);
        notice.SetActive(false);
    }
}
