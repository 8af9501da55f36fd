/*
 * Eases the fullscreen intensity towards a target computed from the health fraction, and writes
 * the render setting only while the two differ.
 */
namespace Grovemark.Game.Hud.View;

/// <summary>The red overlay that closes in as the local character loses the second half of its health.</summary>
public sealed class PostProcessingController : Component
{
    private const float WoundedBelow = 0.5f;
    private const float EaseRate = 3;
    private const float Settled = 1e-6f;

    private float _desiredDamagedIntensity;
    private float _currentDamagedIntensity;

    /// <summary>
    /// Half health gives 0, a quarter about 0.0017 and almost none about 0.004. At zero the target
    /// returns to 0, so the overlay fades after death.
    /// </summary>
    public void SetCurrentHealthPercentage(float fraction) =>
        _desiredDamagedIntensity =
            fraction is > WoundedBelow or <= 0 ? 0 : 4 * MathF.Pow(0.01f * (WoundedBelow - fraction), 1.3f);

    protected override void Update()
    {
        if (Math.Abs(_desiredDamagedIntensity - _currentDamagedIntensity) > Settled)
        {
            var eased = Maths.Lerp(_currentDamagedIntensity, _desiredDamagedIntensity, EaseRate * Time.Delta);
            // Easing only ever approaches zero, so a tiny remainder is cut to exactly 0.
            RenderSettings.Current.FullscreenIntensity = _currentDamagedIntensity = eased < Settled ? 0 : eased;
        }
    }
}
