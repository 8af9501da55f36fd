/*
 * Lays out the page where a character to unlock is picked: a hint, and a row that starts empty.
 * Build makes no card itself; it hands the panel controller the Candidate factory together with
 * that row, and the controller takes it from there. Candidate builds one card and ties its click
 * to that card's own controller.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Progress.Unlocks;

/// <summary>The choice of who to unlock next. Whatever lies behind it would only ask again, so it has no way back.</summary>
public static class UnlockChoiceScreen
{
    public static ChooseCharacterUnlockPanelController Build()
    {
        var row = new Row { Anchor = Anchor.FillWidth, Spacing = 24, Margin = Theme.Edge, Offset = new Vector2(0, -40) };
        var page = new MenuPage(navigation: false)
        {
            Name = "Unlock choice",
            Content =
            [
                new Heading("ChooseUnlockHint", 44)
                {
                    Anchor = Anchor.FillWidth,
                    Margin = Theme.Edge,
                    Offset = new Vector2(0, 390),
                },
                row,
            ],
        };
        return page.Add(new ChooseCharacterUnlockPanelController { TopBar = page.TopBar, Cards = new(new(Candidate), row) });
    }

    private static ChooseCharacterUnlockCardController Candidate()
    {
        var text = new Heading("Choose", 38);
        // The description spans 104 to 264 above the card's lower edge, and the portrait's bottom
        // margin of 272 leaves 8 clear above it. Change these numbers together.
        var card = new CardButton(sound: ClickAudioType.SELECT)
        {
            Size = new Vector2(424, 720),
            Children =
            [
                new PortraitCard(44) { Margin = new Insets(Bottom: 272) }.As(out var portrait),
                new Paragraph(size: 24)
                {
                    Anchor = Anchor.BottomEdge,
                    Height = 160,
                    Margin = new Insets(Bottom: 104),
                }.As(out var description),
                new PictureButton(96, text) { Anchor = Anchor.BottomEdge, IgnoresPointer = true }.As(out var button),
            ],
        };
        var controller = card.Add(new ChooseCharacterUnlockCardController
        {
            Likeness = portrait.Likeness,
            Card = portrait,
            Description = description,
            ButtonImage = button.Picture,
            ButtonText = text.Add(new KorvalenTextColorController()),
        });
        // The whole card is the click target: the button picture at its foot ignores the pointer,
        // so this one handler is enough.
        card.Clicked += controller.Clicked;
        return controller;
    }
}
