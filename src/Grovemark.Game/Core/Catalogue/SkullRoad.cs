namespace Grovemark.Game.Core.Catalogue;

/// <summary>The rewards for collecting skulls: the authored steps, and then a list that repeats without end.</summary>
public sealed class SkullRoad(SkullRoadTable table)
{
    private readonly SkullRoadStep[] _items = [.. table.Items.Select(ToStep)];
    private readonly SkullRoadStep[] _repeatingItems = [.. table.RepeatingItems.Select(ToStep)];

    public static SkullRoad GetInstance() => KorvalenConfiguration.GetInstance().SkullRoad;

    /// <summary>A page of the road. Its repeating part begins with the first repeating step, whatever the start.</summary>
    public List<SkullRoadStep> GetItems(int start, int count) => SkullRoadTable.GetPage(_items, _repeatingItems, start, count);

    private static SkullRoadStep ToStep(SkullRoadRow row)
    {
        var icon = row.Currency == CurrencyType.EVOLUTION_POINT
            ? KorvalenConfiguration.GetInstance().EvolutionPointIcon
            : KorvalenHelper.GetCurrencyIcon(row.Currency);
        return new SkullRoadStep(new RoadCardContent(icon, row.Currency, row.Amount, row.Cost));
    }
}
