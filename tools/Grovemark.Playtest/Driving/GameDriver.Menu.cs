namespace Grovemark.Playtest.Driving;

// Getting to the menu as a player does.
public sealed partial class GameDriver
{
    /// <summary>
    /// Starts the game, by default with a returning player's account, and steps through start-up to the home screen.
    /// </summary>
    public static GameDriver StartAtHome(DriverOptions? options = null)
    {
        options ??= new();
        var game = Start(options is { Account: null, GuestId: null } ? options with { Account = ReturningPlayer } : options);
        game.WaitForMenu();
        game.AnswerUnlockChoice();
        return game;
    }

    /// <summary>Picks the first candidate, if the choice of the next character to unlock covers the home screen.</summary>
    public void AnswerUnlockChoice()
    {
        var panel = MenuSceneController.GetInstance().ChooseCharacterUnlockPanel;
        if (panel.IsShown() && panel.Cards.Cards is [var first, ..])
        {
            Press(first.Likeness.Name.Text, panel.SceneObject);
        }
    }

    /// <summary>Whether a label that shows has the text of this key, or this text.</summary>
    public static bool Shows(string keyOrText, SceneObject? within = null)
    {
        var text = TextOf(keyOrText);
        return Showing<Label>(within).Any(label => label.Text == text);
    }

    /// <summary>Steps until the menu has started and its curtain has lifted.</summary>
    public MenuSceneController WaitForMenu()
    {
        StepUntil(() => MenuSceneController.GetMenuInstance() is { SceneTransitionController.SceneObject.ActiveSelf: false });
        return MenuSceneController.GetInstance();
    }

    /// <summary>Clicks a field, and replaces its text through the keyboard.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        while (field.Text.Length > 0)
        {
            Tap(Key.Backspace);
        }

        InputDevices.Keyboard.Type(text);
        Step();
    }
}
