/*
 * Builds the settings dialog shown during a match from the same groups as the menu's settings
 * screen, plus a row of testers' switches. The dialog starts inactive, and its close button hides
 * it through the controller that Build returns.
 */
namespace Grovemark.Content.Screens.Settings;

/// <summary>The settings over a match, with the testers' switches.</summary>
public static class IngameSettingsDialog
{
    public static IngameSettingsDialogController Build()
    {
        // Called without extra rows, so the language choice that SettingsScreen adds is absent
        // here.
        var game = SettingRows.Game();
        game.Anchor = Anchor.Fill;
        var dialog = new Dialog("Settings", 1760)
        {
            Name = "Settings",
            ActiveSelf = false,
            Body =
            [
                new Row { Spacing = 32, Align = Anchor.Top, Children = [SettingRows.Audio(), game] },
                TesterSwitches(),
            ],
        };
        dialog.BodyColumn.Stretch = true;
        var controller = dialog.Add(new IngameSettingsDialogController());
        dialog.CloseButton.Clicked += controller.Hide;
        return controller;
    }

    private static Row TesterSwitches()
    {
        var (own, enemies) = (SettingRows.StateButton("Invincible"), SettingRows.StateButton("EnemiesInvincible"));
        // Hiding the interface is a static call, so this button needs no controller instance and
        // can be wired at once.
        var hide = new ActionButton("HideInterface", ButtonStyle.Quiet, height: 72) { OnClick = TesterSettingsController.HideUI };
        var row = new Row
        {
            Spacing = 24,
            Children = [new Caption("Invincible"), own, new Caption("EnemiesInvincible"), enemies, new Spacer(), hide],
        };
        // The controller gets the two buttons' labels to show each state, so the buttons come
        // first and their clicks are wired after it.
        var tester = row.Add(
            new TesterSettingsController { InvincibilityText = own.Label, InvincibilityEnemyText = enemies.Label });
        own.Clicked += tester.InvincibilityPressed;
        enemies.Clicked += tester.EnemyInvincibilityPressed;
        return row;
    }
}
