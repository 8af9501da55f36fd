/*
 * Rebuilds its cards whenever the dialog is enabled, so locks, prices and the current icon are up
 * to date at each opening. Cards answer through SetIcon, which stores the choice and closes the
 * dialog.
 */
namespace Grovemark.Game.Menu.Profile;

/// <summary>Every player icon: the current one, then those owned, those for sale, and the rest.</summary>
public sealed class PlayerIconSelectionController : DialogController
{
    public required CardShelf<PlayerIconSelectionCardController> Cards { get; init; }

    public void Show() => Open();

    public void SetIcon(PlayerIcon icon)
    {
        PlayerInfoManager.Instance.SetCurrentIcon(icon);
        Hide();
        AudioManager.Instance.SuccessAudio();
    }

    protected override void OnEnable()
    {
        var current = PlayerInfoManager.Instance.GetCurrentIcon();
        // False sorts before true, hence the descending keys for current and priced, and the
        // ascending one for locked. Within a group the higher id comes first.
        var icons = PlayerIconsConfiguration.GetInstance().Icons
            .OrderByDescending(icon => icon == current)
            .ThenBy(ProgressManager.Instance.IsIconLocked)
            .ThenByDescending(EconomyManager.Instance.HasIconPrice)
            .ThenByDescending(icon => icon.IconId);
        Cards.Clear();
        foreach (var icon in icons)
        {
            Cards.Add().Initialise(icon, this);
        }
    }
}
