/*
 * Builds one evolution card and returns its controller, for both the steps of the strip and the
 * rows of the choice dialog. The card carries no content of its own: pictures, name and amounts
 * start blank, and the controller is handed each of them to fill in. Children are listed from back
 * to front, from the faint watermark to the drop spot.
 */
namespace Grovemark.Content.Screens.Progress.Evolution;

/// <summary>An evolution card: its picture at the left, and its name over what it gives.</summary>
internal static class EvolutionCardView
{
    /// <summary>
    /// One dictionary is shared by the controllers of all cards, so a change to it at run time
    /// would reach every one.
    /// </summary>
    private static readonly Dictionary<EvolutionCard.EvolutionColor, Color> Colors = new()
    {
        [EvolutionCard.EvolutionColor.ORANGE] = Color.Hex(0x9C5420),
        [EvolutionCard.EvolutionColor.RED] = Color.Hex(0x8C2442),
        [EvolutionCard.EvolutionColor.BLUE] = Color.Hex(0x1F5C9E),
        [EvolutionCard.EvolutionColor.PURPLE] = Color.Hex(0x603AA6),
        [EvolutionCard.EvolutionColor.YELLOW] = Color.Hex(0x8F7418),
    };

    /// <summary>
    /// The whole card is one expression: the initializer assigns the out variables before Add's
    /// argument reads them, so the controller must stay at the end. The picture's pivot is its
    /// centre, and the offset of 70, half its size of 140, brings its left side back to the edge.
    /// Name and amounts start at 160, which leaves 20 beside it.
    /// </summary>
    public static EvolutionTreeCardController Build() => new Card
    {
        Size = new Vector2(488, 160),
        Padding = 8,
        Children =
        [
            new Image(null, 128)
            {
                // Sits at the far side from the picture, under the text, hence the low alpha.
                Anchor = Anchor.Right,
                Color = Theme.Night.WithAlpha(0.2f),
                Rotation = -12,
            }.As(out var watermark),
            new Image(Icons.Effect.Glow, 156) { Anchor = Anchor.Left, Floating = true, Alpha = 0.4f },
            new Image(null, 140)
            {
                Anchor = Anchor.Left,
                Pivot = new Vector2(0.5f),
                Offset = new Vector2(70, 0),
            }.As(out var picture),
            new Image(null, 56) { Anchor = Anchor.BottomLeft, Offset = new Vector2(92, 2) }.As(out var currency),
            new Heading(size: 34)
            {
                Anchor = Anchor.TopEdge,
                Height = 44,
                Margin = new Insets(160, 16, 12),
                Align = Anchor.Left,
            }.As(out var name),
            new Row
            {
                Anchor = Anchor.BottomEdge,
                Height = 64,
                Margin = new Insets(160, 0, 12, 16),
                Align = Anchor.Left,
                Spacing = 6,
                Children =
                [
                    new Image(Icons.Stat.Yield, 48).As(out var yieldIcon),
                    new Heading(size: 46).As(out var yield),
                    new Heading(size: 36) { Text = "/", Margin = Insets.Symmetric(4) }.As(out var divider),
                    new Image(Icons.Stat.Storage, 48).As(out var storageIcon),
                    new Heading(size: 46).As(out var storage),
                ],
            },
            new DropSpot().As(out var drops),
        ],
    }.As(out var card).Add(new EvolutionTreeCardController
    {
        CardImage = card,
        CardColors = Colors,
        Name = name,
        Icon = watermark,
        Image1 = picture,
        Image2 = currency,
        YieldAmount = yield,
        YieldIcon = yieldIcon,
        Divider = divider,
        StorageAmount = storage,
        StorageIcon = storageIcon,
        CurrencyDrop = drops.Origin,
        GeneratorDrop = DropTemplates.GeneratorUpgrade,
    });
}
