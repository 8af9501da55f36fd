/*
 * Plays the hunter's tutorial and checks what its script forces on the player. Most tests call
 * StartAtHint, where a TutorialPupil plays up to the hint for an ability and lets go; from there
 * the test steers through Hands, which must not compete with the pupil for the controls. Two tests
 * need no pupil: one measures the map around the monster's meal, the other checks the damage
 * figures of the last fight.
 */
using static Grovemark.Game.Characters.Abilities.AbilityType;

namespace Grovemark.Game.Tests.Tutorial.Lessons;

public sealed class HunterLessonTests
{
    private readonly TutorialPupil _pupil = new();
    private readonly Hands _hands = new();

    /// <summary>
    /// Looked up afresh at each use, and fails the test if the player has no character.
    /// </summary>
    private static PlayerCharacterController Own => Assert.IsAssignableFrom<PlayerCharacterController>(Hands.Own);

    private static HunterTutorialObjectivesController Script =>
        Assert.IsType<HunterTutorialObjectivesController>(SceneLoader.Find<HunterTutorialObjectivesController>());

    [IsolatedFact]
    public void The_hunter_is_held_until_the_flare_is_cast_and_it_flies_at_the_nest_wherever_he_aims()
    {
        using var game = StartAtHint(ABILITY_1);
        game.StepSeconds(0.5f);
        var place = Own.GetPosition();
        // Walks and aims to the right for three seconds, so the unchanged place shows that the
        // script holds him.
        _hands.Walk(Vector3.Right);
        _hands.AimAt(place + (Vector3.Right * 5));
        game.StepSeconds(3);
        Assert.Equal(place, Own.GetPosition());

        // Only the walking stops. The aim still points right, so the turn towards the nest must
        // come from the script.
        _hands.Walk(Vector3.Zero);
        Cast(game, ABILITY_1);
        Assert.Equal(1, Own.GetAbility(ABILITY_1).CastedCount);
        // A dot product above 0.99 allows about 8 degrees between the two directions.
        Assert.True(Vector3.Dot(Own.Transform.Forward, (Script.EggForceLook - place).Normalized) > 0.99f);
    }

    [IsolatedFact]
    public void The_nest_lets_worker_one_out_and_keeps_the_hunter_in_until_the_eggs_are_shot()
    {
        using var game = StartAtHint(ABILITY_1);
        game.PlayUntil(_pupil, () => Script.EggFightObstaclePermanent.ActiveSelf);
        // The pupil would go on to shoot the eggs, which have to stay for the rest of this test.
        _pupil.LetGo();
        game.StepSeconds(8);
        Assert.True(
            Vector3.Distance(TutorialWorkersController.GetInstance().GetWorkers()[0].GetPosition(), Script.WorkerPath[1]) < 1);

        // Tries one heading and 30 degrees to either side of it, five seconds each, to find a gap
        // past the obstacle or a way to slide round it.
        foreach (var heading in new[] { -90f, -60, -120 })
        {
            _hands.Walk(Quaternion.FromYaw(heading) * Vector3.Forward);
            game.StepSeconds(5);
            Assert.InRange(Own.GetPosition().X - Script.EggFightObstacle.Transform.Position.X, 0, 3);
        }
    }

    [IsolatedFact]
    public void The_rocket_can_be_aimed_freely_after_its_lesson()
    {
        using var game = StartAtHint(ABILITY_2);
        var rocket = (AimedPlayerAbilityController)Own.GetAbility(ABILITY_2);
        var monster = GameController.GetInstance().GetMonsterPlayers()[0].GetMonsterPlayerCharacter();
        // The monster must outlive the rocket, but keeps its hitbox.
        monster?.SetInvulnerable(true, disableHitbox: false);
        // The direction has to be forced first, or the check after the cast would prove nothing.
        game.StepUntil(() => rocket.IsForcingDirection, limitSeconds: 1);
        Cast(game, ABILITY_2);
        Assert.Equal((1, false), (rocket.CastedCount, rocket.IsForcingDirection));
    }

