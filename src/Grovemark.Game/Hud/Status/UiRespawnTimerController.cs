/*
 * Shows and hides its own object around each death of the local player. A respawn event stores the
 * timer and activates the object, Update then rewrites the label as the seconds change, and the
 * player's spawn, the end of the game or the timer running out hides it again. The subscriptions
 * last from Start to OnDestroy, because the object is inactive between deaths and must still hear
 * the next one.
 */
namespace Grovemark.Game.Hud.Status;

/// <summary>
/// The local player's own countdown to the next life. It must be active at first, or it never hears of a death.
/// </summary>
public sealed class UiRespawnTimerController : Component
{
    private TickTimer _timer;
    private int? _shownSeconds;

    public required Label Text { get; init; }

    protected override void Start()
    {
        GameController.PlayerRespawnStartedAction += RespawnStarted;
        GameController.PlayeSpawnedAction += PlayerSpawned;
        GameController.GameEndedAction += Stop;
        Stop();
    }

    protected override void OnDestroy()
    {
        GameController.PlayerRespawnStartedAction -= RespawnStarted;
        GameController.PlayeSpawnedAction -= PlayerSpawned;
        GameController.GameEndedAction -= Stop;
    }

    protected override void Update()
    {
        // No match, no runner, or a remaining time of null or zero hides the object.
        if (GameController.Current?.Runner is not { } runner || _timer.RemainingTime(runner) is not (> 0 and var left))
        {
            Stop();
        }
        else if ((int)left != _shownSeconds)
        {
            _shownSeconds = (int)left;
            Text.Text = $"{LocalizationManager.Instance.GetLocalizedValue("SpawnIn")}: {KorvalenHelper.FormatTime(left)}";
        }
    }

    private void RespawnStarted(PlayerWrapperController slot, TickTimer timer)
    {
        if (slot == GameController.GetInstance().GetLocalPlayer())
        {
            (_timer, _shownSeconds) = (timer, null);
            SceneObject.SetActive(true);
            // Draws at once, so the last countdown's text isn't seen for a frame. The cleared
            // seconds match no number, which forces the write.
            Update();
        }
    }

    private void PlayerSpawned(PlayerCharacterController character)
    {
        if (character.IsLocalPlayer())
        {
            Stop();
        }
    }

    private void Stop() => SceneObject.SetActive(false);
}
