/*
 * Places the ship along its descent and ascent from the time since each began, on the peer with
 * state authority. Update chooses the flight by the local stage, so it starts only once Tick has
 * noticed the new stage and stored the start time. The descent moves the stage on after 1.5 and 3
 * seconds, and the ascent ends in ORBIT.
 */
namespace Grovemark.Game.Arena.Ships;

// The way down and up, flown every frame by the ship's holder.
public sealed partial class SpaceshipController
{
    public const float LandingHeight = 30;

    /// <summary>Seconds that a landing takes, and an ascent.</summary>
    public const float LandingTime = 3;

    private const float LandingEffectTime = 1.5f;
    private const float ThrustOffTime = 1;
    private const float ApproachDistance = 17;

    private static readonly Vector3 OrbitOffset = new(0, LandingHeight, 0);
    private static readonly Vector3 DepartureOffset = new(0, LandingHeight, -30);

    private float _landingStartedTime;
    private float _ascensionStartedTime;

    /// <summary>The share of the way that is flown after a share of the time.</summary>
    public required Curve LandingCurve { get; init; }

    public float GetLandingTime() => LandingTime;

    protected override void Update()
    {
        if (IsDespawned() || !HasStateAuthority)
        {
            return;
        }

        if (_stageLocal is Stage.LANDING or Stage.FINISHING_LANDING)
        {
            FlyDown(Time.SinceSceneLoad - _landingStartedTime);
        }
        else if (_stageLocal == Stage.ASCENDING)
        {
            FlyUp(Time.SinceSceneLoad - _ascensionStartedTime);
        }
    }

    private float ShareFlownAfter(float seconds) => Maths.Clamp01(LandingCurve.Evaluate(seconds / LandingTime));

    private void FlyDown(float seconds)
    {
        if (seconds >= LandingTime)
        {
            Log.Info("Finish landing");
            SetLanded();
            return;
        }

        var start = LandingPoint + OrbitOffset + (Transform.Forward * ApproachDistance);
        Transform.Position = Vector3.Lerp(start, LandingPoint, ShareFlownAfter(seconds));
        // The flag is set only when Tick sees the new stage, so this can run in several frames; it
        // then writes the same value again.
        if (seconds > LandingEffectTime && !_landingFinished)
        {
            StartFinishingLanding();
        }

        // From 2 seconds on; CutThrust ignores the repeated calls.
        if (seconds > LandingTime - ThrustOffTime)
        {
            CutThrust();
        }
    }

    private void FlyUp(float seconds)
    {
        if (seconds < LandingTime)
        {
            Transform.Position = LandingPoint + (DepartureOffset * ShareFlownAfter(seconds));
        }
        else if (CurrentStage == Stage.ASCENDING)
        {
            // Runs once for each ascent, because the networked stage is then ORBIT even while the
            // local one still lags behind.
            FinishAscension();
        }
    }

    private void FinishAscension()
    {
        CurrentStage = Stage.ORBIT;
        Transform.Position = LandingPoint + OrbitOffset;
    }
}
