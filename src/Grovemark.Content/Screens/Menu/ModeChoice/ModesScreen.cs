/*
 * Builds the page of modes and its explaining dialog, and returns the controller that ties them
 * together. The row of cards starts empty: the controller is handed the row and ModeCard.Build,
 * the method that makes a card. One dialog serves the whole page and starts hidden.
 */
namespace Grovemark.Content.Screens.Menu.ModeChoice;

/// <summary>The modes side by side, and the dialog that explains one.</summary>
public static class ModesScreen
{
    public static MenuModeSelectionPanelController Build()
    {
        var cards = new Row { Spacing = 48, Padding = new Insets(112, 0, 112, Theme.Gap) };
        var page = new MenuPage { Name = "Modes", Content = [new ScrollView(cards, horizontal: true) { Centred = true }] };
        var detail = DetailDialog();
        page.AddChild(detail.SceneObject);
        return page.Add(new MenuModeSelectionPanelController
        {
            TopBar = page.TopBar,
            CardTemplate = new(ModeCard.Build),
            Cards = cards,
            DetailDialog = detail,
        });
    }

    private static ModeDetailDialogController DetailDialog()
    {
        var dialog = new Dialog(width: 960)
        {
            ActiveSelf = false,
            Body =
            [
                new Widget { Height = 240, Children = [new Sunburst(340), new Image(null, 208).As(out var icon)] },
                new Paragraph(size: 32) { Width = 840 }.As(out var description),
            ],
        };
        // The dialog's own title line serves as the mode's name, so the body holds just the
        // picture and the text.
        var detail = dialog.Add(
            new ModeDetailDialogController { ModeIcon = icon, ModeName = dialog.Title, ModeDescription = description });
        dialog.CloseButton.Clicked += detail.Hide;
        return detail;
    }
}
