/*
 * Builds the whole page in its constructor: a bar on top, a row of buttons, settings beside cards,
 * and a foot. The sections come from small factory methods that fill the widgets with fixed sample
 * values. Play, Question, Input, Waiting and Curtain are properties, so code that holds the page
 * can work them. Clicking Play shows the dialog and its close button hides it, the only behaviour
 * wired up here.
 */
namespace Grovemark.Playtest.Scenarios.Kit;

/// <summary>A page with every themed widget, for judging the look after a change to the kit.</summary>
internal sealed class KitSampler : Canvas
{
    private static readonly ParticleStyle Sparks =
        new() { Rate = 20, Speed = 260, Size = (48, 24), Spin = 200, Blending = Blending.Transparent };

    /// <summary>
    /// A picture made from a model, to stand among the flat icons. The cap is placed at 1.4, just
    /// under the stalk's last point at 1.5, so the two overlap and leave no gap.
    /// </summary>
    private static readonly Sprite Toadstool = Sprite.Of(() => new Portrait(ModelBuilder.Define(model =>
    {
        model.Lathe(Paint.Matte(0xD9CFE8), 7, (0.5f, 0), (0.3f, 0.4f), (0.25f, 1.5f));
        model.Dome(Paint.Matte(0x2EE0CB), 1.2f, 0.8f, 1.2f, sides: 10).At(0, 1.4f, 0);
    })));

    public KitSampler()
    {
        // Play has to exist before Foot is called, which puts it on the page. Input is set by its
        // initialiser, before this body runs, and can therefore go straight into the dialog.
        Play = new ActionButton(null, ButtonStyle.Main, Icons.Play, height: 136) { Label = { Text = "Play" }, Width = 440 };
        Question = new Dialog("AbilityRocket")
        {
            ActiveSelf = false,
            Body = [new Image(Icons.Ability.Rocket, 160), new Paragraph("AbilityMineDesc"), Input],
            Buttons =
            [
                new ActionButton("AbilityRoll", ButtonStyle.Quiet) { Flex = 1 },
                new PriceButton("AbilityLeap", currency: Icons.Currency.Starfuel) { Flex = 1, Price = { Text = "120" } },
            ],
        };
        Play.Clicked += () => Question.SetActive(true);
        Question.CloseButton.Clicked += () => Question.SetActive(false);

        var page = new Column { Anchor = Anchor.Fill, Padding = Theme.Edge, Spacing = 32, Stretch = true };
        page.AddChild(TopBar());
        page.AddChild(Buttons());
        // The row that flexes, so it takes the height that the bar, the buttons and the foot leave
        // over.
        page.AddChild(new Row { Flex = 1, Spacing = 32, Children = [Settings(), Cards()] });
        page.AddChild(Foot());
        // The backdrop comes before the page, and the dialog and the overlays come after it,
        // because they have to cover it.
        Children = [new Backdrop(), page, Question, Waiting, Curtain];
    }

    public Button Play { get; }

    public Dialog Question { get; }

    public TextField Input { get; } = new InputBox("AbilityFlare");

    public WaitingOverlay Waiting { get; } = new();

    public SceneCurtain Curtain { get; } = new();

    /// <summary>
    /// The heading mixes an umlaut and a sharp s with Cyrillic, so a letter that the font lacks
    /// shows up here. The spacer takes the free width and pushes the counters to the far side.
    /// </summary>
    private static Row TopBar() => new()
    {
        Spacing = 24,
        Children =
        [
            IconButton.Back(),
            new Heading(size: 60) { Text = "Größe · Охота" },
            new Spacer(),
            new Counter(Icons.Currency.Credit) { Amount = { Text = "12 480" } },
            new Counter(Icons.Currency.Mutagen) { Amount = { Text = "315" } },
            new Counter(Icons.Currency.Starfuel) { Amount = { Text = "60" } },
            new IconButton(Icons.Settings) { Children = [new Badge()] },
        ],
    };

    /// <summary>
    /// The first four buttons are labelled with the names of their own styles. The last one is not
    /// interactable, to show the disabled look.
    /// </summary>
    private static Row Buttons() => new()
    {
        Spacing = Theme.Gap,
        Children =
        [
            .. new[] { ButtonStyle.Side, ButtonStyle.Quiet, ButtonStyle.Danger, ButtonStyle.Monster }
                .Select(style => new ActionButton(null, style) { Label = { Text = $"{style}" } }),
            new ActionButton("AbilityEgg", ButtonStyle.Special, Icons.Video),
            new PriceButton(currency: Icons.Currency.Credit) { Price = { Text = "950" } },
            new ActionButton("AbilityFrenzy", ButtonStyle.Main, Icons.Lock) { Interactable = false },
        ],
    };

