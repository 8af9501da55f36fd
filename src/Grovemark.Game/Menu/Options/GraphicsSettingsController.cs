/*
 * Cycles the stored quality, with no stored value standing for automatic, and has
 * PerformanceManager decide the level anew after each press.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>Steps through automatic, medium, high and low quality.</summary>
public sealed class GraphicsSettingsController : SettingControl
{
    /// <summary>
    /// The stored number is cast without a check, so Refresh has a last case that prints any other
    /// value as it is.
    /// </summary>
    private static LODLevel? Chosen => Storage.HasSetGraphicsQuality() ? (LODLevel)Storage.GetGraphicsQuality() : null;

    public override void Refresh() => StateText.Text = Chosen switch
    {
        null => MenuText.Localized("Auto"),
        LODLevel.LOW => MenuText.Localized("QualityLow"),
        LODLevel.MEDIUM => MenuText.Localized("QualityMedium"),
        LODLevel.HIGH => MenuText.Localized("QualityHigh"),
        var other => $"{other}",
    };

    protected override void Advance()
    {
        LODLevel? next = Chosen switch
        {
            null => LODLevel.MEDIUM,
            LODLevel.MEDIUM => LODLevel.HIGH,
            LODLevel.HIGH => LODLevel.LOW,
            _ => null,
        };
        // Automatic is reached by removing the stored value, not by writing one.
        if (next is { } level)
        {
            Storage.SetGraphicsQuality((int)level);
        }
        else
        {
            Storage.UnSetGraphicsQuality();
        }

        PerformanceManager.Instance.DecideAutomaticLOD();
    }
}
