namespace Grovemark.Game.Backend;

public sealed class AccountManager : Singleton<AccountManager>
{
    public static string GenerateRandomCustomId() => throw new NotImplementedException();
}

public sealed class BackendManager : Singleton<BackendManager>
{
    public string GetAccountId() => throw new NotImplementedException();
}

public sealed class EconomyManager : Singleton<EconomyManager>
{
    public KorvalenTier GetCharacterStartingTier(PlayerCharacter character) => throw new NotImplementedException();
}

public sealed class SkullsManager : Singleton<SkullsManager>
{
    public int GetMMBracket() => throw new NotImplementedException();
    public int GetTotalSkulls() => throw new NotImplementedException();
}

public sealed class PlayerInfoManager : Singleton<PlayerInfoManager>
{
    public int GetMatchesPlayed() => throw new NotImplementedException();
    public int GetMatchesWon() => throw new NotImplementedException();
    public PlayerInfo GetPlayerInfo() => throw new NotImplementedException();
}

public sealed class ProgressManager : Singleton<ProgressManager>
{
    public bool IsCharacterLocked(PlayerCharacter character) => throw new NotImplementedException();
    public int GetSkullsNeededForMode(KorvalenGameMode mode) => throw new NotImplementedException();
    public int GetTotalCharactersUnlockedCount() => throw new NotImplementedException();
    public bool GetCurrentTeamIsMonster() => false;

    public void AddOnCharacterChangeAction(Action action)
    {
    }

    public void RemoveOnCharacterChangeAction(Action action)
    {
    }
}