    [IsolatedTheory]
    [InlineData(ABILITY_1)]
    [InlineData(ABILITY_2)]
    public void The_right_button_cancels_a_forced_ability_for_nothing_and_the_lesson_waits_for_a_cast(AbilityType type)
    {
        using var game = StartAtHint(type);
        var ability = (AimedPlayerAbilityController)Own.GetAbility(type);
        GameController.GetInstance().GetMonsterPlayers()[0].GetMonsterPlayerCharacter()?.SetInvulnerable(true, false);
        game.StepUntil(() => ability.IsForcingDirection, limitSeconds: 1);
        _hands.HoldAbility(type, true);
        game.StepSeconds(0.5f);
        // The right button goes down while the ability is still held, and a frame passes before
        // the release, since letting go is what casts in Cast.
        InputDevices.Mouse.Set(MouseButton.Right, true);
        game.Step();
        _hands.HoldAbility(type, false);
        game.StepSeconds(2);
        InputDevices.Mouse.Set(MouseButton.Right, false);
        // No cast, the charge still there and the direction still forced: the lesson stands where
        // it was.
        Assert.Equal((0, 1, true), (ability.CastedCount, ability.GetCurrentCharges(), ability.IsForcingDirection));

        // The same ability must still work after being cancelled.
        Cast(game, type);
        Assert.Equal((1, false), (ability.CastedCount, ability.IsForcingDirection));
    }

    [IsolatedFact]
    public void No_wall_can_stand_between_the_held_hunter_and_the_monster_at_its_meal()
    {
        using var game = GameDriver.StartInTutorial(monster: false);
        game.CloseIntro();
        var (meal, area) = (Script.WorkerPath[1], MapLayout.Load("maps/tutorial-hunter").Area);
        // Looks in 72 directions, 5 degrees apart, for a full circle. The point 7 away must lie
        // inside the map's area, and a ray one unit above the ground must meet no wall on its way
        // there.
        Assert.All(Enumerable.Range(0, 72).Select(step => Quaternion.FromYaw(5 * step) * Vector3.Forward), direction =>
            Assert.True(area.Contains(meal + (direction * 7))
                && !Physics.Raycast(meal + Vector3.Up, direction, out _, 7, CollisionConfiguration.Walls.CollideLayer)));
    }

    /// <summary>
    /// The figures are compared without tolerance, and null differs from any number. With the
    /// hunter at 0.5, a monster at 0.6 instead of 0.55 takes 3 instead of 2.75 and the hunter 0.15
    /// instead of 0.33, but at 0.9 the monster takes 1.5 and the hunter's figure is null.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 2, null)]
    [InlineData(0.5f, 0.55f, 2.75f, 0.33f)]
    [InlineData(0.5f, 0.6f, 3, 0.15f)]
    [InlineData(0.5f, 0.9f, 1.5f, null)]
    [InlineData(0.2f, 0.05f, 2, 0.05f)]
    public void The_last_fight_is_steered_to_a_narrow_win(float hunter, float monster, float monsterTakes, float? hunterTakes) =>
        Assert.Equal((monsterTakes, hunterTakes), DamageSteering.InFinalFight(hunter, monster));

    /// <summary>
    /// Plays the lessons before this one too, so the game is in the state that a player would
    /// bring. The caller disposes of the driver.
    /// </summary>
    private GameDriver StartAtHint(AbilityType ability)
    {
        var game = GameDriver.StartInTutorial(monster: false);
        game.CloseIntro();
        game.PlayUntil(_pupil, () => TutorialPupil.HintedAbility == ability);
        _pupil.LetGo();
        return game;
    }

    /// <summary>
    /// Takes 0.8 seconds of play: the ability is held, then released, with time for the cast to be
    /// counted before the caller looks.
    /// </summary>
    private void Cast(GameDriver game, AbilityType ability)
    {
        _hands.HoldAbility(ability, true);
        game.StepSeconds(0.5f);
        _hands.HoldAbility(ability, false);
        game.StepSeconds(0.3f);
    }
}
