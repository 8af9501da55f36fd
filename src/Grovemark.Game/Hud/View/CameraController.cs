namespace Grovemark.Game.Hud.View;

/// <summary>The match camera.</summary>
public sealed partial class CameraController : Component
{
    public static CameraController? Current => null;

    public PostProcessingController PostProcessing => throw new NotImplementedException();

    public static CameraController GetInstance() => throw new NotImplementedException();

    public float GetCameraRotation() => throw new NotImplementedException();

    public void Stop(bool stopped) => throw new NotImplementedException();

    public void SetTarget(Transform target) => throw new NotImplementedException();

    public void SetCinematicTarget(Transform target) => throw new NotImplementedException();

    public void UnsetCinematicTarget(float delay) => throw new NotImplementedException();

    public void SetTopCinematicTarget(Transform target) => throw new NotImplementedException();

    public void SetSpectateTarget(Transform target) => throw new NotImplementedException();

    public void UnsetSpectateTarget() => throw new NotImplementedException();

    public void SetListenerObject(SceneObject listener) => throw new NotImplementedException();

    public void Shake(float intensity, float seconds) => throw new NotImplementedException();
}
