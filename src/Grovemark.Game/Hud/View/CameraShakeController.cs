namespace Grovemark.Game.Hud.View;

/// <summary>
/// Keeps one shake running on the live virtual camera. It counts real time, so a shake ends during a pause too.
/// </summary>
public sealed class CameraShakeController(CameraBrain brain, VirtualCamera camera) : Component
{
    private const float Imperceptible = 0.001f;

    private VirtualCamera _virtualCamera = camera;
    private float _shakeEnd;

    /// <summary>A stronger shake replaces the running one, and a weaker one lengthens it.</summary>
    public void Shake(float intensity, float duration)
    {
        if (intensity < Imperceptible || brain.IsBlending)
        {
            return;
        }

        if (intensity >= _virtualCamera.NoiseGain)
        {
            (_virtualCamera.NoiseGain, _shakeEnd) = (intensity, Time.Real + duration);
        }
        else
        {
            _shakeEnd += intensity / _virtualCamera.NoiseGain * 2 * duration;
        }
    }

    public void SetVirtualCamera(VirtualCamera next)
    {
        if (next != _virtualCamera)
        {
            _virtualCamera.NoiseGain = 0;
            _virtualCamera = next;
        }
    }

    protected override void Update()
    {
        if (Time.Real > _shakeEnd)
        {
            _virtualCamera.NoiseGain = 0;
        }
    }
}
