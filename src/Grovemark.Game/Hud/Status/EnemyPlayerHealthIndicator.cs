namespace Grovemark.Game.Hud.Status;

/// <summary>The health of the enemy whose health changed last.</summary>
public sealed class EnemyPlayerHealthIndicator : Component
{
    public required HealthGauge Gauge { get; init; }

    protected override void OnEnable()
    {
        PlayerCharacterController.EnemyHealthChangedAction += Refresh;
        GameController.PlayeSpawnedAction += PlayerSpawned;
        if (GameController.Current?.GetEnemyPlayers() is [var enemy, ..] && enemy.IsCharacterSpawned())
        {
            Gauge.Show(enemy);
        }
    }

    protected override void OnDisable()
    {
        PlayerCharacterController.EnemyHealthChangedAction -= Refresh;
        GameController.PlayeSpawnedAction -= PlayerSpawned;
    }

    private void Refresh(PlayerCharacterController enemy) => Gauge.Show(enemy.GetHealthController()?.GetHealthPercentage() ?? 0);

    // A new life begins without any change of health, and would show the last one's 0%.
    private void PlayerSpawned(PlayerCharacterController character)
    {
        if (character.GetSide() == CharacterSide.ENEMY)
        {
            Gauge.Show(1);
        }
    }
}
