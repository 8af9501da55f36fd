namespace Grovemark.Game.Tutorial.Lessons;

/// <summary>What the two tutorials' scripts share: the two leads, the tips, and the steps that both are made of.</summary>
public abstract class TutorialScript : Component
{
    /// <summary>Above the speed modifiers of weapons and abilities.</summary>
    protected const int ScriptPriority = 1;

    /// <summary>Metres within which the last ability of a tutorial is taught.</summary>
    private const float SightRange = 10;

    /// <summary>The waypoints, in the order of their use.</summary>
    public required IReadOnlyList<TutorialFollowObjectiveController> FollowPath { get; init; }

    /// <summary>What blocks the sight between the two leads. Hit boxes must not be in it.</summary>
    public required CollisionConfiguration WallCollision { get; init; }

    protected static TutorialGameController Match => (TutorialGameController)GameController.GetInstance();

    protected static ControlsUIController Controls => GameplayUiController.GetInstance().GetControls();

    protected static IReadOnlyList<TutorialWorkerController> Workers => TutorialWorkersController.GetInstance().GetWorkers();

    protected TutorialTips Tips { get; } = new();

    protected MonsterPlayerCharacterController Monster => field ??=
        Match.GetMonsterPlayers()[0].GetMonsterPlayerCharacter()
            ?? throw new InvalidOperationException("No monster has spawned.");

    protected HunterPlayerCharacterController Hunter => field ??=
        Match.GetHunterPlayers()[0].GetHunterPlayerCharacter() ?? throw new InvalidOperationException("No hunter has landed.");

    protected MonsterCharacterMovementController MonsterMovement => Monster.GetMonsterMovement();

    protected HunterCharacterMovementController HunterMovement => Hunter.GetHunterMovement();

    protected float Gap => Vector3.Distance(Hunter.GetPosition(), Monster.GetPosition());

    /// <summary>Whether the player has done what was last asked: reached the waypoint, or used the ability.</summary>
    protected bool IsFinished { get; private set; }

    protected static void StandStill(ICharacterMovement movement, float seconds) =>
        movement.AddSpeedModifier(0, seconds, ScriptPriority);

    protected void StartWaypoint(int index)
    {
        IsFinished = false;
        FollowPath[index].StartObjective(Finish);
    }

    protected Wait Waypoint(int index)
    {
        StartWaypoint(index);
        return Wait.Until(() => IsFinished);
    }

    /// <summary>Hands the player an ability, and points it out.</summary>
    protected void Teach(AbilityControl control)
    {
        IsFinished = false;
        control.SetEnabled(true);
        control.SetTutorial(Finish);
    }

    protected bool AreInSight()
    {
        var eye = Hunter.GetPosition() + (Vector3.Up * KorvalenConstants.ProjectileAltitude);
        return Gap <= SightRange
            && !Physics.Raycast(eye, Monster.GetPosition() - Hunter.GetPosition(), out _, Gap, WallCollision.CollideLayer);
    }

    /// <summary>Ends the script for good: the match is decided, or the player has died and can only restart.</summary>
    protected void End()
    {
        Tips.Hide();
        SceneObject.SetActive(false);
    }

    protected override void Update() => Tips.FollowDevice();

    private void Finish() => IsFinished = true;
}
