/*
 * Makes the two kinds of card on the character road: the large one for the character being
 * unlocked, and the steps after it. Unlocking has one portrait with progress and ways to finish.
 * Step takes its faces from Face, or a single question mark from Unknown, and lists them for the
 * controller in matching order. Both return the controller, with the clicks already connected to
 * it.
 */
namespace Grovemark.Content.Screens.Progress.Unlocks;

/// <summary>The cards of the character road.</summary>
internal static class RoadCards
{
    /// <summary>
    /// Shared by the real faces and the question mark, so a step without candidates is as high as
    /// the others.
    /// </summary>
    private static readonly Vector2 FaceSize = new(300, 400);

    /// <summary>
    /// Read at each use, so the configuration is asked for when a card is built and not when this
    /// class is first touched.
    /// </summary>
    private static Color ScanColor => KorvalenConfiguration.GetInstance().ScansColor;

    /// <summary>
    /// The unlock button and the row with the instant price both stand on the bottom edge, so the
    /// controller gets each as an object to show in turn. Above them the bar starts at 128, 24 over
    /// the button's 104, and ends at 184, 24 below the portrait. The video button starts inactive.
    /// </summary>
    public static CharacterRoadCardController Unlocking()
    {
        var card = new Card(Color.Lerp(Theme.Panel, ScanColor, 0.22f))
        {
            Size = new Vector2(600, 840),
            Padding = 24,
            Glow = 24,
            GlowColor = ScanColor.WithAlpha(0.45f),
            Children =
            [
                new Heading(size: 38) { Anchor = Anchor.TopEdge, Height = 48 }.As(out var info),
                new PortraitCard(52) { Margin = new Insets(0, 64, 0, 208) }.As(out var portrait),
                new ProgressBar(ScanColor, 56) { Anchor = Anchor.BottomEdge, Margin = new Insets(40, 0, 0, 128) }.As(out var bar),
                new ActionButton(
                    "UnlockCharacter", ButtonStyle.Main,
                    height: 104) { Anchor = Anchor.BottomEdge }.Beckoning().As(out var unlock),
                new Row
                {
                    Anchor = Anchor.BottomEdge,
                    Spacing = 8,
                    Children =
                    [
                        new PriceButton("UnlockNow", currency: Icons.Currency.Starfuel, height: 96) { Flex = 1 }.As(out var buy),
                        new ActionButton(
                            null, ButtonStyle.Special, Icons.Video,
                            height: 96) { Name = "Video", ActiveSelf = false }.As(out var video),
                    ],
                }.As(out var sooner),
            ],
        };
        // At 88 the icon is larger than the bar's 56 and hangs over its left end; the bar's left
        // margin of 40 makes room for it.
        bar.AddChild(new Image(Icons.Currency.Scan, 88) { Anchor = Anchor.Left, Floating = true, Offset = new Vector2(-48, 0) });
        var controller = card.Add(new UnlockingRoadCardController
        {
            Cards = [portrait],
            Faces = [portrait.Likeness],
            TierText = portrait.AddChild(new Heading(size: 30) { Anchor = Anchor.TopRight, Margin = 28 }),
            PriceDiscoveryPoints = bar.Label,
            UnlockProgress = bar,
            InfoText = info,
            PriceStarfuel = buy.Price,
            UnlockNowObject = sooner,
            UnlockObject = unlock,
            VideoObject = video,
            VideoRewardText = video.Label,
        });
        unlock.Clicked += controller.Clicked;
        // The same handler as for the unlock button, so the controller is not told which of the
        // two was pressed.
        buy.Clicked += controller.Clicked;
        video.Clicked += controller.VideoClicked;
        return controller;
    }

