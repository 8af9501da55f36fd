/*
 * Assembles the dialog that asks before a purchase and returns its controller, with the dialog
 * still hidden. Title, text and price are left blank here and handed to the controller, so one
 * dialog can serve different purchases.
 */
namespace Grovemark.Content.Screens.Menu.Dialogs;

/// <summary>The question before a purchase.</summary>
public static class PurchaseDialog
{
    public static ConfirmDialogController Build()
    {
        var dialog = new Dialog
        {
            Name = "Purchase",
            ActiveSelf = false,
            Body = [new Image(Icons.Shop, 144), new Paragraph(size: 36) { Width = 760 }.As(out var text)],
            Buttons =
            [
                new PriceButton("Buy", height: 104) { Name = "Confirm", Flex = 1 }.As(out var confirm),
                new ActionButton("GoToShop", ButtonStyle.Main, height: 104) { Flex = 1 }.As(out var shop),
            ],
        };
        // The price label and the currency icon are parts of the confirm button, not of the
        // dialog's body.
        var controller = dialog.Add(new ConfirmDialogController
        {
            Header = dialog.Title,
            Text = text,
            Price = confirm.Price,
            CurrencyIcon = confirm.Currency,
            ConfirmButton = confirm,
            ShopButton = shop,
        });
        confirm.Clicked += controller.Confirm;
        shop.Clicked += controller.GoToShop;
        dialog.CloseButton.Clicked += controller.Hide;
        return controller;
    }
}
