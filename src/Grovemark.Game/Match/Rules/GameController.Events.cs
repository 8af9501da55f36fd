/*
 * Builds the reports of a match's start and completion from the controller's state and the
 * player's progress. Values travel as strings, with booleans passed through EventManager.Flag. The
 * two reports share keys such as mode, map and mmr, so a renamed key has to change in both.
 */
namespace Grovemark.Game.Match.Rules;

// What the event bus hears of a match.
public abstract partial class GameController
{
    private void RaiseMatchStarted(bool playAgain)
    {
        var character = ProgressManager.Instance.GetCurrentCharacter();
        // Raised first and without data, so its listeners run before the start is reported in
        // full.
        EventManager.Instance.TriggerEvent(KorvalenEvent.PRE_MATCH_STARTED, new Dictionary<string, string>());
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_STARTED, new Dictionary<string, string>
        {
            ["mode"] = $"{GetGameMode().GetId()}",
            ["map"] = $"{LocalMapId}",
            ["friendly"] = EventManager.Flag(_isFriendlyBattleLocal),
            ["skulls"] = $"{SkullsManager.Instance.GetTotalSkulls()}",
            ["mmr"] = $"{SkullsManager.Instance.GetMMR()}",
            ["hunter"] = EventManager.Flag(!IsLocalPlayerMonster()),
            ["ai"] = EventManager.Flag(_isAgainstAi),
            ["characterName"] = character.CharacterName,
            ["character"] = character.BackendId,
            ["again"] = EventManager.Flag(playAgain),
        });
    }

    /// <summary>
    /// Skulls and rating are read at the moment of the call, so a change made to them beforehand
    /// shows in the report. The win flag comes from HasWon, so the result must be settled by then.
    /// </summary>
    private void RaiseMatchCompleted(int seconds) =>
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_COMPLETED, new Dictionary<string, string>
        {
            ["mode"] = $"{GetGameMode().GetId()}",
            ["map"] = $"{LocalMapId}",
            ["friendly"] = EventManager.Flag(_isFriendlyBattleLocal),
            ["seconds"] = $"{seconds}",
            ["evolved"] = EventManager.Flag(_monsterEvolved),
            ["skulls"] = $"{SkullsManager.Instance.GetTotalSkulls()}",
            ["mmr"] = $"{SkullsManager.Instance.GetMMR()}",
            ["hunter"] = EventManager.Flag(!IsLocalPlayerMonster()),
            ["character"] = GetLocalPlayerCharacter().BackendId,
            ["ai"] = EventManager.Flag(_isAgainstAi),
            ["characterName"] = ProgressManager.Instance.GetCurrentCharacter().CharacterName,
            ["win"] = EventManager.Flag(HasWon()),
        });
}
