/*
 * Builds both states of the road, the card strip and the closing view, and hands both to the
 * controller to switch between. It also hands over four card factories: one for the character
 * being unlocked and three for steps with one, two or no named candidates.
 */
namespace Grovemark.Content.Screens.Progress.Unlocks;

/// <summary>The character road: a strip of cards from the one being unlocked on, or the view of its end.</summary>
public static class CharacterRoadScreen
{
    public static MenuCharacterRoadPanelController Build()
    {
        var strip = new Row { Spacing = 56, Padding = Insets.Symmetric(80) };
        var page = new MenuPage
        {
            Name = "Character road",
            Content =
            [
                new ScrollView(strip, horizontal: true) { Margin = new Insets(Bottom: Theme.Gap) }.As(out var cards),
                new Column
                {
                    Spacing = 32,
                    Children =
                    [
                        new Widget
                        {
                            // The column reserves only 320 for the trophy, while the sunburst of
                            // 760 spreads beyond it without pushing the texts away.
                            Size = new Vector2(320),
                            Children = [new Sunburst(760), new Image(Icons.Trophy, 300).Bobbing()],
                        },
                        new Heading("RoadFinished", 72),
                        new Paragraph("RoadFinishedText", 34) { Width = 1000 },
                    ],
                }.As(out var end),
            ],
        };
        return page.Add(new MenuCharacterRoadPanelController
        {
            TopBar = page.TopBar,
            CardsObject = cards,
            EndObject = end,
            CardUnlocking = new(RoadCards.Unlocking),
            CardOneChar = new(() => RoadCards.Step(faces: 1)),
            CardTwoChar = new(() => RoadCards.Step(faces: 2)),
            CardUniversal = new(() => RoadCards.Step(faces: 0)),
        });
    }
}
