/*
 * Flattens the state of several managers into texts under readable keys, so that two moments can
 * be compared key by key. JourneyScenario saves one at the end of the first process and compares
 * it with another taken after the restart, using the keys as the words of its error messages. Now
 * reads live managers, so a game must be running.
 */
namespace Grovemark.Playtest.Scenarios.Journey;

/// <summary>What the player has and has chosen, as the running game sees it at one moment.</summary>
internal sealed record Belongings(DateTimeOffset Moment, Dictionary<string, string> Facts)
{
    public static Belongings Now()
    {
        var (backend, player, progress) = (BackendManager.Instance, PlayerInfoManager.Instance, ProgressManager.Instance);
        Dictionary<string, string> facts = new()
        {
            ["the name"] = $"{backend.GetUserName()}",
            ["the character"] = progress.GetCurrentCharacter().CharacterName,
            ["the mode"] = $"{progress.GetCurrentGameMode().GetId()}",
            ["the hunter's record"] = $"{player.GetMatchesWonHunter()} of {player.GetMatchesPlayedHunter()}",
            ["the monster's record"] = $"{player.GetMatchesWonMonster()} of {player.GetMatchesPlayedMonster()}",
            ["the win streak"] = $"{player.GetWinStreak()}",
            ["the skull road"] = $"{player.GetPlayerInfo().SkullRewColl}",
            ["the character road"] = $"{CharacterDiscoveryManager.Instance.GetCurrentDiscoveryStepIndex()}",
            ["the evolution"] = $"{EvolutionTreeManager.Instance.GetCurrentEvolutionHistoryStep()}",
            ["the frame rate"] = $"{LocalStorageManager.Instance.GetTargetFPS()}",
        };
        // Each catalogue item gets an entry whatever its amount, so one that is lost shows up as a
        // changed value.
        foreach (var item in backend.GetCatalog())
        {
            facts[item.Id] = $"{InventoryManager.Instance.GetItemAmount(item.Id)}";
        }

        foreach (var (id, character) in InventoryManager.Instance.GetCharacterItems())
        {
            // The prefix keeps the skulls from overwriting an amount stored under the same bare
            // id.
            facts[$"the skulls of {id}"] = $"{character.GetSkulls()}";
        }

        // The moment tells the second process where to set its clock.
        return new(Time.UtcNow, facts);
    }
}
