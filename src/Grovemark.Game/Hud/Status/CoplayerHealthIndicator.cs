namespace Grovemark.Game.Hud.Status;

/// <summary>The teammate's portrait and health. It needs a mode with lives and two seats on a side.</summary>
public sealed class CoplayerHealthIndicator : Component, ICanChangeHealth
{
    private PlayerWrapperController? _coplayer;
    private HealthController? _watched;

    public required Image Icon { get; init; }

    public required HealthGauge Gauge { get; init; }

    // The local hunter's health tells every listener in the hunter's HUD, so this one is also called about the wrong body.
    public void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
        if (health == _watched)
        {
            Gauge.Show(health.GetHealthPercentage());
        }
    }

    public void Heal(HealthController health, float delta)
    {
    }

    protected override void Start()
    {
        _coplayer = CarnageGameController.GetCarnageInstance().GetCoplayer();
        _coplayer.OnDeath += Death;
        _coplayer.OnSpawn += Spawn;
        Icon.Sprite = (_coplayer.GetCharacter() as PlayerCharacter)?.CharacterIcon;
        Gauge.Show(_coplayer);
        if (_coplayer.LivingCharacter is { } character)
        {
            Spawn(character);
        }
    }

    protected override void OnDestroy()
    {
        _coplayer?.OnDeath -= Death;
        _coplayer?.OnSpawn -= Spawn;
    }

    private void Spawn(PlayerCharacterController character)
    {
        _watched = character.GetHealthController();
        _watched?.AddHealthChangeListener(this);
        Gauge.Show(_watched?.GetHealthPercentage() ?? 0);
    }

    private void Death() => Gauge.Show(0);
}
