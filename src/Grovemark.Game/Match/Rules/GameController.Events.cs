namespace Grovemark.Game.Match.Rules;

// What the event bus hears of a match.
public abstract partial class GameController
{
    private static string Flag(bool value) => value ? "true" : "false";

    private void RaiseMatchStarted(bool playAgain)
    {
        var character = ProgressManager.Instance.GetCurrentCharacter();
        EventManager.Instance.TriggerEvent(KorvalenEvent.PRE_MATCH_STARTED, new Dictionary<string, string>());
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_STARTED, new Dictionary<string, string>
        {
            ["mode"] = $"{GetGameMode().GetId()}",
            ["map"] = $"{LocalMapId}",
            ["friendly"] = Flag(_isFriendlyBattleLocal),
            ["skulls"] = $"{SkullsManager.Instance.GetTotalSkulls()}",
            ["mmr"] = $"{SkullsManager.Instance.GetMMR()}",
            ["hunter"] = Flag(!IsLocalPlayerMonster()),
            ["ai"] = Flag(_isAgainstAi),
            ["characterName"] = character.CharacterName,
            ["character"] = character.BackendId,
            ["again"] = Flag(playAgain),
        });
    }

    private void RaiseMatchCompleted(int seconds) => EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_COMPLETED, new Dictionary<string, string>
    {
        ["mode"] = $"{GetGameMode().GetId()}",
        ["map"] = $"{LocalMapId}",
        ["friendly"] = Flag(_isFriendlyBattleLocal),
        ["seconds"] = $"{seconds}",
        ["evolved"] = Flag(_monsterEvolved),
        ["skulls"] = $"{SkullsManager.Instance.GetTotalSkulls()}",
        ["mmr"] = $"{SkullsManager.Instance.GetMMR()}",
        ["hunter"] = Flag(!IsLocalPlayerMonster()),
        ["character"] = GetLocalPlayerCharacter().BackendId,
        ["ai"] = Flag(_isAgainstAi),
        ["characterName"] = ProgressManager.Instance.GetCurrentCharacter().CharacterName,
        ["win"] = Flag(HasWon()),
    });
}
