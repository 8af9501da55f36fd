namespace Grovemark.Game.Tutorial.Lessons;

/// <summary>
/// The hunter tutorial's script: walk to a nest, light it, clear it, then hunt a monster that eats and evolves. The route runs
/// toward -x, which the steps that let a waypoint be passed rely on.
/// </summary>
public sealed partial class HunterTutorialObjectivesController : TutorialScript
{
    private const float SteeringInterval = 0.25f;
    private const float FinalFightBelow = 0.001f;

    /// <summary>Degrees a second at which the script turns the player's head.</summary>
    private const float ForcedTurnSpeed = 100;

    private float _desiredMonsterHealth = 1;

    public required NetworkTemplate EggPrefab { get; init; }

    public required NetworkTemplate HatchlingPrefab { get; init; }

    /// <summary>Where worker one waits, and where the monster kills him.</summary>
    public required IReadOnlyList<Vector3> WorkerPath { get; init; }

    /// <summary>Where worker two waits, and where the hatchling finds him.</summary>
    public required IReadOnlyList<Vector3> Worker2Path { get; init; }

    /// <summary>The ambush, five stops of a loop back to it, and the last stand.</summary>
    public required IReadOnlyList<Vector3> MonsterPath { get; init; }

    /// <summary>The egg that hatches, and the two to be shot.</summary>
    public required IReadOnlyList<Vector3> EggSpawns { get; init; }

    public required Vector3 EggForceLook { get; init; }

    public required Vector3 MonsterFleeForceLook { get; init; }

    /// <summary>Passing its x ends the first waypoint.</summary>
    public required Vector3 InvestigateWaypoint { get; init; }

    /// <summary>The nest's exit, which worker one must be able to pass.</summary>
    public required SceneObject EggFightObstacle { get; init; }

    /// <summary>The nest's entrance.</summary>
    public required SceneObject EggFightObstaclePermanent { get; init; }

    /// <summary>Across the loop, between its third and fourth stop.</summary>
    public required SceneObject MonsterAttackObstacle { get; init; }

    /// <summary>Before the last stand.</summary>
    public required SceneObject MonsterFleeObstacle { get; init; }

    private static TutorialWorkerController WorkerOne => Workers[0];

    private static TutorialWorkerController WorkerTwo => Workers[1];

    protected override void OnEnable()
    {
        GameController.SpaceShipLandedAction += SpaceshipLanded;
        GameController.GameEndedAction += End;
    }

    protected override void OnDisable()
    {
        GameController.SpaceShipLandedAction -= SpaceshipLanded;
        GameController.GameEndedAction -= End;
    }

    protected override void Start()
    {
        EggFightObstacle.SetActive(false);
        EggFightObstaclePermanent.SetActive(false);
        MonsterAttackObstacle.SetActive(false);
        MonsterFleeObstacle.SetActive(false);
    }

    private static void ShowMoveStick(bool shown) => Controls.MovementJoystick.SceneObject.SetActive(shown);

    private void SpaceshipLanded() => StartRoutine(TutorialRoutine());

    private IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.For(SetTheScene());
        yield return Wait.For(TeachWalking());
        yield return Wait.For(TeachFlare());
        yield return Wait.For(HatchFirstEgg());
        yield return Wait.For(TeachShooting());
        yield return Wait.For(AmbushWorkerOne());
        yield return Wait.For(LetMonsterFlee());
        yield return Wait.For(ChaseRoundLoop());
        yield return Wait.For(LetMonsterEvolve());
        yield return Wait.For(TeachRocket());
        yield return Wait.For(FightToTheDeath());
    }

    private IEnumerator<Wait> DesiredMonsterHealthRoutine()
    {
        while (!Monster.IsDead())
        {
            SetMonsterHealthModifier(_desiredMonsterHealth);
            yield return Wait.Seconds(SteeringInterval);
        }
    }

    private void SetMonsterHealthModifier(float desired)
    {
        var monsterHealth = Monster.Health.GetHealthPercentage();
        var (monster, hunter) = desired < FinalFightBelow
            ? DamageSteering.InFinalFight(Hunter.Health.GetHealthPercentage(), monsterHealth)
            : (DamageSteering.Toward(desired, monsterHealth), null);
        Monster.Health.SetDamageModifier(monster, null);
        if (hunter is { } modifier)
        {
            Hunter.Health.SetDamageModifier(modifier, null);
        }
    }

    /// <summary>Waits for a waypoint that has been started, and takes walking past a line for reaching it.</summary>
    private IEnumerator<Wait> ReachOrPass(int waypoint, float lineX)
    {
        yield return Wait.Until(() => IsFinished || Hunter.GetPosition().X < lineX);
        if (!IsFinished)
        {
            FollowPath[waypoint].EndObjective();
        }
    }

    private void TurnHunterTo(Vector3 point, float speed = ForcedTurnSpeed)
    {
        HunterMovement.SetRotateToTarget(point);
        HunterMovement.OverrideRotationSpeed(speed);
    }

    private void ReleaseHunterHead()
    {
        HunterMovement.UnsetRotateTarget();
        HunterMovement.OverrideRotationSpeed(RemoteConfigurationManager.Instance.GetHunterMaxRotationSpeed());
    }

    private AimedPlayerAbilityController AimedAbility(AbilityType type) => (AimedPlayerAbilityController)Hunter.GetAbility(type);
}
