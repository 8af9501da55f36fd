/*
 * Builds the widgets of the page first, then one controller that holds references to them, and
 * last connects the clicks. The out variables and local parts carry widgets from the layout to the
 * controller's initializer, so the page has to be evaluated before it. The stat card and the
 * action column depend on each other's widgets: the level display needs the upgrade button, and
 * the ownership display needs the rank bar. Build returns the controller, not the page.
 */
namespace Grovemark.Content.Screens.Progress.Roster;

/// <summary>One character's page: what it does at the left, how strong it is at the right, and the character between.</summary>
public static class CharacterScreen
{
    private const float SideWidth = 540;

    public static MenuCharacterDetailPanelController Build()
    {
        // Goes into the page empty; its four rows are placed while the controller is being
        // initialized.
        var kit = new Column { Stretch = true, Spacing = 12 };
        var level = new CharacterLevelCard();
        var actions = new CharacterActions();
        var page = new MenuPage(showsWorld: true)
        {
            Name = "Character",
            Content =
            [
                new CharacterPreviewArea(clickable: false),
                Side(Anchor.TopLeft, Introduction(out var name, out var description), kit).SlidingIn(x: -80),
                Side(Anchor.TopRight, level).SlidingIn(x: 80),
                Side(Anchor.BottomRight, actions).SlidingIn(x: 80),
                new Row
                {
                    Anchor = Anchor.Bottom,
                    Margin = Theme.Edge,
                    Spacing = Theme.Gap,
                    Children =
                    [
                        new ActionButton("CharacterSkins", ButtonStyle.Quiet, Icons.Skin, height: 80).As(out var skins),
                        new ActionButton("TryCharacter", ButtonStyle.Quiet, Icons.Mode.Training, height: 80).As(out var training),
                    ],
                },
                new UiParticles(RewardMotion.Sparks, Icons.Effect.Spark) { PlayOnEnable = false }.As(out var sparks),
            ],
        };
        // Initializers run in written order, so the order of the Place calls is the order in which
        // the weapon and the three abilities join the column. Moving those lines would move the
        // cards on the page.
        var controller = page.Add(new MenuCharacterDetailPanelController
        {
            TopBar = page.TopBar,
            RightPanelAnimator = actions.Animator,
            CharacterName = name,
            CharacterDescription = description,
            Weapon = kit.Place(AbilityRow()),
            Ability1 = kit.Place(AbilityRow()),
            Ability2 = kit.Place(AbilityRow()),
            Ability3 = kit.Place(AbilityRow()),
            PlayerStats = level.Stats,
            Level = level.Display(actions.Upgrade),
            Rank = level.Rank.Display,
            Ownership = actions.Display(level.Rank, skins, training),
        });
        actions.Wire(controller);
        // Subscribed after Wire, so the controller's upgrade handler comes before the sparks on
        // the same click. With PlayOnEnable off, opening the page throws none.
        actions.Upgrade.Clicked += sparks.Play;
        skins.Clicked += controller.ShowSkins;
        training.Clicked += controller.GoToTraining;
        return controller;
    }

    /// <summary>
    /// Gives each corner block the same width and margins, so that the level card and the buttons
    /// beneath it line up at the right.
    /// </summary>
    private static Column Side(Anchor corner, params Widget[] rows) => new()
    {
        Anchor = corner,
        Width = SideWidth,
        Margin = new Insets(Theme.Edge, Theme.Gap, Theme.Edge, Theme.Edge),
        Spacing = 12,
        Stretch = true,
        Children = rows,
    };

    /// <summary>
    /// The height of 232 less 24 of padding at top and bottom leaves 184: the name takes 48, a gap
    /// of 8 follows, and the description gets the last 128.
    /// </summary>
    private static Card Introduction(out Label name, out Label description) => new(Theme.Panel.WithAlpha(0.92f))
    {
        Height = 232,
        Padding = 24,
        Children =
        [
            new Heading(size: 40)
            {
                Anchor = Anchor.TopEdge,
                Height = 48,
                Align = Anchor.Left,
            }.SideColored(KorvalenColor.FLIP_LIGHT).As(out name),
            new Paragraph(size: 25)
            {
                Anchor = Anchor.Fill,
                Margin = new Insets(Top: 56),
                Align = Anchor.TopLeft,
            }.As(out description),
        ],
    };

    /// <summary>
    /// Text starts at 124, which is 16 past the icon's well of 108. The name runs from -4 to 30 and
    /// the description starts at 32, so a taller name needs a larger top margin below it.
    /// </summary>
    private static PlayerAbilityPanelController AbilityRow() => new Card(Theme.Panel.WithAlpha(0.92f))
    {
        Height = 154,
        Children =
        [
            new Well { Anchor = Anchor.Left, Size = new Vector2(108), Children = [new Image(null, 96).As(out var icon)] },
            new Heading(size: 28)
            {
                Anchor = Anchor.TopEdge,
                Height = 34,
                Margin = new Insets(124, -4),
                Align = Anchor.Left,
            }.As(out var name),
            new Paragraph(size: 22)
            {
                Anchor = Anchor.Fill,
                Margin = new Insets(124, 32, 0, -4),
                Align = Anchor.TopLeft,
            }.As(out var description),
        ],
    }.Add(new PlayerAbilityPanelController { Icon = icon, Name = name, Description = description });
}
