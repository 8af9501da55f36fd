/*
 * Plays the monster's tutorial and checks its patrols, waypoints, barriers and slow motion. Start
 * closes the intro and hands over the running game; StartAtFrenzy also lets the pupil play up to
 * the hint for the third ability and then let go. From there the tests walk by Hands or wait, and
 * read the outcome from the script, the workers and the player's own character.
 */
using static Grovemark.Game.Characters.Abilities.AbilityType;

namespace Grovemark.Game.Tests.Tutorial.Lessons;

public sealed class MonsterLessonTests
{
    private readonly TutorialPupil _pupil = new();
    private readonly Hands _hands = new();

    private static PlayerCharacterController Own => Assert.IsAssignableFrom<PlayerCharacterController>(Hands.Own);

    private static MonsterTutorialObjectivesController Script =>
        Assert.IsType<MonsterTutorialObjectivesController>(SceneLoader.Find<MonsterTutorialObjectivesController>());

    /// <summary>
    /// The order matters, as the tests pick workers by index.
    /// </summary>
    private static IReadOnlyList<TutorialWorkerController> Workers => TutorialWorkersController.GetInstance().GetWorkers();

    [IsolatedFact]
    public void The_patrols_walk_their_rounds_and_never_light_the_marked_lane()
    {
        using var game = Start();
        foreach (var corner in new Vector3[] { new(10, 0, 7), new(10, 0, 12), new(-2, 0, 13), new(-2, 0, 22) })
        {
            // Stops as soon as the light finds the monster, so a failure ends at the assertion
            // below and not in a wait for a corner.
            game.StepUntil(() => _hands.WalkTo(corner) || !Own.IsLightHidden());
        }

        // Follows the first worker through two whole rounds while the monster waits at the last
        // corner.
        foreach (var stop in Script.Patrol1.Concat(Script.Patrol1))
        {
            game.StepUntil(() => Vector3.Distance(Workers[0].GetPosition(), stop) < 1);
        }

        game.StepUntil(() => _hands.WalkTo(new(-1, 0, 28)) || !Own.IsLightHidden());
        game.PlayUntil(_pupil, () => TutorialPupil.HintedAbility == ABILITY_1 || !Own.IsLightHidden());
        Assert.True(Own.IsLightHidden());
        Assert.Equal(0.1f, Own.Health.GetHealthPercentage(), tolerance: 0.001f);
    }

    [IsolatedFact]
    public void A_waypoint_bars_the_way_until_it_is_reached_and_then_runs_each_of_its_actions_once()
    {
        using var game = Start();
        var (waypoint, reached) = (Script.FollowPath[0], 0);
        var beyond = waypoint.Transform.Position + (Vector3.Forward * 5);
        game.StepSeconds(2);
        // The callback counts how often the waypoint fires.
        waypoint.StartObjective(() => reached++);
        // A missing movement agent gives null, which fails this assertion as well.
        Assert.False(Own.GetAgentMovement()?.CanGoTo(beyond));

        // Walks past the waypoint and then back onto it, so a waypoint that still listened would
        // count a second time.
        game.StepUntil(() => _hands.WalkTo(beyond));
        game.StepUntil(() => _hands.WalkTo(waypoint.Transform.Position));
        Assert.Equal(1, reached);
        Assert.True(GameDriver.Shows("monsterTutTip2"));
    }

    // At this rate most frames hold no tick, so the scripted death is not there in the next one.
    [IsolatedFact]
    public void The_way_on_stays_shut_until_the_worker_whom_the_script_kills_is_eaten()
    {
        using var game = Start(framesPerSecond: 300);
        game.PlayUntil(_pupil, () => TutorialPupil.HintedAbility == ABILITY_1);
        // Done before the pupil plays on to the kill, so that a blow which respects
        // invulnerability cannot bring the death about early.
        Workers[2].SetInvulnerable(true, disableHitbox: true);
        game.PlayUntil(_pupil, () => !Script.Obstacles[1].ActiveSelf);
        // Read in the frame where the obstacle is found gone, so a barrier that opened before the
        // meal would show too few points.
        Assert.Equal(2, Own.Slot.ProgressPoints);
    }

    [IsolatedFact]
    public void The_game_slows_and_then_freezes_until_the_frenzy_is_cast()
    {
        using var game = StartAtFrenzy();
        // One second after the hint the game runs at a twentieth of its speed, and after five it
        // stands still. StepSeconds goes on regardless of that scale.
        game.StepSeconds(1);
        Assert.Equal(0.05f, Time.Scale);
        game.StepSeconds(4);
        Assert.Equal(0, Time.Scale);

        game.Tap(Key.V);
        game.StepSeconds(0.2f);
        Assert.Equal(1, Time.Scale);
        Assert.True(((ChanneledPlayerAbilityController)Own.GetAbility(ABILITY_3)).IsChanneling());
    }

    [IsolatedFact]
    public void A_death_just_before_the_slow_motion_does_not_freeze_the_game()
    {
        using var game = StartAtFrenzy();
        // Dies right at the hint, before the slow motion of the test above has set in.
        Own.KillCharacter();
        game.StepUntil(() => GameplayUiController.GetInstance().RestartPanel.ActiveSelf, limitSeconds: 5);
        Assert.Equal(1, Time.Scale);
    }

    private static GameDriver Start(int framesPerSecond = 60)
    {
        var game = GameDriver.StartInTutorial(monster: true, new() { FramesPerSecond = framesPerSecond });
        game.CloseIntro();
        return game;
    }

    /// <summary>
    /// Without letting go, the pupil could cast the frenzy itself and end the slow motion.
    /// </summary>
    private GameDriver StartAtFrenzy()
    {
        var game = Start();
        game.PlayUntil(_pupil, () => TutorialPupil.HintedAbility == ABILITY_3);
        _pupil.LetGo();
        return game;
    }
}
