/*
 * Offers the first hunter and the first monster of the character table as two large cards. Choice
 * builds each card and fills its portrait at once from the starter, so the controller need not
 * supply any likeness. A click passes on only which side was chosen.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Progress.Roster;

/// <summary>A new player's choice between the two starters. It has no way out but to choose.</summary>
public static class FirstCharacterScreen
{
    public static TutorialChooseFirstCharacterPanelController Build()
    {
        // The order of the table decides who is offered, and each list needs at least one entry
        // for the index 0 below.
        var table = CharacterTable.GetInstance();
        var page = new MenuPage(counters: false, navigation: false)
        {
            Name = "First character",
            Content =
            [
                new Paragraph("FirstCharacterHint", 32) { Anchor = Anchor.Bottom, Width = 1500, Margin = Theme.Edge },
                new Row
                {
                    Spacing = 96,
                    Offset = new Vector2(0, 40),
                    Children =
                    [
                        Choice(table.GetHunters()[0], "PlayAsHunter", ButtonStyle.Hunter).As(out var hunter),
                        Choice(table.GetMonsters()[0], "PlayAsMonster", ButtonStyle.Monster).As(out var monster),
                    ],
                },
            ],
        };
        var controller = page.Add(new TutorialChooseFirstCharacterPanelController { TopBar = page.TopBar });
        // The controller is told the side, not the character on the card, so its own idea of the
        // starter has to agree with the table's first entry.
        hunter.Clicked += () => controller.TutorialCharSelected(hunter: true);
        monster.Clicked += () => controller.TutorialCharSelected(hunter: false);
        return controller;
    }

    /// <summary>
    /// The whole card is the button: the action button drawn at its foot ignores the pointer and
    /// only carries the label.
    /// </summary>
    private static CardButton Choice(PlayerCharacter starter, string key, ButtonStyle style)
    {
        var color = Theme.Of(starter is MonsterCharacter);
        // The 244 kept free hold the description, which starts 112 up and is 124 high, and so ends
        // at 236, 8 below the portrait.
        var portrait = new PortraitCard(52) { Margin = new Insets(Bottom: 244) };
        portrait.Likeness.Show(starter);
        // Index 0 puts the rays behind the picture; as the last child they would cover the face
        // and the name.
        portrait.AddChild(new Sunburst(520, color)).SiblingIndex = 0;
        portrait.Clips = true;
        return new CardButton(Color.Lerp(Theme.Panel, color, 0.4f), ClickAudioType.SELECT)
        {
            Size = new Vector2(560, 760),
            Children =
            [
                portrait,
                new Paragraph(starter.DescriptionKey, 26)
                {
                    Anchor = Anchor.BottomEdge,
                    Height = 124,
                    Margin = new Insets(8, 0, 8, 112),
                },
                new ActionButton(key, style, height: 96) { Anchor = Anchor.BottomEdge, Margin = 8, IgnoresPointer = true },
            ],
        };
    }
}
