/*
 * Checks the out-of-match controller lookup in two states: no scene at all, and a match scene.
 */
namespace Grovemark.Game.Tests.Match.SceneControl;

public sealed class SceneControllerTests
{
    [IsolatedFact]
    public void The_out_of_match_controller_is_nothing_before_any_scene_and_an_error_in_a_match()
    {
        // Must precede StartInMatch, which brings up a scene.
        Assert.Null(OutgameSceneController.GetOutgameSceneInstance());
        using var game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Training, Vesper));
        Assert.Throws<InvalidCastException>(() => OutgameSceneController.GetOutgameSceneInstance());
    }
}