    /// <param name="faces">The candidates that the card names; with none it shows a question mark.</param>
    public static CharacterRoadCardController Step(int faces)
    {
        // ToList matters: the faces are gone through several times below, and a lazy query would
        // build new ones each time, so the controller would hold other widgets than those on the
        // card. With 0 faces the list is empty.
        var buttons = Enumerable.Range(0, faces).Select(_ => Face()).ToList();
        var unknown = Unknown();
        var card = new Card
        {
            Padding = 24,
            Children =
            [
                new Image(Icons.Next, 48)
                {
                    // Left of the card's own edge, in the gap of the strip, so that it points from
                    // the card before to this one.
                    Anchor = Anchor.Left,
                    Floating = true,
                    Offset = new Vector2(-52, 0),
                    Color = ScanColor,
                },
                new Column
                {
                    Spacing = Theme.Gap,
                    Children =
                    [
                        new Heading(size: 34).As(out var tier),
                        new Row
                        {
                            Spacing = Theme.Gap,
                            Children = faces == 0 ? [unknown] : [.. buttons.Select(face => face.Button)],
                        },
                        new IconValue(Icons.Currency.Scan, 44).As(out var scans),
                    ],
                },
                new Badge("UnlockNext", ScanColor) { Anchor = Anchor.Top, Offset = new Vector2(0, 28) }.As(out var next),
            ],
        };
        // Index i means the same candidate in Cards, Faces and PricesStarfuel. With no faces Cards
        // still has one entry, the question mark, while the other two are empty, so do not take
        // the count of one for another.
        var controller = card.Add(new CharacterRoadCardController
        {
            Cards = faces == 0 ? [unknown] : [.. buttons.Select(face => face.Portrait)],
            Faces = [.. buttons.Select(face => face.Portrait.Likeness)],
            PricesStarfuel = [.. buttons.Select(face => face.Price)],
            TierText = tier,
            PriceDiscoveryPoints = scans.Value,
            ScanPriceObject = scans,
            UnlockNext = next,
        });
        Action[] clicks = [controller.Clicked, controller.ClickedRight];
        // Zip stops at the shorter list: one face gets only Clicked, two get Clicked and
        // ClickedRight, and none gets neither. A third face would stay without a handler until
        // clicks has an entry for it.
        foreach (var (face, clicked) in buttons.Zip(clicks))
        {
            face.Button.Clicked += clicked;
        }

        return controller;
    }

    /// <summary>
    /// Returns the three parts apart because Step needs the button for its row and click, the
    /// portrait for Cards and Faces, and the label for the prices.
    /// </summary>
    private static (Button Button, PortraitCard Portrait, Label Price) Face()
    {
        // The portrait leaves 60 free for a price row of 68, which therefore reaches 8 into the
        // portrait's rim, itself 8 wide.
        var button = new CardButton(Theme.Panel)
        {
            Size = FaceSize,
            Padding = 0,
            Children =
            [
                new PortraitCard { Margin = new Insets(Bottom: 60) }.As(out var portrait),
                new IconValue(Icons.Currency.Starfuel, 30) { Anchor = Anchor.Bottom, Height = 68 }.As(out var price),
            ],
        };
        return (button, portrait, price.Value);
    }

    /// <summary>
    /// An Image, as PortraitCard is, so that it can stand in Cards in place of a portrait. The
    /// emblems are 130 wide with centres 132 apart, which leaves 2 between them, and the question
    /// mark follows them to be drawn on top.
    /// </summary>
    private static Image Unknown() => new()
    {
        Size = FaceSize,
        Fit = SpriteFit.Stretch,
        Children =
        [
            new Image(Icons.Faction.Hunter, 130) { Color = Theme.Night.WithAlpha(0.45f), Offset = new Vector2(-66, 100) },
            new Image(Icons.Faction.Monster, 130) { Color = Theme.Night.WithAlpha(0.45f), Offset = new Vector2(66, 100) },
            new Image(Icons.Question, 150),
            new Caption("RoadYourChoice", 26) { Anchor = Anchor.BottomEdge, Margin = new Insets(24, 0, 24, 48) },
        ],
    };
}
