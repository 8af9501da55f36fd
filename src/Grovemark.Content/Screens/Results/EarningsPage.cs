/*
 * Puts three earnings cards in a row and gives two of them extras: the skulls card gets a
 * portrait, a rank bar and a reason line, the evolution card a button to double its reward. The
 * missions card stays bare, as its rows come from the result panel. The page starts inactive and
 * exposes its labels and counters, so that MatchResultScreen can pass them to the panel.
 */
namespace Grovemark.Content.Screens.Results;

/// <summary>Skulls, missions and evolution points, side by side.</summary>
internal sealed class EarningsPage : Widget
{
    public EarningsPage()
    {
        (Anchor, ActiveSelf) = (Anchor.Fill, false);
        AddChild(new Heading("MatchRewards", 72) { Offset = new(0, 450) });
        AddChild(new Row { Spacing = 32, Offset = new(0, 20), Children = [Skulls, Missions, Evolution] });

        // The portrait and the rank bar fill this card, so it needs no watermark.
        Skulls.Watermark.SetActive(false);
        // Rows stack in the order they are added: portrait, rank bar, then the reason with its
        // amount.
        Portrait = Skulls.Rows.AddChild(new PortraitFrame { Size = new(336, 280) }).Picture;
        Level = RankBar(Skulls.Rows);
        Skulls.Rows.AddChild(ResultRows.Line(SkullReason, ResultRows.Amount(40, out var won), Icons.Currency.Skull));
        SkullsWon = won;

        Double.Content.AddChild(ResultRows.Amount(30, out var doubled));
        DoubleAmount = doubled;
        // In the footer the button stays below the rows that are added later, and above the total.
        Evolution.Footer.AddChild(Double);
    }

    public EarningsCard Skulls { get; } = new("ResultSkulls", Icons.Currency.Skull);

    public EarningsCard Missions { get; } = new("Missions", Icons.Currency.MissionToken);

    public EarningsCard Evolution { get; } = new("Evolution", Icons.Currency.Evolution);

    public Image Portrait { get; }

    public Label SkullReason { get; } = new Caption(size: 30);

    public TextAmountIncrementController SkullsWon { get; }

    public SkullsCharAmountIncrementController Level { get; }

    public ActionButton Double { get; } = new("DoubleReward", ButtonStyle.Special, Icons.Video, height: 72)
    {
        Width = EarningsCard.RowWidth,
    };

    public TextAmountIncrementController DoubleAmount { get; }

    private static SkullsCharAmountIncrementController RankBar(Widget parent)
    {
        // The bar flexes into what the emblem's box and the gap leave: 512 - 88 - 8 = 416. The
        // burst behind the emblem starts hidden and is handed to the controller as its rank-up
        // effect.
        var row = parent.AddChild(new Row
        {
            Width = EarningsCard.RowWidth,
            Spacing = 8,
            Children =
            [
                new Widget
                {
                    Size = new(88, 88),
                    Children =
                    [
                        new Sunburst(260, Theme.Main) { ActiveSelf = false, Floating = true }.As(out var rankUp),
                        new RankEmblem(96).As(out var emblem),
                    ],
                },
                new ProgressBar(Theme.Main, 48) { Flex = 1 }.As(out var bar),
            ],
        });
        return row.Add(new SkullsCharAmountIncrementController
        {
            Text = bar.Label,
            Slider = bar,
            Rank = emblem.Number,
            RankUpEffect = rankUp,
        });
    }
}
