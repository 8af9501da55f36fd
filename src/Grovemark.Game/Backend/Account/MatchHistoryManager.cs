namespace Grovemark.Game.Backend.Account;

/// <summary>Where a history of played matches would be read. The game keeps none.</summary>
public sealed class MatchHistoryManager : Singleton<MatchHistoryManager>
{
    public PlayerCharacter? GetLastPlayedCharacter() => null;

    public KorvalenGameMode? GetLastPlayedGameMode() => null;
}
