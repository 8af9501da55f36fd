namespace Grovemark.Game.Menu.SkullRewards;

/// <summary>The cards of the skull road for one player: its rewards, with a card wherever a mode opens among them.</summary>
public sealed class SkullTrack
{
    /// <summary>The fill that each card stands for.</summary>
    public const int FillPerCard = 100;

    private const int PageLength = 30;
    private const int CardsAhead = 20;

    private readonly List<RoadCardContent> _cards = [];

    /// <param name="road">The rewards.</param>
    /// <param name="modes">The modes that need skulls, with how many.</param>
    /// <param name="skulls">The player's total.</param>
    /// <param name="collected">The running total of the last reward that was claimed.</param>
    public SkullTrack(SkullRoad road, IEnumerable<(KorvalenGameMode Mode, int Skulls)> modes, int skulls, int collected)
    {
        var gates = new Queue<(KorvalenGameMode Mode, int Skulls)>(modes.OrderBy(gate => gate.Skulls));
        for (var start = 0; FirstLockedStep < 0 || _cards.Count < FirstLockedStep + CardsAhead; start += PageLength)
        {
            road.GetItems(start, PageLength).ForEach(step => Add(step.Content, gates));
            FirstLockedStep = _cards.Where(card => card.Mode is null).ToList()
                .FindIndex(card => GetState(card, skulls, collected) == RoadCardController.SkullRoadCardState.LOCKED);
        }
    }

    public IReadOnlyList<RoadCardContent> Cards => _cards;

    /// <summary>Counted among the rewards alone.</summary>
    public int FirstLockedStep { get; } = -1;

    private int Total => _cards.Count > 0 ? _cards[^1].Skulls : 0;

    /// <summary>Rewards are claimed in order, so only the first one that is reached and unclaimed can be.</summary>
    public RoadCardController.SkullRoadCardState GetState(RoadCardContent reward, int skulls, int collected)
    {
        if (reward.Skulls <= collected)
        {
            return RoadCardController.SkullRoadCardState.CLAIMED;
        }

        return reward.Skulls <= skulls && reward == _cards.Find(card => card.Mode is null && card.Skulls > collected)
            ? RoadCardController.SkullRoadCardState.CLAIMABLE
            : RoadCardController.SkullRoadCardState.LOCKED;
    }

    /// <summary>Half a card short, because each card's marker stands under its middle.</summary>
    public int GetFill(int skulls) => _cards.Sum(card => FillOf(card, skulls)) - FillPerCard / 2;

    private static int FillOf(RoadCardContent card, int skulls) =>
        skulls >= card.Skulls ? FillPerCard
        : skulls > card.Skulls - card.Cost ? (skulls + card.Cost - card.Skulls) * FillPerCard / card.Cost
        : 0;

    private void Add(RoadCardContent reward, Queue<(KorvalenGameMode Mode, int Skulls)> gates)
    {
        var total = Total + reward.Cost;
        if (gates.TryPeek(out var gate) && total >= gate.Skulls)
        {
            _cards.Add(new RoadCardContent(null, CurrencyType.NONE, 0, gate.Skulls - Total, gate.Skulls, gates.Dequeue().Mode));
        }

        _cards.Add(reward with { Cost = total - Total, Skulls = total });
    }
}
