/*
 * Derives one of four messages each frame from an orbit flag and a point in simulation time,
 * instead of keeping a state. The landing and ascending events and the public setters only move
 * that point or the flag, and Update works out the rest and rewrites the label when the outcome
 * differs.
 */
namespace Grovemark.Game.Hud.Status;

/// <summary>Tells the hunter where the spaceship is, and counts down to its return with reinforcements.</summary>
public sealed class SpaceshipStatusUIController : Component
{
    private const float SecondsAway = 28;

    private float _reinforcementTime;
    private bool _orbit;
    private (string Key, int? Seconds) _shown;

    public required Label Text { get; init; }

    private static float Now => GameController.Current?.Runner.SimulationTime ?? 0;

    /// <summary>
    /// Taken from the first hunter's spaceship. It is 0 without a match, a hunter or a spaceship,
    /// and the landing message is then skipped.
    /// </summary>
    private static float LandingTime =>
        GameController.Current?.GetHunterPlayers() is [{ Spaceship: { } spaceship }, ..] ? spaceship.GetLandingTime() : 0;

    /// <summary>
    /// Also ends the orbit message, which Update would otherwise put before any countdown.
    /// </summary>
    public void SetTimer(float seconds) => (_orbit, _reinforcementTime) = (false, Now + seconds);

    public void SetOrbit() => _orbit = true;

    protected override void OnEnable()
    {
        GameController.SpaceShipLandedAction += Landed;
        GameController.SpaceShipAscendingdAction += Ascending;
    }

    protected override void OnDisable()
    {
        GameController.SpaceShipLandedAction -= Landed;
        GameController.SpaceShipAscendingdAction -= Ascending;
    }

    protected override void Update()
    {
        // Falls through zero into negative numbers. With a landing time of 5, a value of 3.7 shows
        // 3 seconds, -2 shows the landing message and -5 the landed one.
        var left = _reinforcementTime - Now;
        (string Key, int? Seconds) status = _orbit ? ("SpaceshipInOrbit", null)
            : left > 0 ? ("SpaceshipReinforcements", (int)left)
            : left + LandingTime > 0 ? ("SpaceshipLanding", null)
            : ("SpaceshipLanded", null);
        // Whole seconds are compared, so the text is looked up and rebuilt about once a second at
        // most. The initial null key differs from every status, which makes the first frame write.
        if (status != _shown)
        {
            _shown = status;
            var words = LocalizationManager.Instance.GetLocalizedValue(status.Key);
            Text.Text = status.Seconds is { } seconds
                ? $"{KorvalenHelper.FormatTime(seconds)}\n<size=30%>{words}</size>"
                : $"<size=40%>{words}</size>";
        }
    }

    private void Landed() => SetTimer(0);

    private void Ascending() => SetTimer(SecondsAway);
}
