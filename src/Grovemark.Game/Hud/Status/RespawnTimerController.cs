/*
 * Runs the countdown at the spot where a character is due to return. Initialise places the object,
 * subscribes to the spaceship's death and starts a routine that rewrites the label once a second.
 * The routine running out and the spaceship dying both lead to End, which sets the exit animation
 * going and destroys the object two seconds later.
 */
namespace Grovemark.Game.Hud.Status;

/// <summary>The countdown at the place where a teammate will return.</summary>
public sealed class RespawnTimerController : Component
{
    private const float Height = 1.5f;
    private const float OutSeconds = 2;

    private SpaceshipController? _spaceship;

    public required Image CharIcon { get; init; }

    public required Label RespawnTime { get; init; }

    /// <summary>Has the bool "out".</summary>
    public required Animator Animator { get; init; }

    /// <param name="spaceship">Its death calls the return off.</param>
    public void Initialise(PlayerCharacter character, Vector3 position, TickTimer timer, SpaceshipController? spaceship)
    {
        Transform.Position = position with { Y = Height };
        CharIcon.Sprite = character.CharacterIcon;
        _spaceship = spaceship;
        spaceship?.AddOnDeathAction(Cancel);
        StartRoutine(CountDown(timer));
    }

    protected override void OnDestroy() => _spaceship?.RemoveOnDeathAction(Cancel);

    private IEnumerator<Wait> CountDown(TickTimer timer)
    {
        // A missing match or runner, and a remaining time of null or zero, all end the loop, so
        // End still removes the object.
        while (GameController.Current?.Runner is { } runner && timer.RemainingTime(runner) is > 0 and var left)
        {
            RespawnTime.Text = KorvalenHelper.FormatTime(left);
            yield return Wait.Seconds(1);
        }

        End();
    }

    /// <summary>
    /// The routine is stopped first, so a countdown still running can't reach End as well. Clearing
    /// the field leaves OnDestroy nothing to unsubscribe from.
    /// </summary>
    private void Cancel(KorvalenCharacterController spaceship)
    {
        StopAllRoutines();
        RespawnTime.Enabled = false;
        _spaceship = null;
        End();
    }

    private void End()
    {
        Animator.SetBool("out", true);
        SceneObject.DestroyAfter(OutSeconds);
    }
}
