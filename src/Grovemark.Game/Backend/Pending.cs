/*
 * Declares singleton managers for the account, back end, economy, skulls, player info and
 * progress, giving callers their signatures to compile against. Nearly every member throws
 * NotImplementedException when called; the exceptions are the team query and the two
 * character-change methods in ProgressManager. No state is held here. Inside the Backend.Progress
 * namespace, the plain names SkullsManager and ProgressManager bind to that namespace's own
 * classes instead of these.
 */
namespace Grovemark.Game.Backend;

public sealed class AccountManager : Singleton<AccountManager>
{
    public static string GenerateRandomCustomId() => throw new NotImplementedException();
}

public sealed class BackendManager : Singleton<BackendManager>
{
    public Config GetConfig() => throw new NotImplementedException();
    /// <summary>
    /// The exception leaves the method before the callback is used, so a caller must not count on
    /// hearing a result.
    /// </summary>
    public void FetchCombinedData(Action<bool> result) => throw new NotImplementedException();
    public void MatchStarted(PlayerCharacter character, KorvalenGameMode mode, bool friendly) => throw new NotImplementedException();
    /// <summary>
    /// As with the other calls that take a callback, control returns by exception and result is not
    /// invoked.
    /// </summary>
    public void MatchCompleted(MatchResultData match, bool left, Action<bool, MatchRewards?> result) => throw new NotImplementedException();
    public void TutorialCompleted(bool hunter, Action<bool> result) => throw new NotImplementedException();
    public List<KorvalenMap> GetCurrentMaps(KorvalenGameMode mode) => throw new NotImplementedException();
    public string GetAccountId() => throw new NotImplementedException();
}

public sealed class EconomyManager : Singleton<EconomyManager>
{
    public KorvalenTier GetCharacterStartingTier(PlayerCharacter character) => throw new NotImplementedException();
}

public sealed class SkullsManager : Singleton<SkullsManager>
{
    public int GetMMR() => throw new NotImplementedException();
    public int GetMMBracket() => throw new NotImplementedException();
    public int GetTotalSkulls() => throw new NotImplementedException();
}

public sealed class PlayerInfoManager : Singleton<PlayerInfoManager>
{
    public int GetWinStreak() => throw new NotImplementedException();
    public int GetHighestWinstreak() => throw new NotImplementedException();
    public KorvalenPlayer GetPlayer() => throw new NotImplementedException();
    public PlayerIcon GetRandomFakePlayerIcon(int skulls) => throw new NotImplementedException();
    public int GetMatchesPlayed() => throw new NotImplementedException();
    public int GetMatchesWon() => throw new NotImplementedException();
    public PlayerInfo GetPlayerInfo() => throw new NotImplementedException();
}

public sealed class ProgressManager : Singleton<ProgressManager>
{
    public int GetCharacterPower(PlayerCharacter character) => throw new NotImplementedException();
    public KorvalenTier GetMaxCharacterTier() => throw new NotImplementedException();
    public PlayerCharacter GetCurrentCharacter() => throw new NotImplementedException();
    public void SetCurrentCharacter(PlayerCharacter character) => throw new NotImplementedException();
    public CharacterSkin? GetCurrentSkin(PlayerCharacter character) => throw new NotImplementedException();
    public bool IsCharacterLocked(PlayerCharacter character) => throw new NotImplementedException();
    public int GetSkullsNeededForMode(KorvalenGameMode mode) => throw new NotImplementedException();
    public int GetTotalCharactersUnlockedCount() => throw new NotImplementedException();
    /// <summary>
    /// A constant, so the answer does not depend on which character is current, and asking does not
    /// throw.
    /// </summary>
    public bool GetCurrentTeamIsMonster() => false;

    /// <summary>
    /// The action is dropped without being stored, so a caller can register at start-up without an
    /// exception but is not called back.
    /// </summary>
    public void AddOnCharacterChangeAction(Action action)
    {
    }

    /// <summary>
    /// Nothing was stored on adding, so removing has nothing to undo and may come in any order.
    /// </summary>
    public void RemoveOnCharacterChangeAction(Action action)
    {
    }
}
