namespace Grovemark.Playtest.Scenarios.Soak;

/// <summary>One match of a soak: its mode, its map, and the characters that meet there, all at the same power.</summary>
/// <param name="Characters">Their ids. The first takes the local seat.</param>
public sealed record Fixture(int Number, int Seed, int Mode, int Map, int Power, int[] Characters)
{
    /// <summary>One for each difficulty of the bots.</summary>
    private static readonly int[] Powers = [100, 180, 300];

    /// <summary>Modes, powers, maps and the local side take turns by the match's number. The characters are drawn.</summary>
    public static Fixture Draw(int seed, int number, int? onlyMode = null, int? onlyPower = null)
    {
        var turn = number;
        var mode = GameDriver.ModeWithId(onlyMode ?? Next([MatchPlan.Carnage, MatchPlan.Containment, MatchPlan.Duel]));
        var power = onlyPower ?? Next(Powers);
        var map = Next(BackendManager.Instance.GetCurrentMaps(mode)).GetMapId();

        var (table, ownSeed) = (CharacterTable.GetInstance(), unchecked((seed * 100_003) + number));
        var random = new RandomSource(ownSeed);
        int[] hunters = Seats([.. table.GetHunters()], mode.GetHunterCount());
        int[] monsters = Seats([.. table.GetMonsters()], mode.GetMonsterCount());
        return new Fixture(
            number, ownSeed, mode.GetId(), map, power, number % 2 == 0 ? [.. hunters, .. monsters] : [.. monsters, .. hunters]);

        T Next<T>(IReadOnlyList<T> choices)
        {
            (turn, var choice) = Math.DivRem(turn, choices.Count);
            return choices[choice];
        }

        int[] Seats(PlayerCharacter[] side, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => (int)random.Pick(side).CharacterId)];
    }
}
