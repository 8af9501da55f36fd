/*
 * Builds a tutorial's opening page for one of the two sides, with a portrait on the left and
 * headings, points and a start button on the right. The two factory methods supply the character
 * and the texts, and the private constructor lays them out. The page starts switched off, so its
 * owner must activate it. A nested component closes it again, by click or by key.
 */
namespace Grovemark.Content.Screens.Tutorials;

/// <summary>The page that opens a tutorial: who the player is, and the three things that the side is about.</summary>
internal sealed class IntroPanel : Backdrop
{
    private const float PointWidth = 860;

    private IntroPanel(PlayerCharacter pupil, string titleKey, string stepKey, params (Sprite Icon, string Key)[] points)
    {
        // The character's type alone decides the side's colour, which then tints the portrait and
        // the step heading.
        var color = Theme.Of(pupil is MonsterCharacter);
        (Name, ActiveSelf) = ("Intro", false);
        AddChild(new Row
        {
            Spacing = 48,
            Children =
            [
                Portrait(pupil, color).SlidingIn(x: -80),
                new Column
                {
                    Spacing = 24,
                    Children =
                    [
                        new Heading(stepKey, 32) { Color = color },
                        new Heading(titleKey, 80) { Width = PointWidth },
                        .. points.Select((point, i) => Point(point.Icon, point.Key).SlidingIn(x: 64, delay: 0.08f * i)),
                        new ActionButton("TutorialStart", ButtonStyle.Main, height: 120)
                            { Width = 480, Margin = new Insets(0, 24, 0, 0) }
                            .As(out var start),
                        new KeyHint("Enter", "A") { Floating = false, Anchor = Anchor.Center },
                    ],
                },
            ],
        });
        // Add returns the new component, so the button and the key check in Update end in the same
        // Close method.
        start.Clicked += Add(new Closer()).Close;
    }

    /// <summary>
    /// Takes the first hunter in the character table as the pupil, so the table's order decides who
    /// is shown; an empty list would throw here. ForMonster does the same with the monsters.
    /// </summary>
    public static IntroPanel ForHunter() => new(
        CharacterTable.GetInstance().GetHunters()[0], "TutorialHunterTitle", "TutorialFirstOfTwo",
        (Icons.Hud.Torch, "TutorialHunterLight"), (Icons.Hud.Worker, "TutorialHunterCrew"),
        (Icons.Weapon.Vesper, "TutorialHunterKill"));

    public static IntroPanel ForMonster() => new(
        CharacterTable.GetInstance().GetMonsters()[0], "TutorialMonsterTitle", "TutorialSecondOfTwo",
        (Icons.Hud.Hidden, "TutorialMonsterHide"), (Icons.Hud.Meat, "TutorialMonsterEat"),
        (Icons.Weapon.Gnash, "TutorialMonsterKill"));

    /// <summary>
    /// The name is set as plain Text, whereas the other headings get a text key. One colour at
    /// three strengths tints the glow, the card and the plate.
    /// </summary>
    private static Widget Portrait(PlayerCharacter pupil, Color color) => new()
    {
        Size = new Vector2(720),
        Children =
        [
            new Image(Icons.Effect.Glow, 1100) { Color = color.WithAlpha(0.6f), Floating = true },
            new Card(color * 0.55f) { Size = new Vector2(620), Padding = 8, Children = [new Image(pupil.CharacterIcon, 600)] },
            new Plate(color * 0.8f)
            {
                Anchor = Anchor.Bottom,
                Height = 88,
                Padding = Insets.Symmetric(56),
                Children = [new Heading(size: 52) { Text = pupil.CharacterName }],
            },
        ],
    };

    private static Card Point(Sprite icon, string key) => new()
    {
        Size = new Vector2(PointWidth, 128),
        Children =
        [
            new Row
            {
                Anchor = Anchor.Fill,
                Spacing = 24,
                Children = [new Image(icon, 88), new Paragraph(key, 32) { Flex = 1, Align = Anchor.Left }],
            },
        ],
    };

    private sealed class Closer : Component
    {
        /// <summary>
        /// Deactivates the page without destroying it, so it can be activated again.
        /// </summary>
        public void Close() => SceneObject.SetActive(false);

        protected override void Update()
        {
            // Enter and the pad's south button match the two keys that the hint on the page shows.
            if (InputDevices.Keyboard.WasPressed(Key.Enter) || InputDevices.Pad.WasPressed(PadButton.South))
            {
                Close();
            }
        }
    }
}
