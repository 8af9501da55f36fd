/*
 * Assembles the dialog for rating the game and returns its controller, with the dialog still
 * hidden. A click on a star passes its rating to the controller, and the buttons below send the
 * rating or decline to give one.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Menu.Dialogs;

/// <summary>Five stars to rate the game with.</summary>
public static class RatingDialog
{
    private const int StarCount = 5;

    public static RateDialogController Build(LinkSettings links)
    {
        // The list keeps one set of images, shared by the star buttons and the controller. A lazy
        // query would give each its own, and changes by the controller would not show.
        var stars = Enumerable.Range(0, StarCount).Select(_ => new Image(Icons.Star, 96)).ToList();
        var buttons = stars.Select(
            (star, i) => new CardButton(Theme.Quiet, ClickAudioType.SELECT) { Name = $"Star{i + 1}", Children = [star] })
                .ToList();
        var dialog = new Dialog("RateTitle")
        {
            ActiveSelf = false,
            Body = [new Paragraph("RateText", 32) { Width = 760 }, new Row { Spacing = Theme.Gap, Children = buttons }],
            Buttons =
            [
                new ActionButton("DontAsk", ButtonStyle.Quiet, sound: ClickAudioType.CANCEL) { Flex = 1 }.As(out var decline),
                new ActionButton(null, ButtonStyle.Main) { Flex = 1 }.As(out var rate),
            ],
        };
        // The rate button is created without a text, so its label goes to the controller along
        // with the button.
        var controller = dialog.Add(
            new RateDialogController { Links = links, RateButtonText = rate.Label, RateButton = rate, Stars = stars });
        foreach (var (index, button) in buttons.Index())
        {
            // Indexes start at 0 and ratings at 1, so the third star, index 2, gives 3. Each pass
            // has its own index for the handler to capture.
            button.Clicked += () => controller.SetRating(index + 1);
        }

        rate.Clicked += controller.Rate;
        decline.Clicked += controller.DontAsk;
        dialog.CloseButton.Clicked += controller.Hide;
        return controller;
    }
}
