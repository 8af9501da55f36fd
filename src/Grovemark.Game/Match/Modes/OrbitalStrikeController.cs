/*
 * Sits on its target from the first moment, takes the top camera and kills when its own timer
 * expires; the timer is a plain field, so each peer that runs this counts for itself.
 */
namespace Grovemark.Game.Match.Modes;

/// <summary>A beam that locks on to a monster and, after a delay, kills it.</summary>
public sealed class OrbitalStrikeController : MonsterPursuer
{
    private TickTimer _killTimer;

    public float KillDelay { get; init; } = 3;

    protected override void Spawned()
    {
        base.Spawned();
        FollowTarget();
        _killTimer = TickTimer.CreateFromSeconds(Runner, KillDelay);
        FeedbackManager.Instance.OrbitalStrikeSpawned();
        CameraController.GetInstance().SetTopCinematicTarget(Transform);
    }

    protected override void Tick()
    {
        FollowTarget();
        if (_killTimer.Expired(Runner))
        {
            // Cleared so that the kill is tried only once, even if the target is gone by then.
            _killTimer = TickTimer.None;
            Target?.KillCharacter();
        }
    }

    private void FollowTarget() => Transform.Position = Target?.GetPosition() ?? Transform.Position;
}
