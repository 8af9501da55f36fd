namespace Grovemark.Playtest.Scenarios.Soak;

/// <summary>The sums of a soak. Shares and lengths count finished matches only.</summary>
/// <param name="planned">A match of which there is no record counts as unfinished.</param>
public sealed class SoakReport(int planned, IReadOnlyList<MatchRecord> records)
{
    public int Matches => planned;

    public int Unfinished => planned - Finished.Count();

    /// <summary>Those logged by other processes. The scenario adds its own.</summary>
    public int Errors { get; init; }

    public int Stuck => records.Sum(match => match.Stuck.Count);

    public SortedDictionary<string, double> HunterWinRate =>
        By(Finished, match => match.Mode, matches => Share(matches, match => match.HuntersWon));

    public SortedDictionary<string, int[]> Casts => By(
        records.SelectMany(match => match.Seats),
        seat => seat.Character,
        seats => Enumerable.Range(0, 3).Select(ability => seats.Sum(seat => seat.Casts[ability])).ToArray());

    public SortedDictionary<string, double> CharacterWinRate => By(
        Finished.SelectMany(match => match.Seats, (match, seat) => (seat.Character, Won: seat.IsMonster != match.HuntersWon)),
        seat => seat.Character,
        seats => Share(seats, seat => seat.Won));

    /// <summary>By mode: the first quartile, the median and the third quartile.</summary>
    public SortedDictionary<string, int[]> Seconds =>
        By(Finished, match => match.Mode, matches => Quartiles([.. matches.Select(match => match.Seconds).Order()]));

    private IEnumerable<MatchRecord> Finished => records.Where(match => match.IsFinished);

    private static SortedDictionary<string, TSum> By<T, TSum>(
        IEnumerable<T> items, Func<T, string> key, Func<IEnumerable<T>, TSum> sum) =>
        new(items.GroupBy(key).ToDictionary(group => group.Key, group => sum(group)));

    private static double Share<T>(IEnumerable<T> items, Func<T, bool> counts) =>
        Math.Round(items.Average(item => counts(item) ? 1.0 : 0), 2);

    private static int[] Quartiles(int[] sorted) =>
        [sorted[sorted.Length / 4], sorted[sorted.Length / 2], sorted[sorted.Length * 3 / 4]];
}
