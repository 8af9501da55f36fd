/*
 * Turns each change of the networked stage into light, animation, sound, camera shake and
 * invulnerability on this peer. Tick compares the stage with _stageLocal and runs the matching
 * branch once per change; the flight steers by that same local copy. Two flags keep the finishing
 * effects and the thrust cut to once per landing, whichever path reaches them first, and entering
 * ORBIT or LANDING resets them.
 */
namespace Grovemark.Game.Arena.Ships;

// What each peer does on seeing a new stage. It may miss one, so LANDED catches up on the end of the landing.
public sealed partial class SpaceshipController
{
    private const string Thrusting = "thrusting";
    private const string Land = "land";
    private const float ShakeIntensity = 1;
    private const float LandingShakeTime = 1.4f;
    private const float AscentShakeTime = 1.5f;
    private const float AudibleTimeScale = 0.5f;

    /// <summary>
    /// Starts as ORBIT, so a ship that spawns in orbit does not run EnterOrbit.
    /// </summary>
    private Stage _stageLocal;
    private int _currentLandCount;
    private bool _landingFinished;
    private bool _thrustOffInitiated;

    /// <summary>The sound of its first landing.</summary>
    public required SoundEmitter IntroAudio { get; init; }

    public required SoundEmitter LandAudio { get; init; }

    public required SoundEmitter FlyoffAudio { get; init; }

    protected override void Tick()
    {
        base.Tick();
        if (IsDespawned() || CurrentStage == _stageLocal)
        {
            return;
        }

        switch (_stageLocal = CurrentStage)
        {
            case Stage.ORBIT:
                EnterOrbit();
                break;
            case Stage.LANDING:
                EnterLanding();
                break;
            case Stage.FINISHING_LANDING:
                SetInvulnerable(true, disableHitbox: false);
                PlayFinishingEffects();
                break;
            case Stage.LANDED:
                EnterLanded();
                break;
            case Stage.ASCENDING:
                EnterAscent();
                break;
        }
    }

    private void EnterOrbit()
    {
        (_landingFinished, _thrustOffInitiated) = (false, false);
        LightReveal.SetLightEnabled(false);
        Visual.Animator.SetBool(Land, false);
        SetInvulnerable(true, disableHitbox: true);
    }

    private void EnterLanding()
    {
        (_landingFinished, _thrustOffInitiated) = (false, false);
        LightReveal.SetLightEnabled(true);
        // The zero of the descent's clock. It is set in the same tick as the local stage, so
        // FlyDown does not see the time of an earlier landing.
        _landingStartedTime = Time.SinceSceneLoad;
        Visual.Animator.SetBool(Thrusting, true);
        // Counted before the routine starts, since the routine reads it to choose the sound: 1
        // plays the intro, 2 and above the ordinary landing.
        _currentLandCount++;
        StartRoutine(PlayLandingSound());
        SetInvulnerable(true, disableHitbox: false);
    }

    private void EnterLanded()
    {
        var match = GameController.GetInstance();
        // Both calls do nothing if the landing was seen step by step, and make up for it if
        // FINISHING_LANDING was missed.
        PlayFinishingEffects();
        CutThrust();
        match.ShipLandingFinished(this);
        LightReveal.SetLightEnabled(true);
        // Of the stages, only this one can leave the ship open to damage, and only if the match
        // allows it.
        SetInvulnerable(!match.SpaceshipCanBeDamaged(), disableHitbox: false);
    }

    private void EnterAscent()
    {
        GameController.GetInstance().ShipAscensionStarted();
        LightReveal.SetLightEnabled(false);
        _ascensionStartedTime = Time.SinceSceneLoad;
        Visual.Animator.SetBool(Thrusting, true);
        // Both flags are on during an ascent, whereas a descent thrusts with this one off, as
        // EnterOrbit left it.
        Visual.Animator.SetBool(Land, true);
        CameraController.GetInstance().Shake(ShakeIntensity, AscentShakeTime);
        FlyoffAudio.Play();
        SetInvulnerable(true, disableHitbox: true);
    }

    private void PlayFinishingEffects()
    {
        if (!_landingFinished)
        {
            Log.Info("Finish landing");
            _landingFinished = true;
            GameController.GetInstance().ShipLandingStarted();
            CameraController.GetInstance().Shake(ShakeIntensity, LandingShakeTime);
        }
    }

    /// <summary>
    /// The holder gets here from FlyDown a second before touchdown, other peers on entering LANDED.
    /// </summary>
    private void CutThrust()
    {
        if (!_thrustOffInitiated)
        {
            _thrustOffInitiated = true;
            Visual.Animator.SetBool(Thrusting, false);
            Visual.Animator.SetBool(Land, true);
        }
    }

    // Sound does not slow down with a paused match, and would be over before the ship is seen.
    private IEnumerator<Wait> PlayLandingSound()
    {
        while (Time.Scale < AudibleTimeScale)
        {
            yield return Wait.Frame;
        }

        (_currentLandCount < 2 ? IntroAudio : LandAudio).Play();
    }
}
