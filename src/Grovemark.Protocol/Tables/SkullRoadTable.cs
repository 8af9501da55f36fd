namespace Grovemark.Protocol.Tables;

/// <summary>The rewards along the skull road: the authored steps, then a list that repeats without end.</summary>
public sealed record SkullRoadTable(IReadOnlyList<SkullRoadRow> Items, IReadOnlyList<SkullRoadRow> RepeatingItems)
{
    public const int PageSize = 30;

    public IReadOnlyList<SkullRoadRow> RepeatingItems { get; } = RepeatingItems.Sum(row => row.Cost) > 0
        ? RepeatingItems
        : throw new ArgumentException("The repeating steps must cost skulls, or the road never gets any further.");

    /// <summary>A page of any road. Its repeating part begins at the first repeating step, whatever the start.</summary>
    public static List<T> GetPage<T>(IReadOnlyList<T> items, IReadOnlyList<T> repeating, int start, int count)
    {
        var page = items.Skip(start).Take(count).ToList();
        while (page.Count < count && repeating.Count > 0)
        {
            page.AddRange(repeating.Take(count - page.Count));
        }

        return page;
    }

    /// <summary>The first step whose running total lies above the skulls already collected, and that total.</summary>
    public (int Skulls, SkullRoadRow Step) GetNextReward(int collected)
    {
        int total = 0;
        for (int start = 0; ; start += PageSize)
        {
            foreach (var step in GetPage(Items, RepeatingItems, start, PageSize))
            {
                total += step.Cost;
                if (total > collected)
                {
                    return (total, step);
                }
            }
        }
    }

    /// <summary>The last running total that the collected skulls reach, or 0.</summary>
    public int GetLastReward(int collected)
    {
        var (skulls, step) = GetNextReward(collected);
        return skulls - step.Cost;
    }
}
