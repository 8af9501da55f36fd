/*
 * Holds the templates for rows that the result panel adds while it counts, and two helpers, Amount
 * and Line, that build their parts. Each template wraps a factory that builds the widgets, adds
 * the row's controller and returns that controller. EarningsCard and EarningsPage use the same
 * helpers for their fixed lines, so a change to them shows on each card.
 */
namespace Grovemark.Content.Screens.Results;

/// <summary>The rows that a result adds as it counts.</summary>
internal static class ResultRows
{
    /// <summary>
    /// The out variables belong to a single run of the factory, so two rows don't share an icon, a
    /// name or a counter.
    /// </summary>
    public static Template<WinstreakRewardRowController> StreakReward { get; } = new(() => new Card
    {
        Padding = Insets.Symmetric(40, Theme.Gap),
        Children =
        [
            new Row
            {
                Spacing = 24,
                Children =
                [
                    new Image(Icons.Gift, 112).As(out var icon),
                    Amount(80, out var amount),
                    new Heading(size: 44).As(out var name),
                ],
            },
        ],
    }.PoppingIn().Add(new WinstreakRewardRowController { Name = name, Amount = amount, Icon = icon }));

    /// <summary>
    /// The limit paragraph is passed twice: as the object and as the text to write in it.
    /// </summary>
    public static Template<MatchResultEvolutionAmountRowController> Evolution { get; } = new(() => new Column
    {
        Spacing = 8,
        Children =
        [
            Line(new Caption(size: 30).As(out var name), Amount(40, out var amount), Icons.Currency.Evolution),
            new Paragraph(size: 24) { Width = EarningsCard.RowWidth, Color = Theme.Muted, Wrap = false }.As(out var limit),
        ],
    }.SlidingIn(x: 48).Add(new MatchResultEvolutionAmountRowController
    {
        Name = name,
        Amount = amount,
        Limit = limit,
        LimitText = limit,
    }));

    /// <summary>
    /// Icon and text column take 96 + 368 = 464 of the width of 512, which leaves 48 for the
    /// paddings and the gap. In height, header and bar take 68 + 36 = 104 of 144.
    /// </summary>
    public static Template<MatchResultMissionCardController> Mission { get; } = new(() => new Well
    {
        Size = new(EarningsCard.RowWidth, 144),
        Padding = Theme.Gap,
        Children =
        [
            new Image(null, 96) { Anchor = Anchor.Left }.As(out var icon),
            new Paragraph(size: 26) { Anchor = Anchor.TopRight, Size = new(368, 68), Align = Anchor.Left }.As(out var header),
            new ProgressBar(Theme.Hunter, 36) { Anchor = Anchor.BottomRight, Width = 368 }.As(out var bar),
        ],
    }.SlidingIn(x: 48).Add(new MatchResultMissionCardController
    {
        Header = header,
        Icon = icon,
        Slider = bar,
        SliderText = bar.Label,
    }));

    /// <summary>
    /// Returns the label for the layout and, through the out parameter, the counter that writes to
    /// it. The label starts at "+0", in the same form that AddPlus asks of the counter.
    /// </summary>
    public static Label Amount(float size, out TextAmountIncrementController counter)
    {
        var label = new Heading(size: size) { Text = "+0" };
        counter = label.Add(new TextAmountIncrementController { AddPlus = true });
        return label;
    }

    /// <summary>What it is for on the left, and how much of what on the right.</summary>
    public static Widget Line(Label name, Label amount, Sprite icon)
    {
        (name.Flex, name.Align) = (1, Anchor.Left);
        // The name label passed in has just been changed: its flex of 1 takes the width that
        // amount and icon leave, which pushes both to the right edge.
        return new Well
        {
            Size = new(EarningsCard.RowWidth, 80),
            Padding = Insets.Symmetric(24),
            Children = [new Row { Anchor = Anchor.Fill, Spacing = 8, Children = [name, amount, new Image(icon, 56)] }],
        };
    }
}
