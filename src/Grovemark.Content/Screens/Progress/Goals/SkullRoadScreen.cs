/*
 * Builds a sideways scrolling road: a row of reward cards, and under it a bar with a row of skull
 * markers on top. Both rows start empty, and the controller gets the methods that make cards and
 * markers together with the rows they belong in. RewardCard and ModeCard both start from Slot,
 * which lays out the shared parts, and then bind them to a RoadCardController. Cards and markers
 * line up only because both are Pitch wide.
 */
namespace Grovemark.Content.Screens.Progress.Goals;

/// <summary>The skull road: reward cards over a bar that fills with the player's skulls.</summary>
public static class SkullRoadScreen
{
    /// <summary>
    /// Width of a card's slot and of a marker. The two must stay equal, or each marker drifts
    /// further from its card along the road.
    /// </summary>
    private const float Pitch = 300;
    private const float CardHeight = 400;

    public static SkullRoadMenuPanelController Build()
    {
        // Neither row sets a spacing. A spacing of 4 on just one of them would put the eleventh
        // card 40 away from its marker.
        var cards = new Row();
        var markers = new Row();
        // Stretches over the same widget that holds the markers, and comes before them there, so
        // the marker plates lie on top of the bar.
        var bar = new ProgressBar(Theme.Main, 40) { Anchor = Anchor.FillWidth, Floating = true };
        var track = new Column
        {
            Padding = new Insets(Theme.Edge, 0, Theme.Edge, 48),
            Spacing = Theme.Gap,
            Children = [cards, new Widget { Children = [bar, markers] }],
        };
        var page = new MenuPage
        {
            Name = "Skull road",
            Content =
            [
                new ScrollView(track, horizontal: true) { Margin = new Insets(Bottom: 176) }.As(out var scroll),
                new Row
                {
                    Anchor = Anchor.BottomEdge,
                    Margin = Theme.Edge,
                    Spacing = 32,
                    Children =
                    [
                        new Counter(Icons.Currency.Skull, 96).As(out var total),
                        new Paragraph("SkullRoadHint", 30) { Flex = 1, Align = Anchor.Left },
                        new EvolutionButton(),
                    ],
                },
            ],
        };
        // Both kinds of card go into the same parent row, so they mix along one road.
        return page.Add(new SkullRoadMenuPanelController
        {
            TopBar = page.TopBar,
            Card = new(RewardCard),
            ModeCard = new(ModeCard),
            CardParent = cards,
            Marker = new(Marker),
            MarkerParent = markers,
            SkullTotal = total.Amount,
            Slider = bar,
            Scroll = scroll,
        });
    }

    /// <summary>
    /// Builds a card that can be claimed by a tap and doubled by a video. The controller sits on
    /// the slot, since the video button and the drop spot are outside the card.
    /// </summary>
    private static RoadCardController RewardCard()
    {
        var slot = Slot(Theme.Raised, out var card, out var icon, out var name, out var amount, out var claimed);

        // The whole card claims, so what marks it as claimable lets the pointer through.
        var claimable = card.AddChild(new Widget
        {
            Anchor = Anchor.Fill,
            Floating = true,
            IgnoresPointer = true,
            Children =
            [
                new Panel
                {
                    Anchor = Anchor.Fill,
                    Color = Theme.Main.WithAlpha(0.1f),
                    Radius = 20,
                    Outline = 6,
                    OutlineColor = Theme.Main,
                },
                new Sunburst(320) { Offset = new Vector2(0, 48) },
                new ActionButton("Claim", ButtonStyle.Main, height: 76)
                {
                    Anchor = Anchor.BottomEdge,
                    Margin = new Insets(12, 0, 12, -24),
                }.Beckoning(),
            ],
        });
        // AddChild puts the highlight last, over the icon and the amount. Moving it towards the
        // back keeps its tint and sunburst behind them.
        claimable.SiblingIndex = 1;
        // A child of the slot and not of the card, so it has a click of its own. It fits in the
        // space above: the slot is 536 high and the card starts 100 from the top, while the button
        // ends at 8 + 76 = 84.
        var video = slot.AddChild(new ActionButton("DoubleSkullReward", ButtonStyle.Special, Icons.Video, height: 76)
        {
            Name = "Video",
            Anchor = Anchor.TopEdge,
            Margin = new Insets(24, 8, 24),
        });
        var controller = slot.Add(new RoadCardController
        {
            Frame = card,
            Icon = icon,
            Name = name,
            Amount = amount,
            Claimed = claimed,
            CurrencyDrop = slot.AddChild(new DropSpot()).Origin,
            ClaimButton = claimable,
            RewardedVideoButton = video,
        });
        card.Clicked += controller.Clicked;
        video.Clicked += controller.DoubleRewardClicked;
        return controller;
    }

    /// <summary>
    /// A card with no claim highlight, no video button and no click handler. Those controller
    /// members stay unset, so code that handles road cards has to allow for it. The amount drops
    /// from size 64 to 34 and wraps, which leaves room for words.
    /// </summary>
    private static RoadCardController ModeCard()
    {
        var color = Color.Lerp(Theme.Raised, Theme.Special, 0.6f);
        var slot = Slot(color, out var card, out var icon, out var name, out var amount, out var claimed);
        (amount.FontSize, amount.Wrap) = (34, true);
        return slot.Add(new RoadCardController
        {
            Frame = card,
            Icon = icon,
            Name = name,
            Amount = amount,
            Claimed = claimed,
            CurrencyDrop = slot.AddChild(new DropSpot()).Origin,
        });
    }

    /// <summary>
    /// Lays out what both kinds of card share and gives out the parts that they bind. The thin post
    /// comes first, so it lies behind the card: it runs from 24 below the slot to 40 above its
    /// bottom, and the card starts at 36, so the two overlap by 4 and show no gap.
    /// </summary>
    private static Widget Slot(
        Color color, out CardButton card, out Image icon, out Label name, out Label amount, out Image claimed) => new()
        {
            Size = new Vector2(Pitch, CardHeight + 136),
            Children =
        [
            new Panel { Anchor = Anchor.Bottom, Size = new Vector2(8, 64), Offset = new Vector2(0, -24), Color = Theme.Quiet },
            new CardButton(color)
            {
                Anchor = Anchor.BottomEdge,
                Height = CardHeight,
                Margin = new Insets(Theme.Gap, 0, Theme.Gap, 36),
                Children =
                [
                    new Heading(size: 28) { Anchor = Anchor.TopEdge, Height = 44 }.As(out name),
                    new Image(Icons.Effect.Glow, 260) { Floating = true, Offset = new Vector2(0, 40), Alpha = 0.3f },
                    new Image(null, 172) { Offset = new Vector2(0, 40) }.As(out icon),
                    new Heading(size: 64)
                    {
                        Anchor = Anchor.BottomEdge,
                        Height = 84,
                        Margin = new Insets(Bottom: 44),
                    }.As(out amount),
                ],
            }.As(out card),
            new Image(Icons.Check, 96) { Anchor = Anchor.Bottom, Margin = 8 }.PoppingIn().As(out claimed),
        ],
        };

    /// <summary>
    /// Returns just the label, because that is what gets the skull count.
    /// </summary>
    private static Label Marker()
    {
        var value = new IconValue(Icons.Currency.Skull, 32);
        // The new widget is discarded on purpose: making it already puts the value inside the
        // plate and the Pitch-wide frame, and the label reaches both through its parents.
        _ = new Widget
        {
            Width = Pitch,
            Children = [new Plate(Theme.Panel) { Height = 68, Padding = Insets.Symmetric(20), Children = [value] }],
        };
        return value.Value;
    }
}
