/*
 * Ends a waypoint once the local character comes within ReachDistance of it. StartObjective shows
 * the marker and stores a callback; the player tick then checks the distance until EndObjective
 * clears the state, runs the callback and destroys the obstacles. A script may also call
 * EndObjective itself.
 */
namespace Grovemark.Game.Tutorial.Guidance;

/// <summary>
/// A waypoint: a marked spot that the player must reach. Obstacles on its object bar the way beyond it until then.
/// </summary>
public sealed class TutorialFollowObjectiveController : Component
{
    public const string On = "on";
    public const float ReachDistance = 1.5f;

    private bool _on;
    private AlertUIController? _alert;
    private Action? _onFinished;

    public required Animator Animator { get; init; }

    public void StartObjective(Action finished)
    {
        _alert?.Hide();
        _alert = AlertsController.GetInstance().ObjectiveAlert(Transform.Position);
        Animator.SetBool(On, true);
        _onFinished += finished;
        _on = true;
    }

    /// <summary>Counts it as reached, without the sound.</summary>
    public void EndObjective()
    {
        _on = false;
        Animator.SetBool(On, false);
        _alert?.Hide();
        _alert = null;
        (var finished, _onFinished) = (_onFinished, null);
        finished?.Invoke();
        // The list is a copy, because destroying a component may change the collection being
        // walked.
        foreach (var obstacle in SceneObject.Components.Where(part => part is NavMeshObstacle or TutorialPlayerObstacle).ToList())
        {
            obstacle.DestroyComponent();
        }
    }

    protected override void Wake() => PlayerWrapperController._onPlayerTick += KorvalenUpdate;

    protected override void OnDestroy() => PlayerWrapperController._onPlayerTick -= KorvalenUpdate;

    private void KorvalenUpdate()
    {
        if (_on)
        {
            CheckForTarget();
        }
    }

    private void CheckForTarget()
    {
        // Without a living character the distance is null, and the comparison is false.
        if (LocalCharacter.DistanceTo(Transform.Position) < ReachDistance)
        {
            ObjectiveSucessful();
        }
    }

    private void ObjectiveSucessful()
    {
        EndObjective();
        AudioManager.Instance.SuccessAudio();
    }
}
