/*
 * Starts with a full gauge and then redraws it from a static health event, heard only while this
 * is enabled; a spaceship without a health controller shows as empty.
 */
namespace Grovemark.Game.Hud.Status;

/// <summary>The health of the hunters' spaceship.</summary>
public sealed class SpaceshipHealthUIController : Component
{
    public required HealthGauge Gauge { get; init; }

    protected override void Start() => Gauge.Show(1);

    protected override void OnEnable() => SpaceshipController.OnHealthChanged += RefreshHealth;

    protected override void OnDisable() => SpaceshipController.OnHealthChanged -= RefreshHealth;

    private void RefreshHealth(SpaceshipController spaceship) =>
        Gauge.Show(spaceship.GetHealthController()?.GetHealthPercentage() ?? 0);
}
