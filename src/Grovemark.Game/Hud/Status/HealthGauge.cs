namespace Grovemark.Game.Hud.Status;

/// <summary>A bar with its health written on it in whole percent.</summary>
public sealed class HealthGauge(Slider slider, Label text)
{
    private int? _shownPercent;

    public void Show(float fraction)
    {
        slider.Value = fraction;
        var percent = (int)(Maths.Clamp01(fraction) * 100);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            text.Text = $"{percent}%";
        }
    }

    /// <summary>A slot without a character has no health.</summary>
    public void Show(PlayerWrapperController slot) =>
        Show(slot.LivingCharacter?.Health.GetHealthPercentage() ?? 0);
}
