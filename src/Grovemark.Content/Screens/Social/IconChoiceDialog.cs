/*
 * Builds the icon picker switched off and returns its controller, to be opened through Show; the
 * close button calls Hide on the same controller. The controller gets a template and the grid, and
 * BuildChoice supplies the card that the template stands for.
 */
namespace Grovemark.Content.Screens.Social;

/// <summary>The player icons in a grid, each with its lock and its price.</summary>
public static class IconChoiceDialog
{
    private static readonly Template<PlayerIconSelectionCardController> Choice = new(BuildChoice);

    public static PlayerIconSelectionController Build()
    {
        // Five cells take 1000 of the well's 1112 width, which leaves 112 for four gaps and the
        // padding on both sides. A wider cell or another column needs a wider well and dialog.
        var grid = new Grid { CellSize = new Vector2(200, 208), Columns = 5, Spacing = Theme.Gap, Padding = Theme.Gap };
        var dialog = new Dialog("ChooseIcon", 1192)
        {
            Name = "Icon choice",
            ActiveSelf = false,
            Body = [new Well { Size = new Vector2(1112, 696), Children = [new ScrollView(grid)] }],
        };
        var controller = dialog.Add(new PlayerIconSelectionController { Cards = new(Choice, grid) });
        dialog.CloseButton.Clicked += controller.Hide;
        return controller;
    }

    private static PlayerIconSelectionCardController BuildChoice()
    {
        // The price widget is kept in a local because the card controller takes its value and its
        // currency icon separately.
        var price = new IconValue(null, 28);
        var button = new CardButton
        {
            Padding = 8,
            Children =
            [
                new Image(null, 168).As(out var image),
                new Image(Icons.Lock, 52) { Anchor = Anchor.TopRight }.As(out var padlock),
                new Plate(Theme.Panel) { Anchor = Anchor.Bottom, Size = new Vector2(152, 48), Shadow = 0, Children = [price] }
                    .As(out var tag),
            ],
        };
        var card = button.Add(new PlayerIconSelectionCardController
        {
            Image = image,
            Lock = padlock,
            PriceObject = tag,
            Price = price.Value,
            PriceCurrencyIcon = price.Icon,
        });
        button.Clicked += card.Clicked;
        return card;
    }
}
