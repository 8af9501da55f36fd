/*
 * Passes each request for a dialog on to that dialog's controller, so that callers need to know
 * only the menu scene. Nothing here hides a panel or changes the current one, unlike the ways into
 * the panels.
 */
namespace Grovemark.Game.Menu.Shell;

public sealed partial class MenuSceneController
{
    public required UsernameSettingDialogController UserNameSettings { get; init; }

    public required FriendSelectionDialogController FriendCardSelection { private get; init; }

    public required JoinCommunityDialogController CommunityDialog { get; init; }

    public required ConfirmDialogController ConfirmDialog { get; init; }

    public required RateDialogController RateDialog { get; init; }

    /// <param name="price">In starfuel.</param>
    public void ShowUsernameSetting(int price) => UserNameSettings.Show(price);

    /// <summary>Asks before a purchase, or offers the shop to a player who cannot afford it.</summary>
    public void ShowConfirmDialog(Action action, string name, int price, CurrencyType currency) =>
        ConfirmDialog.Initialise(action, name, price, currency);

    /// <summary>
    /// The property's getter is private, so other classes reach the dialog through this method.
    /// </summary>
    public FriendSelectionDialogController GetFriendSelection() => FriendCardSelection;

    public void ShowRateDialog() => RateDialog.Show();

    public void ShowCommunityDialog() => CommunityDialog.Show();
}