    private static Card Settings() => new()
    {
        Anchor = Anchor.FillHeight,
        Width = 680,
        Children =
        [
            new Column
            {
                // The paragraph puts several cases into one text: a tab, a colour, a smaller size,
                // a line break, Cyrillic, and a bare less-than sign before 10s that has to come
                // out as a plain character.
                Spacing = 24,
                Children =
                [
                    new Tabs(new("AbilityEgg", Icons.Ability.Egg), new("AbilityRoll"), new("AbilityLeap")),
                    new Row { Spacing = Theme.Gap, Children = [new Image(Icons.Music, 56), new ValueSlider { Value = 0.7f }] },
                    new Row
                    {
                        Spacing = Theme.Gap,
                        Children = [new Switch { IsOn = true }, new Switch(), new KeyCap("Q"), new KeyCap("Space")],
                    },
                    new ProgressBar(Theme.Good, 40) { Width = 520, Value = 0.4f, Label = { Text = "4/10" } },
                    new Paragraph(size: 24)
                    {
                        Text = "Damage\t120 <color=green>+15</color>, ready in <10s\n<size=85%>Съешь ещё этих булок",
                    },
                    new Row { Spacing = Theme.Gap, Children = [new Spinner(72), Cooldown()] },
                ],
            },
        ],
    };

    /// <summary>
    /// The icon is 56 wide inside a ring of 88, which leaves 16 on each side when it is centred.
    /// The ring is four fifths full, so both its filled and its empty part can be judged.
    /// </summary>
    private static Image Cooldown() => new(Icons.Hud.Segments3, 88)
    {
        FillMode = FillMode.Clockwise,
        FillAmount = 0.8f,
        Children = [new Image(Icons.Ability.Mine, 56)],
    };

    /// <summary>
    /// Select hands each picture to Offer together with its position, so the order of this list
    /// decides which card gets which variation.
    /// </summary>
    private static ScrollView Cards() => new(new Grid
    {
        CellSize = new(256, 296),
        Spacing = 24,
        Padding = Theme.Gap,
        Children = [.. new[] { Icons.Chest, Icons.Rank.Legend, Toadstool, Icons.Weapon.Rook, Icons.Gift }.Select(Offer)],
    })
    { Flex = 1 };

    /// <summary>
    /// The position picks the variation: card 0 shows its badge and card 1 has the special colour,
    /// while the others pass null. Dividing by 5f keeps the fraction, so the five bars stand at 0,
    /// 0.2, 0.4, 0.6 and 0.8; whole-number division would leave them all at 0.
    /// </summary>
    private static CardButton Offer(Sprite picture, int index) => new(index == 1 ? Theme.Special : null)
    {
        Children =
        [
            new Caption("AbilitySalvo") { Anchor = Anchor.Top },
            new Sunburst(240),
            new Image(picture, 140) { Offset = new(0, 8) },
            new ProgressBar { Anchor = Anchor.BottomEdge, Value = index / 5f, Margin = new Insets(Bottom: 8) },
            new Badge("AbilityEgg", Theme.Good) { ActiveSelf = index == 0, Anchor = Anchor.Right },
        ],
    };

    /// <summary>
    /// Not static like the other sections, because it places this page's own Play button. The
    /// particles sit in a spacer, which gives them a spot in the row without a visible widget
    /// behind them.
    /// </summary>
    private Row Foot() => new()
    {
        Spacing = Theme.Gap,
        Children =
        [
            new TileButton("AbilityBeacon", Icons.Shop),
            new TileButton("AbilityBarrier", Icons.Missions) { Children = [new Badge { Label = { Text = "3" } }] },
            new Image(Icons.Brand.Logo) { Flex = 1, Height = 160 },
            new Image(Icons.ModeCard.Carnage) { Size = new(300, 136), Fit = SpriteFit.Cover },
            new Spacer { Children = [new UiParticles(Sparks, Icons.Currency.Credit)] },
            Play,
        ],
    };
}
