/*
 * Builds small dialogs that show an icon with a text and offer at most two buttons. Body lays out
 * the icon and the text for all of them, and Closing makes the close button hide the dialog. The
 * network error has a controller and returns that, while the others return the dialog itself for
 * the caller to show.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Menu.Dialogs;

/// <summary>The dialogs that only tell or ask one thing. Each starts hidden.</summary>
public static class NoticeDialogs
{
    public static NetworkErrorDialogController NetworkError()
    {
        // Its controller gives the title, the text and the icon as it shows.
        var body = Body(Icons.Offline, new Paragraph(size: 32).As(out var text));
        var dialog = new Dialog(closable: false)
        {
            Name = "NetworkError",
            ActiveSelf = false,
            Body = body,
            Buttons = [new ActionButton("TryAgain", ButtonStyle.Main, Icons.Refresh) { Flex = 1 }.As(out var retry)],
        };
        // The cast relies on Body putting the image first. Swapping its two elements would make
        // this throw.
        var controller = dialog.Add(new NetworkErrorDialogController
        {
            Title = dialog.Title,
            Text = text,
            Icon = (Image)body[0],
            NoAnswerIcon = Icons.Offline,
            AnswerIcon = Icons.Warning,
        });
        retry.Clicked += controller.Restart;
        return controller;
    }

    public static Dialog UpdateNeeded()
    {
        // There is no way to close this dialog by a button of its own: it is created as not
        // closable, and its one button starts the update.
        var dialog = new Dialog("UpdateTitle", closable: false)
        {
            ActiveSelf = false,
            Body = Body(Icons.Upgrade, new Paragraph("UpdateText", 32)),
            Buttons =
            [
                new ActionButton("UpdateNow", ButtonStyle.Main) { Flex = 1, OnClick = OutgameSceneController.UpdateVersion },
            ],
        };
        // Without a store link the button would lead nowhere, so its row is hidden and only the
        // text remains. The link is read once, as the dialog is built.
        dialog.ButtonRow.SetActive(KorvalenConfiguration.GetInstance().Links.StorePage.Length > 0);
        return dialog;
    }

    /// <summary>
    /// Has the same title as ModeLocked, so the icon and the text alone tell the player why joining
    /// failed.
    /// </summary>
    public static Dialog OtherVersion() =>
        Closing(
            new Dialog("CannotJoin") { ActiveSelf = false, Body = Body(Icons.Warning, new Paragraph("OtherVersionText", 32)) });

    public static Dialog ModeLocked() =>
        Closing(new Dialog("CannotJoin") { ActiveSelf = false, Body = Body(Icons.Lock, new Paragraph("ModeLockedText", 32)) });

    /// <summary>
    /// Keeping the account and closing both just hide the dialog. Nothing is attached to the
    /// confirm button here: the caller gets it through the out parameter and must add the deletion
    /// itself.
    /// </summary>
    public static Dialog DeleteAccount(out Button confirm)
    {
        var dialog = new Dialog("DeleteAccount")
        {
            ActiveSelf = false,
            Body = Body(Icons.Warning, new Paragraph("DeleteAccountText", 32)),
            Buttons =
            [
                new ActionButton("KeepAccount", ButtonStyle.Quiet, sound: ClickAudioType.CANCEL) { Flex = 1 }.As(out var keep),
                new ActionButton("DeleteForever", ButtonStyle.Danger) { Flex = 1 }.As<Button>(out confirm),
            ],
        };
        keep.Clicked += () => dialog.SetActive(false);
        return Closing(dialog);
    }

    /// <summary>
    /// Returns the icon first and the text second, an order that NetworkError depends on. It also
    /// sets the width of the paragraph it is given.
    /// </summary>
    private static Widget[] Body(Sprite icon, Paragraph text)
    {
        text.Width = 760;
        return [new Image(icon, 160), text];
    }

    /// <summary>
    /// Returns the same dialog it was given, so that it can wrap the expression that creates one.
    /// </summary>
    private static Dialog Closing(Dialog dialog)
    {
        dialog.CloseButton.Clicked += () => dialog.SetActive(false);
        return dialog;
    }
}
