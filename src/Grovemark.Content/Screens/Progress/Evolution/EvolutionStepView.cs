/*
 * Builds one step of the strip in a frame of fixed size, and returns its controller. The parts for
 * a locked, an unlocking and a claimed step are all made at once and overlap at the foot; the
 * controller is handed each as a block of its own. Spotlight, Counter, Footer and Actions make
 * those parts and pass the pieces inside them out through out parameters, so the frame must be
 * complete before the controller is made. The three buttons are bound to the controller last.
 */
namespace Grovemark.Content.Screens.Progress.Evolution;

/// <summary>A step of the evolution strip: its number on the line, its cards, and under them what it takes.</summary>
internal static class EvolutionStepView
{
    public const int MostCards = 3;

    private const float CardsLift = 32;

    public static Vector2 ViewSize { get; } = new(550, 860);

    public static EvolutionTreeStepController Build()
    {
        // Three cards of 160 with two gaps of 18 and the padding of 12 come to 540 in height, well
        // within the 860 of the view.
        var cards = new Column { Offset = new Vector2(0, CardsLift), Padding = 12, Spacing = 18 };
        // Added before the cards to lie behind them, and floating so that the column does not give
        // it a place in the stack.
        var regular = cards.AddChild(new Well { Anchor = Anchor.Fill, Floating = true, Radius = 28 });
        // ToList matters: the views are read twice below, for the cards and for the dividers, and
        // a lazy query would build and place new cards each time.
        var views = Enumerable.Range(0, MostCards).Select(_ => cards.Place(EvolutionCardView.Build())).ToList();
        var frame = new Widget
        {
            Size = ViewSize,
            Children =
            [
                new Panel { Anchor = Anchor.TopEdge, Height = 12, Margin = new Insets(Top: 34), Color = Theme.Quiet },
                new Panel
                {
                    Anchor = Anchor.FillHeight,
                    Width = 8,
                    Margin = new Insets(0, 40, 0, 130),
                    Color = Theme.Quiet.WithAlpha(0.6f),
                },
                Spotlight(out var status).As(out var spotlight),
                cards,
                Counter(out var number, out var lit),
                Footer(Icons.Lock, new IconValue(Icons.Currency.Evolution, 44).As(out var price)).As(out var locked),
                Footer(Icons.Check, new Heading("Claimed", 36)).As(out var claimed),
                Actions(out var bar, out var claim, out var buy, out var video).As(out var unlocking),
            ],
        };
        // Dividers skip the first card, so three cards have two. Each is a child of the card below
        // it and goes with that card when it is hidden.
        var controller = frame.Add(new EvolutionTreeStepController
        {
            Frame = frame,
            Cards = views,
            Dividers = [.. views.Skip(1).Select(view => view.SceneObject.AddChild(Divider()))],
            StepCounter = number,
            UnlockingStepCounter = lit,
            RegularBg = regular,
            UnlockingBg = spotlight,
            LockedBlock = locked,
            UnlockPrice = price.Value,
            ClaimedBlock = claimed,
            UnlockingBlock = unlocking,
            UnlockingText = status,
            UnlockingProgress = bar,
            UnlockingPrice = bar.Label,
            ClaimButton = claim,
            UnlockButton = buy,
            UnlockStarfuelPrice = buy.Price,
            VideoAdButton = video,
            WatchAdReward = video.Label,
        });
        claim.Clicked += controller.Clicked;
        buy.Clicked += controller.BuyNow;
        video.Clicked += controller.WatchVideo;
        return controller;
    }

    /// <summary>
    /// At 524 it is 12 wider than the column of cards, 488 + 2 × 12 = 512, and so shows as a rim
    /// around it. It sits 4 higher, towards its heading.
    /// </summary>
    private static Card Spotlight(out Label status) => new(Color.Lerp(Theme.Panel, Theme.Good, 0.3f))
    {
        Width = 524,
        Offset = new Vector2(0, CardsLift + 4),
        Padding = 8,
        Glow = 18,
        GlowColor = Theme.Good.WithAlpha(0.5f),
        Children =
        [
            new Heading(size: 30)
            {
                // Text takes finished words, not a key, so the key is looked up here.
                Text = MenuText.Localized("StepUnlocking"),
                Anchor = Anchor.TopEdge,
                Height = 44,
            }.As(out status),
        ],
    };

    /// <summary>
    /// The margin of 4 and half the height of 72 put its centre at 40, which is also the middle of
    /// the horizontal line, 34 + 12 / 2. The lit plate covers the quiet one but lies under the
    /// number.
    /// </summary>
    private static Plate Counter(out Label number, out Widget lit) => new(Theme.Quiet)
    {
        Anchor = Anchor.Top,
        Size = new Vector2(128, 72),
        Margin = 4,
        Children =
        [
            new Plate(Theme.Good) { Anchor = Anchor.Fill, Shadow = 0 }.As<Widget>(out lit),
            new Heading(size: 42) { Anchor = Anchor.Fill, Margin = Insets.Symmetric(Theme.Gap) }.As(out number),
        ],
    };

    /// <summary>
    /// The offset of 29 is half the column's spacing of 18 plus half the height of 40, which
    /// centres the plate in the gap above its card. Change it along with either of them.
    /// </summary>
    private static Plate Divider() => new(Theme.Night)
    {
        Anchor = Anchor.Top,
        Floating = true,
        Offset = new Vector2(0, 29),
        Height = 40,
        Padding = Insets.Symmetric(20),
        Shadow = 0,
        Children = [new Heading("Or", 26) { Color = Theme.Muted }],
    };

    /// <summary>
    /// Reaches from 48 to 136 above the bottom, so it covers the end of the vertical line, which
    /// stops at 130.
    /// </summary>
    private static Plate Footer(Sprite icon, Widget text) => new(Theme.Panel)
    {
        Anchor = Anchor.Bottom,
        Height = 88,
        Margin = 48,
        Padding = Insets.Symmetric(32),
        Children = [new Row { Spacing = Theme.Gap, Children = [new Image(icon, 56), text] }],
    };

    private static Column Actions(out ProgressBar bar, out ActionButton claim, out PriceButton buy, out ActionButton video)
    {
        // The icon of 68 hangs 36 out over the bar's left end. This margin of 32 and the column's
        // 12 leave 44 for it.
        bar = new ProgressBar(Theme.Good, 48) { Margin = new Insets(Left: 32) };
        bar.AddChild(new Image(Icons.Currency.Evolution, 68)
        {
            Anchor = Anchor.Left,
            Floating = true,
            Offset = new Vector2(-36, 0),
        });
        // Claim and buy flex alike and share the width that the video button leaves.
        claim = new ActionButton("Claim", ButtonStyle.Main) { Flex = 1 }.Beckoning();
        buy = new PriceButton("UnlockNow", currency: Icons.Currency.Starfuel) { Flex = 1 };
        video = new ActionButton(null, ButtonStyle.Special, Icons.Video) { Name = "Video", Padding = new Insets(20, 4, 24, 8) };
        return new Column
        {
            Anchor = Anchor.BottomEdge,
            Margin = Insets.Symmetric(12, 4),
            Stretch = true,
            Spacing = 8,
            Children = [bar, new Row { Spacing = 4, Children = [claim, buy, video] }],
        };
    }
}
