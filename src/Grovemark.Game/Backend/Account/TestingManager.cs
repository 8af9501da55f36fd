namespace Grovemark.Game.Backend.Account;

/// <summary>Tells tester accounts from others, and carries their two invincibility switches.</summary>
public sealed class TestingManager : Singleton<TestingManager>
{
    private bool _invinc;
    private bool _invincEnemy;

    public bool IsTester() =>
        BackendManager.Instance.IsLoggedIn() && BackendManager.Instance.GetPlayerData(BackendManager.TesterKey) is not null;

    public bool IsPlayerInvincible() => _invinc;

    public bool IsEnemyInvincible() => _invincEnemy;

    public void SetPlayerInvincible(bool on)
    {
        _invinc = on;
        SetInvincible(playerSide: true, on);
    }

    public void SetEnemyInvincible(bool on)
    {
        _invincEnemy = on;
        SetInvincible(playerSide: false, on);
    }

    /// <summary>Touches only the characters that exist now: one that spawns later takes damage as usual.</summary>
    private void SetInvincible(bool playerSide, bool on)
    {
        foreach (var character in SceneLoader.Find<CharactersController>()?.GetAllCharacters() ?? [])
        {
            if ((character.GetSide() == CharacterSide.PLAYER) == playerSide)
            {
                character.GetHealthController()?.SetDamageModifier(on ? 0f : 1f, this);
            }
        }
    }
}
