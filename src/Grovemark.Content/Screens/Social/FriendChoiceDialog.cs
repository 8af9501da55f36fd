/*
 * Builds the invitation dialog switched off, puts its controller on it, wires the buttons to that
 * controller and returns the controller rather than the dialog.
 */
namespace Grovemark.Content.Screens.Social;

/// <summary>The friends whom a lobby's host can invite.</summary>
public static class FriendChoiceDialog
{
    public static FriendSelectionDialogController Build()
    {
        // The column and the empty notice are made first because the dialog's body and the
        // controller must hold the same two objects.
        var list = new Column { Stretch = true, Spacing = Theme.Gap, Padding = Theme.Gap };
        var nobody = FriendCards.Nobody("NoFriendsToInvite");
        var dialog = new Dialog("InviteFriend", 960)
        {
            Name = "Friend choice",
            ActiveSelf = false,
            Body = [new Well { Size = new Vector2(880, 520), Children = [new ScrollView(list), nobody] }],
            Buttons = [new ActionButton("ManageFriends", ButtonStyle.Quiet, Icons.Friends) { Flex = 1 }.As(out var manage)],
        };
        var controller = dialog.Add(
            new FriendSelectionDialogController { FriendCards = new(FriendCards.Plain, list), Empty = nobody });
        manage.Clicked += controller.ManageFriends;
        dialog.CloseButton.Clicked += controller.CloseDialog;
        return controller;
    }
}
