/*
 * Lays out a card with a title on top, rows below it, and a footer and total held at the bottom by
 * a spacer. The page adds fixed rows and the result panel adds counted ones through Rows.
 */
namespace Grovemark.Content.Screens.Results;

/// <summary>One kind of earning: a title, rows that arrive one by one, and their total.</summary>
internal sealed class EarningsCard : Card
{
    public const float RowWidth = 512;

    public EarningsCard(string titleKey, Sprite icon)
    {
        // Padding of 24 on both sides makes 512 + 48 = 560, so a row of RowWidth fits exactly.
        Size = new(RowWidth + 48, 740);
        Padding = 24;
        this.SlidingIn(y: -80);
        Watermark = AddChild(new Image(icon, 280) { Offset = new(0, -40), Alpha = 0.1f, Rotation = -12 });
        AddChild(new Column
        {
            Anchor = Anchor.Fill,
            Spacing = Theme.Gap,
            Children =
            [
                new Row { Spacing = Theme.Gap, Children = [new Image(icon, 64), new Heading(titleKey, 44)] },
                Rows,
                new Spacer(),
                Footer,
                ResultRows.Line(new Heading("ResultTotal", 36), ResultRows.Amount(52, out var total), icon),
            ],
        });
        Total = total;
    }

    /// <summary>Fills a card that has few rows.</summary>
    public Widget Watermark { get; }

    /// <summary>
    /// Property initializers run before the constructor body, which already places this column.
    /// </summary>
    public Column Rows { get; } = new() { Spacing = Theme.Gap };

    public Column Footer { get; } = new();

    public TextAmountIncrementController Total { get; }
}
