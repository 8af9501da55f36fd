/*
 * Builds one card of the mode list and returns its controller. Build makes the picture area, the
 * column of words and the state marks, which lie over one another in the same card, and gives them
 * all to the controller. No mode is passed in, so the card starts blank and holds the parts for
 * every state at once: locked, unseen, selected, starting and ending. The private methods make the
 * parts that repeat or need more setup.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Menu.ModeChoice;

/// <summary>A mode's tall card: its picture, name, teams and rules, and at its foot the state that it is in.</summary>
public static class ModeCard
{
    /// <summary>
    /// Used twice: as the height of the picture area, and to work out where the words below it
    /// start.
    /// </summary>
    private const float PictureHeight = 312;

    public static ModeSelectionCardController Build()
    {
        // The two veils cover the whole picture, one for a locked mode and one for an unseen one.
        // The icon hangs 72 below the picture's lower edge.
        var art = new Widget
        {
            Anchor = Anchor.TopEdge,
            Height = PictureHeight,
            Children =
            [
                new Image { Anchor = Anchor.Fill, Fit = SpriteFit.Cover }.As(out var picture),
                Veil(Theme.Night.WithAlpha(0.7f), new Image(Icons.Lock, 128) { Offset = new Vector2(0, 24) }).As(out var padlock),
                Veil(Theme.Special.WithAlpha(0.75f), new Sunburst(420), new Image(Icons.Gift, 152).PoppingIn(), new Badge("New"))
                    .As(out var unseen),
                Countdown(Theme.Danger, out var endsIn).As(out var endsRibbon),
                new Image(null, 152) { Anchor = Anchor.Bottom, Floating = true, Offset = new Vector2(0, -72) }.As(out var icon),
                new IconButton(Icons.Info, size: 60) { Name = "Detail", Anchor = Anchor.BottomRight, Margin = 12 }
                    .As(out var info),
            ],
        };
        // The words start 76 below the picture, just clear of the icon that hangs 72 into this
        // area. The 88 left free at the bottom is for what stands at the card's foot, such as the
        // start ribbon with its 56 of height and 12 of margin.
        var words = new Column
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(Theme.Gap, PictureHeight + 76, Theme.Gap, 88),
            Spacing = 12,
            Stretch = true,
            Children =
            [
                new Heading(size: 52).As(out var name),
                new Row
                {
                    Spacing = 12,
                    Children =
                    [
                        .. Team(Icons.Faction.Hunter, Theme.Hunter, out var hunters),
                        new Heading("Versus", 30) { Margin = Insets.Symmetric(12) },
                        .. Team(Icons.Faction.Monster, Theme.Monster, out var monsters),
                    ],
                },
                new Paragraph(size: 26) { Flex = 1, Align = Anchor.Top, Margin = new Insets(Top: 12) }.As(out var description),
            ],
        };
        var card = new CardButton(sound: ClickAudioType.SELECT)
        {
            Size = new Vector2(532, 800),
            Children =
            [
                art,
                words,
                SelectedMark().As(out var selected),
                UnlockBar().As(out var unlock),
                Countdown(Theme.Quiet, out var startsIn).As(out var startsRibbon),
                new DropSpot().As(out var drops),
            ],
        };
        (endsRibbon.Anchor, startsRibbon.Anchor) = (Anchor.Top, Anchor.Bottom);
        // The padlock veil and the unlock bar are listed together as the locked objects, since
        // both belong to the same state. The bar is passed twice more, for its progress and for
        // its label, so replacing it means changing all three.
        var controller = card.Add(new ModeSelectionCardController
        {
            Name = name,
            Icon = icon,
            CardImage = picture,
            Description = description,
            SelectedObject = selected,
            HunterCount = hunters,
            MonsterCount = monsters,
            StartsInText = startsIn,
            EndsInText = endsIn,
            LockedObjects = [padlock, unlock],
            UnlockProgress = unlock,
            UnlockText = unlock.Label,
            UnseenCard = unseen,
            CurrencyDrop = drops.Origin,
        });
        card.Clicked += controller.Clicked;
        // The info button lies inside the card, which is a button too, but has a handler of its
        // own: it shows the details where the card's click goes to Clicked.
        info.Clicked += controller.ShowDetail;
        return controller;
    }

    /// <summary>
    /// The colour's alpha decides how much of the picture stays visible: 0.7 for the padlock and
    /// 0.75 for the unseen mark.
    /// </summary>
    private static Panel Veil(Color color, params Widget[] children) =>
        new() { Anchor = Anchor.Fill, Color = color, Children = children };

    /// <summary>
    /// Returns the crest and then the count, to be spread into the row on either side of "Versus".
    /// </summary>
    private static Widget[] Team(Sprite crest, Color color, out Label count) =>
        [new Image(crest, 56), new Heading(size: 44) { Color = color }.As(out count)];

    /// <summary>
    /// Leaves the anchor to the caller. Build sets it for both ribbons: the one for the end at the
    /// top of the picture, the one for the start at the card's bottom.
    /// </summary>
    private static Plate Countdown(Color color, out Label text) =>
        new(color)
        {
            Size = new Vector2(400, 56),
            Margin = 12,
            Children = [new Caption(size: 26) { Margin = Insets.Symmetric(20) }.As(out text)],
        };

    /// <summary>
    /// The left margin of 48 makes room for the skull, which sticks out 32 to the left of the bar
    /// and so begins 16 from the card's edge.
    /// </summary>
    private static ProgressBar UnlockBar()
    {
        var bar = new ProgressBar(Theme.Main, 48) { Anchor = Anchor.BottomEdge, Margin = new Insets(48, 0, 32, Theme.Gap) };
        bar.AddChild(new Image(Icons.Currency.Skull, 76) { Anchor = Anchor.Left, Floating = true, Offset = new Vector2(-32, 0) });
        return bar;
    }

    /// <summary>
    /// The fill has an alpha of 0, so only the outline and the plate with the check mark show, and
    /// the card stays readable beneath. The corner radius is the card's own, so that the outline
    /// follows its edge.
    /// </summary>
    private static Panel SelectedMark() => new()
    {
        Anchor = Anchor.Fill,
        Floating = true,
        Color = Theme.Good.WithAlpha(0),
        Radius = Card.CornerRadius,
        Outline = 6,
        OutlineColor = Theme.Good,
        Children =
        [
            new Plate(Theme.Good)
            {
                Anchor = Anchor.Bottom,
                Offset = new Vector2(0, 28),
                Padding = Insets.Symmetric(32, 8),
                Children = [new Row { Spacing = 8, Children = [new Image(Icons.Check, 40), new Heading("Selected", 30)] }],
            },
        ],
    };
}
