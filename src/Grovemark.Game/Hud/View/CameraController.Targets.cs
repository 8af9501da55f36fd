/*
 * Chooses which virtual camera films what. The setters go through Film, which sets the blend,
 * points the camera at its target and activates it; TakeOver also moves the shake to that camera,
 * and Release deactivates it and hands the shake back to the follow camera. The cinematic camera
 * can be released after a delay, which Update watches.
 */
namespace Grovemark.Game.Hud.View;

// The follow camera stays active underneath; each of the others takes over while it is active, by its higher priority.
public sealed partial class CameraController
{
    private const float BlendSeconds = 1.75f;
    private const float SceneOpeningSeconds = 1;

    /// <summary>
    /// Scene time at which the cinematic camera is let go, or null when no release is pending.
    /// </summary>
    private float? _unsetCinematicTargetTime;
    private int _cameraTargetChanges;

    /// <summary>Follows the local character.</summary>
    public required VirtualCamera VirtualCamera { get; init; }

    /// <summary>Follows the landing spaceship.</summary>
    public required VirtualCamera CinematicVirtualCamera { get; init; }

    /// <summary>Shows what decides the match.</summary>
    public required VirtualCamera TopCinematicCamera { get; init; }

    public required VirtualCamera SpectateCamera { get; init; }

    public bool IsSpectating() => SpectateCamera.SceneObject.ActiveSelf;

    public void SetTarget(Transform target)
    {
        Film(VirtualCamera, target);
        // A cinematic camera that follows nothing, or something destroyed, would hide the new
        // target, so it is let go without waiting. One with a living target keeps the picture.
        if (CinematicVirtualCamera.Follow is not { SceneObject.IsDestroyed: false })
        {
            ReleaseCinematicCamera();
        }
    }

    public void SetCinematicTarget(Transform target)
    {
        // Drops a release still pending from an earlier target, which would otherwise cut this one
        // short.
        _unsetCinematicTargetTime = null;
        TakeOver(CinematicVirtualCamera, target);
    }

    public void UnsetCinematicTarget(float delay) => _unsetCinematicTargetTime = Time.SinceSceneLoad + delay;

    public void SetTopCinematicTarget(Transform target) => TakeOver(TopCinematicCamera, target);

    public void UnsetTopCinematicTarget() => Release(TopCinematicCamera);

    public void SetSpectateTarget(Transform target) => TakeOver(SpectateCamera, target);

    public void UnsetSpectateTarget() => Release(SpectateCamera);

    protected override void Update()
    {
        // Comparing with null gives false, so nothing happens while no release is pending.
        if (Time.SinceSceneLoad >= _unsetCinematicTargetTime)
        {
            ReleaseCinematicCamera();
        }
    }

    private void Film(VirtualCamera camera, Transform target)
    {
        CameraTargetChanged();
        camera.Follow = camera.LookAt = target;
        camera.SceneObject.SetActive(true);
        // During the first second of the scene the camera jumps to its target instead of gliding
        // there.
        if (Time.SinceSceneLoad < SceneOpeningSeconds)
        {
            camera.Snap();
        }
    }

    // The first target is cut to, and every later one blended to.
    private void CameraTargetChanged()
    {
        // The count covers all the cameras together. Change 0 sets no blend and change 1 sets 1.75
        // seconds; later ones leave the value alone, so one given to SetBlendTime in the meantime
        // stays.
        if (_cameraTargetChanges < 2)
        {
            SetBlendTime(_cameraTargetChanges == 0 ? 0 : BlendSeconds);
        }

        _cameraTargetChanges++;
    }

    private void TakeOver(VirtualCamera camera, Transform target)
    {
        Film(camera, target);
        ShakeController.SetVirtualCamera(camera);
    }

    private void ReleaseCinematicCamera()
    {
        _unsetCinematicTargetTime = null;
        Release(CinematicVirtualCamera);
    }

    private void Release(VirtualCamera camera)
    {
        camera.SceneObject.SetActive(false);
        ShakeController.SetVirtualCamera(VirtualCamera);
    }
}
