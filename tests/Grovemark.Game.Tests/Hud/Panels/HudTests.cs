/*
 * Plays real matches through GameDriver and checks what the heads-up display shows in them. The
 * tests change the game by stepping time, hitting or killing characters and calling the alert and
 * message controllers, then read back widget names, label texts and positions. Game state is
 * reached through static lookups such as SceneLoader and GetInstance, so the driver or the
 * Clearing has to be started before anything is looked up. Each time step between an action and
 * its assertion gives the display time to react.
 */
using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Hud.Panels;

public sealed class HudTests
{
    [IsolatedTheory]
    [InlineData(MatchPlan.Carnage, Vesper, "Clock HudTeammate Lives Objectives")]
    [InlineData(MatchPlan.Duel, Gnash, "Clock HudEnemyHunter Lives Objectives")]
    [InlineData(MatchPlan.Containment, Vesper, "Clock HudEnemyMonster Objectives Spaceship Workers")]
    [InlineData(MatchPlan.Containment, Gnash, "Clock HudEnemyHunter Objectives Workers")]
    [InlineData(MatchPlan.Training, Gnash, "Exit")]
    public void Each_mode_shows_its_own_widgets_and_none_of_them_swallows_a_click(int mode, int character, string expected)
    {
        using var game = GameDriver.StartInMatch(new MatchPlan(mode, character));
        game.StepSeconds(2);
        // Widgets outside this list are ignored, so a new one has to be added here before a
        // missing or extra appearance can fail the test.
        string[] all =
            ["Clock", "Exit", "HudEnemyHunter", "HudEnemyMonster", "HudTeammate", "Lives", "Objectives", "Spaceship", "Workers"];
        // Sorting by name makes the result independent of scene order, so the expected strings
        // must list their names alphabetically.
        var shown = GameDriver.Showing<Widget>().Select(widget => widget.Name).Where(all.Contains).Order();
        Assert.Equal(expected, string.Join(' ', shown));

        // Samples every 20 pixels, x from 0 to 1900 and y from 200 to 960, so the strip below y =
        // 200 is not covered.
        var grid = Enumerable.Range(0, 96).SelectMany(x => Enumerable.Range(10, 39).Select(y => new Vector2(x, y) * 20));
        Assert.All(grid, pixel => Assert.Null(UiInput.WidgetAt(pixel)));
    }

    [IsolatedFact]
    public void Deaths_move_the_lives_the_teammates_bar_and_the_countdown()
    {
        using var game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Carnage, Vesper));
        game.StepSeconds(1);
        var (match, own) = (CarnageGameController.GetCarnageInstance(), Hands.Own ?? throw new InvalidOperationException());
        var score = SceneLoader.FindAll<CarnageScoreIndicatorController>().Single();
        var teammate = SceneLoader.FindAll<CoplayerHealthIndicator>().Single().SceneObject;

        // The player loses 90% of full health and stays alive: the teammate's bar must still read
        // 100%, while the fullscreen effect must react.
        own.Health.Hit(own.Health.MaximumHealth * 0.9f, null);
        game.StepSeconds(0.5f);
        Assert.Contains("100%", TextsOf(teammate));
        Assert.True(RenderSettings.Current.FullscreenIntensity > 0.001f);

        match.GetCoplayer().GetPlayerCharacterController()?.KillCharacter();
        game.StepSeconds(0.5f);
        own.KillCharacter();
        game.StepSeconds(0.5f);
        // Both hunters have died once and draw on one shared count, so a maximum of 10 would leave
        // 8, in the text as well as in the bars.
        var left = match.GetMaxLifesHunter() - 2;
        Assert.Equal(($"{left}", left), (score.LifesHunter.Text, score.HunterLifebars.Count));
        Assert.Contains("0%", TextsOf(teammate));
        Assert.NotNull(SceneLoader.Find<RespawnTimerController>());
        Assert.Matches(@"^Back in: 0:\d\d$", SceneLoader.Find<UiRespawnTimerController>()?.Text.Text);

        // The old character may still be referenced for a while, so the wait is for a different
        // one, not just for any.
        game.StepUntil(() => Hands.Own is { } next && next != own, limitSeconds: 40);
        game.StepSeconds(3);
        Assert.Null(SceneLoader.Find<UiRespawnTimerController>());
        Assert.Null(SceneLoader.Find<RespawnTimerController>());
        Assert.Contains("100%", TextsOf(teammate));
        Assert.True(GameplayUiController.GetInstance().GetControls().Ability1Control.Joystick.IsActiveAndEnabled);
        Assert.False(CameraController.GetInstance().IsSpectating());
    }

    [IsolatedFact]
    public void A_marker_stands_on_its_point_or_turns_toward_it_at_the_edge_and_can_be_revived()
    {
        using var clearing = new Clearing(Gnash);
        var (layer, game) = (GameplayUiController.GetInstance().GetAlertsUIController(), clearing.Game);
        // The expected rotation is 180 minus the yaw, so yaw 90 gives 90 and yaw -90 gives 270,
        // written as -90. RotateRect turns by the opposite angle, which cancels the widget's own
        // turn.
        foreach (var (yaw, rotation) in new[] { (0, 180), (90, 90), (180, 0), (-90, -90) })
        {
            var far = layer.ShowObjectiveAlert(clearing.At(yaw, 500));
            Assert.Equal((rotation, -rotation), (far.Widget.Rotation, far.RotateRect.Rotation));
            // The offset as a share of the layer's half size: the larger axis being exactly 1 puts
            // the marker on the border.
            var share = Vector2.Abs(far.Widget.Offset) / (((Widget)layer.SceneObject).Rect.Size / 2);
            Assert.Equal(1, Math.Max(share.X, share.Y), 0.001f);
        }

        var near = layer.ShowSpaceshipAttackedAlert(clearing.At(90, 5));
        var pixel = CameraController.GetInstance().GetMainCamera().WorldToScreenPoint(near.AlertPosition);
        Assert.Equal(0, Vector2.Distance(new Vector2(pixel.X, pixel.Y), near.Widget.ScreenPosition), 0.5f);
        game.StepSeconds(5.5f);
        Assert.True(near.IsTerminated);
        // The returned alert is dropped on purpose: the later checks on the first one hold only if
        // this call revives that same object. It is still active 4.5 seconds after the revival,
        // and 6.5 seconds after it is inactive but not destroyed.
        layer.ShowSpaceshipAttackedAlert(clearing.At(90, 5));
        game.StepSeconds(4.5f);
        Assert.True(near.SceneObject.ActiveSelf && !near.IsTerminated);
        game.StepSeconds(2);
        Assert.False(near.SceneObject.ActiveSelf || near.IsDestroyed);
    }

    [IsolatedFact]
    public void A_tip_that_is_shown_again_while_it_fades_stays()
    {
        using var game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Training, Gnash));
        var messages = IngameMessagesController.GetInstance();
        messages.ShowTip("Run");
        messages.HideTip();
        // Three frames leave the tip partway through its fade, so the second showing has to cancel
        // a hide that is already running.
        game.Step(3);
        messages.ShowTip("Run");
        messages.ShowMonsterEvolvedMessage();
        game.StepSeconds(3.5f);
        Assert.Equal((true, false), (messages.Tip.SceneObject.ActiveSelf, messages.EvolveMessage.SceneObject.ActiveSelf));
    }

    private static IEnumerable<string> TextsOf(SceneObject widget) =>
        GameDriver.Showing<Label>(widget).Select(label => label.Text);
}
