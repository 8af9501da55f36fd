/*
 * Photographs the HUD in a Carnage match as a hunter, then in a Containment match as a monster.
 * The first match also carries the aiming, the notices and the interrupting panels, which are
 * switched on directly rather than by losing or disconnecting. It must be left and the menu
 * reached before the second can be entered.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>The HUD of each side in two modes, with its notices and the panels that interrupt a match.</summary>
public sealed class HudTour() : ScreenTour("hud")
{
    /// <summary>
    /// Looked up on each use, so no reference is held over from one match to the next.
    /// </summary>
    private static GameplayUiController Hud => GameplayUiController.GetInstance();

    protected override GameDriver Start(DriverOptions options) =>
        GameDriver.StartLoggedIn(options with { Account = GameDriver.Veteran });

    protected override void Walk()
    {
        Enter(MatchPlan.Carnage, Vesper, "hud-hunter");
        ShowAiming();
        ShowNotices();
        VisitPanel(Hud.RestartPanel, "hud-defeated");
        VisitPanel(Hud.ReconnectingPanel, "hud-reconnecting");
        VisitPanel(Hud.RetryConnectionPanel, "hud-no-answer");
        VisitPanel(Hud.ConnectionLostPanel, "hud-connection-lost");

        MainThread.Run(Hud.ExitPressed);
        Game.WaitForMenu();
        Enter(MatchPlan.Containment, Gnash, "hud-monster");
    }

    private void Enter(int mode, int character, string stop)
    {
        Game.EnterMatch(new MatchPlan(mode, character));
        Game.StepUntil(() => Hands.Own is not null);
        Look(stop, 3);
    }

    private void ShowAiming()
    {
        var hands = new Hands();
        hands.AimAt(Hands.Own?.GetPosition() + new Vector3(8, 0, 4));
        // The ability stays held while the picture is taken, because the aim is what it should
        // show. LetGo comes only after that.
        hands.HoldAbility(AbilityType.ABILITY_1, true);
        Look("hud-aiming");
        hands.LetGo();
    }

    private void ShowNotices()
    {
        var (alerts, here) = (Hud.GetAlertsUIController(), Hands.Own?.GetPosition() ?? Vector3.Zero);
        MainThread.Run(() =>
        {
            // The four alerts lie in different directions from the character, at distances from
            // about 6 to over 60 metres.
            alerts.ShowObjectiveAlert(here + new Vector3(60, 0, 0));
            alerts.ShowCorpseAlert(here + new Vector3(-6, 0, 2));
            alerts.ShowSpaceshipAttackedAlert(here + new Vector3(-20, 0, 60));
            alerts.WorkingAlert(here + new Vector3(20, 0, -60)).SetProgress(0.6f);
            Hud.GetControls().ShowFireTutorial(true);
            Hud.GetControls().SetAbility2Tutorial(() => { });
            IngameMessagesController.GetInstance().ShowMonsterEvolvedMessage();
        });
        Game.Step();
        // Held just for this picture. Left pressed, it would still be down in the panel pictures
        // that follow.
        InputDevices.Pad.Set(PadButton.DpadUp, true);
        Look("hud-notices");
        InputDevices.Pad.Set(PadButton.DpadUp, false);
    }

    private void VisitPanel(SceneObject panel, string stop)
    {
        panel.SetActive(true);
        Look(stop);
        panel.SetActive(false);
    }
}
