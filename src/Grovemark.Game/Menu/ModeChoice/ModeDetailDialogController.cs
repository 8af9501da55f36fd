/*
 * Opens the dialog and fills it from the mode given to Show; no mode is kept, so each call writes
 * the icon, name and description anew.
 */
namespace Grovemark.Game.Menu.ModeChoice;

/// <summary>Explains a mode.</summary>
public sealed class ModeDetailDialogController : DialogController
{
    public required Image ModeIcon { get; init; }

    public required Label ModeName { get; init; }

    public required Label ModeDescription { get; init; }

    public void Show(KorvalenGameMode mode)
    {
        Open();
        ModeIcon.Sprite = mode.GetModeIcon();
        ModeName.Text = MenuText.Localized("NamedGameMode", mode.GetModeName());
        ModeDescription.Text = mode.GetDescription();
    }
}
