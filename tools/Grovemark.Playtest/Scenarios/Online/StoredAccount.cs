namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>The part of an account's row in the database that a match changes.</summary>
internal sealed record StoredAccount(PlayerInfo Info, StoredAccount.Holdings Inventory, MatchRewards? LastRewards = null)
{
    private (int Played, int Won, int Lost) Record => (
        Info.MatchesPlayedHunter + Info.MatchesPlayedMonster,
        Info.MatchesWonHunter + Info.MatchesWonMonster,
        Info.MatchesLostHunter + Info.MatchesLostMonster);

    /// <summary>Whether exactly one more match is counted, with this outcome, and exactly its rewards have been added.</summary>
    public bool IsPaidOnceSince(StoredAccount before, bool won) =>
        Record == (before.Record.Played + 1, before.Record.Won + (won ? 1 : 0), before.Record.Lost + (won ? 0 : 1))
        && LastRewards is { Evolve: [var points] } rewards
        && Inventory.Skulls.Values.Sum() - before.Inventory.Skulls.Values.Sum() == rewards.Skull
        && $"{Inventory.EvolutionPoints - before.Inventory.EvolutionPoints}" == points.Amount;

    /// <summary>Whether no match is counted and nothing is paid, as after a friendly match.</summary>
    public bool IsUnchangedSince(StoredAccount before) =>
        Record == before.Record && Inventory.Skulls.Values.Sum() == before.Inventory.Skulls.Values.Sum()
        && Inventory.EvolutionPoints == before.Inventory.EvolutionPoints;

    public sealed record Holdings(Dictionary<string, int> Amounts, Dictionary<string, int> Skulls)
    {
        public int EvolutionPoints => Amounts.GetValueOrDefault(CurrencyIds.Of(CurrencyType.EVOLUTION_POINT));
    }
}
