namespace Grovemark.Game.Hud.Status;

/// <summary>The ring over a placed object that counts its life down.</summary>
public sealed class EntityTimerController : WidgetComponent<WorldCanvas>, ICanDie, ICanLightHide
{
    private const float Jitter = 0.005f;
    private const float NoTime = 0.00001f;
    private const float FadeRate = 2;

    // Until it is first told the time it must not take itself for expired.
    private float _currentTimeLeft = float.MaxValue;
    private bool _disabled;

    public required Slider Slider { get; init; }

    /// <summary>The slider's value at the end of the time.</summary>
    public float SliderOffset { get; init; }

    public void SetTime(float elapsed, float total)
    {
        Slider.Value = (Maths.InverseLerp(0, total, elapsed) * (SliderOffset - 1)) + 1;
        _currentTimeLeft = total - elapsed;
    }

    public void Die() => _disabled = true;

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide && !_disabled)
        {
            Widget.Alpha = 1 - percentage;
        }
    }

    protected override void Wake() =>
        Transform.LocalPosition += new Vector3(0, Rng.Cosmetic.Range(-Jitter, Jitter), Rng.Cosmetic.Range(-Jitter, Jitter));

    protected override void LateUpdate()
    {
        if (_currentTimeLeft < NoTime || _disabled)
        {
            Widget.Alpha = Math.Max(0, Widget.Alpha - (FadeRate * Time.Delta));
        }
    }
}
