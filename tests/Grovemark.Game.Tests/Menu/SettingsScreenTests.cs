/*
 * Works the settings screen, in the menu and inside a training match, and checks both the text on
 * a button and the effect behind it. Reads looks at the label, while Storage, Application and the
 * managers show whether the change took hold. Account tests go on to the backend: linking a
 * platform, deleting the account, and marking a tester in the database. OpenSettingsInTraining
 * leads from an opened menu to the settings of a running match.
 */
using Grovemark.Game.Tests.Backend;
using Grovemark.Server.Storage;

namespace Grovemark.Game.Tests.Menu;

public sealed class SettingsScreenTests : MenuTest
{
    private static LocalStorageManager Storage => LocalStorageManager.Instance;

    [IsolatedFact]
    public void Each_setting_steps_through_its_states_and_takes_effect()
    {
        OpenMenu();
        Game.Press("Settings");
        (string Button, Func<object> Effect, (string Text, object Value)[] States)[] settings =
        [
            ("FrameRate", () => Application.TargetFrameRate, [("45 FPS", 45), ("30 FPS", 30), ("60 FPS", 60)]),
            ("Graphics", () => QualitySettings.Level, [("MEDIUM", 2), ("HIGH", 3), ("LOW", 1)]),
            ("Graphics", () => Storage.HasSetGraphicsQuality(), [("Auto", false)]),
            ("Music", () => Storage.GetMusicVolume(), [("Off", 0f), ("On", 0.8f)]),
            ("Sound", () => Storage.GetSfxVolume() + Storage.GetAmbientVolume(), [("Off", 0f), ("On", 2f)]),
            ("Vibration", () => FeedbackManager.Instance.IsVibrationOn(), [("Off", false), ("On", true)]),
            ("MovementStick", () => Storage.HasFixedMovementJoystick(), [("Fixed", true), ("Dynamic", false)]),
        ];
        // A press moves a setting one state on, so the states stand in the order of the presses
        // and a row ends where the next one for the same button begins. Graphics has two rows:
        // three presses give MEDIUM, HIGH and LOW, and the fourth gives Auto, which is checked by
        // another effect. The values are boxed, so their types must match too: 0f and not 0. For
        // Sound, 2f is the sum of the effect and ambient volumes.
        foreach (var (button, effect, states) in settings)
        {
            foreach (var (text, value) in states)
            {
                Game.Press(button);
                Assert.True(Reads(button, text), $"{button} should read {text}");
                Assert.Equal(value, effect());
            }
        }
    }

    [IsolatedFact]
    public void A_volumes_switch_and_slider_follow_each_other()
    {
        OpenMenu();
        Game.Press("Settings");
        Game.Press("Music");
        var slider = Named<Slider>("MusicVolume");
        Assert.Equal(0, slider.Value);
        // The click lands near the middle of the slider, hence 0.5 with a tolerance of 0.02.
        // Raising the volume from zero must also turn the switch back to On.
        Game.Click(slider);
        Assert.Equal(0.5f, Storage.GetMusicVolume(), 0.02f);
        Assert.True(Reads("Music", "On"));
    }

    [IsolatedFact]
    public void A_platform_can_be_linked_once()
    {
        OpenMenu(options: new() { Host = new TestPlatform().AddTo });
        Game.Press("Settings");
        Game.Press("LinkGoogle");
        Game.StepUntil(Backend.HasGoogleLinked);
        // The linked platform loses its button and the other keeps its own, so linking one does
        // not close the list.
        Assert.Null(GameDriver.FindButton("LinkGoogle"));
        Assert.NotNull(GameDriver.FindButton("LinkApple"));
    }

    [IsolatedFact]
    public void Deleting_the_account_asks_first_and_reports_a_failure()
    {
        OpenMenu();
        Game.Press("Settings");
        Game.Press("DeleteAccount");
        Game.Press("KeepAccount");
        // Backing out at the question must send nothing to the server.
        Assert.Empty(Tap.CallsOf(ServerFunctions.AccountDelete));

        TestLog.ExpectError(ServerDown);
        Tap.Failing = ServerFunctions.AccountDelete;
        Delete();
        Tap.Failing = null;
        Game.Press("TryAgain");
        // The local id may go only once the server has deleted the account; dropped after a
        // failure, it would cut the player off from an account that still exists.
        Assert.True(Storage.HasAnonymousId() && !Application.IsQuitRequested);

        // TryAgain has loaded the menu anew, so the settings are closed and must be opened before
        // the second attempt.
        Game.Step(2);
        Game.WaitForMenu();
        Game.Press("Settings");
        Delete();
        Game.StepUntil(() => Application.IsQuitRequested);
        Assert.False(Storage.HasAnonymousId());

        void Delete()
        {
            Game.Press("DeleteAccount");
            Game.Press("DeleteForever");
            Game.Step(2);
        }
    }

    [IsolatedFact]
    public void A_matchs_settings_have_no_switches_for_an_ordinary_player()
    {
        OpenMenu();
        OpenSettingsInTraining();
        Game.Press("Music");
        // One press mutes, so the switch in a match works on the same stored volume as the one in
        // the menu.
        Assert.Equal(0, Storage.GetMusicVolume());
        Assert.False(GameDriver.Shows("Invincible"));
        Game.Press("Close");
        Assert.Null(GameDriver.FindButton("Music"));
    }

    [IsolatedFact]
    public void A_tester_can_be_invincible_and_hide_the_interface()
    {
        OpenMenu();
        using (
            var database = new SqlConnection(Directory.GetFiles(Game.DataFolder, "*.db", SearchOption.AllDirectories).Single()))
        {
            // Single demands exactly one database under the data folder, and the update has no
            // WHERE clause, so it marks each account in it.
            database.Execute("UPDATE accounts SET tester = 1");
        }

        // The client learns of the tester mark when it loads the account, so startup has to run
        // again after the database was changed.
        Game.RunStartup();
        OpenSettingsInTraining();
        Game.Press("Invincible");
        // The two switches are separate: making the player invincible must leave the enemies'
        // switch at Off.
        Assert.True(
            TestingManager.Instance.IsPlayerInvincible() && Reads("Invincible", "On") && Reads("EnemiesInvincible", "Off"));
        Game.Press("HideInterface");
        Assert.Equal(0, GameplayUiController.GetInstance().Widget.Alpha);
    }

    private void OpenSettingsInTraining()
    {
        // Started on the main thread, after which the wait for Hands.Own makes sure that the match
        // is running before Settings is pressed.
        MainThread.Run(Menu.StartTrainingGame);
        Game.StepUntil(() => Hands.Own is not null);
        Game.Press("Settings");
    }
}
